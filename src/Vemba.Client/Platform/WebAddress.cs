namespace Vemba.Client.Platform;

/// <summary>An absolute http or https address. Text from outside has to become one before it is opened or fetched.</summary>
public sealed record WebAddress
{
    private WebAddress(string url) => Url = url;

    /// <summary>Fully escaped.</summary>
    public string Url { get; }

    /// <summary>Null for anything else, such as a file or another program's scheme.</summary>
    public static WebAddress? Parse(string? text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" ? new(uri.AbsoluteUri) : null;
}
