namespace Vemba.Client.Platform;

/// <summary>HTTP, with limits on time and size.</summary>
public interface IWeb
{
    /// <summary>The task never fails: whatever went wrong is the response's <see cref="WebResponse.Error"/>.</summary>
    Task<WebResponse> SendAsync(WebRequest request);
}

/// <summary>A GET, or a POST when it has a body. Only http and https addresses are fetched.</summary>
public sealed record WebRequest(string Url)
{
    public byte[]? Body { get; init; }
    public IReadOnlyDictionary<string, string> Headers { get; init; } = new Dictionary<string, string>();
    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(10);
    public int MaxResponseBytes { get; init; } = 1 << 20;
}

/// <param name="Error">Null only when the request went through and the status is a success.</param>
public sealed record WebResponse(byte[] Body, string? Error = null)
{
    public IReadOnlyDictionary<string, string> Headers { get; init; } = new Dictionary<string, string>();

    /// <summary>The header of that name in any letter case.</summary>
    public string? Header(string name) =>
        Headers.FirstOrDefault(header => header.Key.Equals(name, StringComparison.OrdinalIgnoreCase)).Value;
}
