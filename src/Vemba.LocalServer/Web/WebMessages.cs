using System.Net;

namespace Vemba.LocalServer.Web;

/// <summary>An HTTP request, reduced to what the site reads.</summary>
public sealed record SiteRequest(HttpMethod Method, Uri Url)
{
    public string? ContentType { get; init; }

    public string? Cookie { get; init; }

    public byte[] Body { get; init; } = [];
}

/// <summary>The site's answer to a <see cref="SiteRequest"/>.</summary>
public sealed record SiteResponse(HttpStatusCode Status)
{
    public string? ContentType { get; init; }

    public string? SetCookie { get; init; }

    public byte[] Body { get; init; } = [];
}
