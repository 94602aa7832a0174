using System.Net;
using System.Net.Mime;
using System.Text;
using System.Web;

namespace Vemba.LocalServer.Web;

/// <summary>Files support reports. One comes in two posts, the screenshot and then the form, tied together by a cookie.</summary>
internal sealed class SupportDesk(string directory, TimeProvider clock)
{
    private const string CookiePrefix = "report=";

    public SiteResponse Receive(SiteRequest request)
    {
        Directory.CreateDirectory(directory);
        if (request.ContentType?.StartsWith(MediaTypeNames.Image.Jpeg, StringComparison.OrdinalIgnoreCase) == true)
        {
            var id = NewId();
            File.WriteAllBytes(PathOf(id, "jpg"), request.Body);
            return new SiteResponse(HttpStatusCode.OK) { SetCookie = $"{CookiePrefix}{id:N}" };
        }

        var form = HttpUtility.ParseQueryString(Encoding.UTF8.GetString(request.Body));
        if (form["message"] is not { } message)
            return new SiteResponse(HttpStatusCode.BadRequest);

        File.WriteAllText(
            PathOf(IdIn(request.Cookie) ?? NewId(), "txt"),
            $"From: {form["name"]} <{form["email"]}>\nTopic: {form["topic"]}\nDate: {clock.GetUtcNow():u}\n\n{message}\n");
        return new SiteResponse(HttpStatusCode.OK);
    }

    /// <summary>The cookie ends up in a file name, so nothing but an id is taken from it.</summary>
    private static Guid? IdIn(string? cookies) =>
        cookies?.Split(';', StringSplitOptions.TrimEntries)
            .FirstOrDefault(cookie => cookie.StartsWith(CookiePrefix, StringComparison.Ordinal)) is { } ours
        && Guid.TryParseExact(ours[CookiePrefix.Length..], "N", out var id)
            ? id
            : null;

    /// <summary>These ids sort by time, and so do the reports' files.</summary>
    private Guid NewId() => Guid.CreateVersion7(clock.GetUtcNow());

    private string PathOf(Guid id, string extension) => Path.Combine(directory, $"{id:N}.{extension}");
}
