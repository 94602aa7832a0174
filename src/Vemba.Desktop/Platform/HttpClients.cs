using System.Net;

namespace Vemba.Desktop.Platform;

/// <summary>HTTP clients that keep no cookies and leave time limits to their callers.</summary>
internal static class HttpClients
{
    private const int MostRedirects = 5;

    /// <param name="filter">Stands between the client and each of its connections.</param>
    public static HttpClient Create(Func<Stream, Stream>? filter = null) => new(new SocketsHttpHandler
    {
        UseCookies = false,
        MaxAutomaticRedirections = MostRedirects,
        AutomaticDecompression = DecompressionMethods.All,
        Proxy = new LoopbackBypass(HttpClient.DefaultProxy),
        PlaintextStreamFilter = filter is null ? null : (context, _) => ValueTask.FromResult(filter(context.PlaintextStream)),
    })
    {
        Timeout = Timeout.InfiniteTimeSpan,
    };

    /// <summary>The system's proxy, except for this machine: a proxy elsewhere could not reach the local server.</summary>
    private sealed class LoopbackBypass(IWebProxy system) : IWebProxy
    {
        public ICredentials? Credentials
        {
            get => system.Credentials;
            set => system.Credentials = value;
        }

        public Uri? GetProxy(Uri destination) => system.GetProxy(destination);

        public bool IsBypassed(Uri host) => host.IsLoopback || system.IsBypassed(host);
    }
}
