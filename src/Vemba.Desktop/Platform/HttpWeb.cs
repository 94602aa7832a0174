using System.Net;
using Vemba.Client.Platform;
using WebRequest = Vemba.Client.Platform.WebRequest;
using WebResponse = Vemba.Client.Platform.WebResponse;

namespace Vemba.Desktop.Platform;

/// <summary>The real web. It keeps no cookies: a caller that has one sends it as a header.</summary>
internal sealed class HttpWeb : IWeb, IDisposable
{
    private const int MostRedirects = 5;

    private readonly Lazy<HttpClient> _client = new(() => new(new SocketsHttpHandler
    {
        UseCookies = false,
        MaxAutomaticRedirections = MostRedirects,
        AutomaticDecompression = DecompressionMethods.All,
        Proxy = new LoopbackBypass(HttpClient.DefaultProxy),
    })
    {
        Timeout = Timeout.InfiniteTimeSpan,
    });

    // Even the start of a request can block, on the proxy settings or on loading the HTTP stack.
    public Task<WebResponse> SendAsync(WebRequest request) => Task.Run(async () =>
    {
        if (WebAddress.Parse(request.Url) is not { } address)
            return new WebResponse([], "Not an http or https address.");

        try
        {
            using var timeout = new CancellationTokenSource(request.Timeout);
            return await ExchangeAsync(address.Url, request, timeout.Token);
        }
        catch (Exception error)
        {
            return new([], error is OperationCanceledException ? "The request timed out." : error.Message);
        }
    });

    public void Dispose()
    {
        if (_client.IsValueCreated)
            _client.Value.Dispose();
    }

    private async Task<WebResponse> ExchangeAsync(string url, WebRequest request, CancellationToken timeout)
    {
        using var message = request.Body is null
            ? new HttpRequestMessage(HttpMethod.Get, url)
            : new HttpRequestMessage(HttpMethod.Post, url) { Content = new ByteArrayContent(request.Body) };
        foreach (var (name, value) in request.Headers)
        {
            if (value.AsSpan().ContainsAny('\r', '\n'))
                return new([], $"The {name} header has a line break in it.");
            if (!message.Headers.TryAddWithoutValidation(name, value))
                message.Content?.Headers.TryAddWithoutValidation(name, value);
        }

        using var response = await _client.Value.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, timeout);
        await response.Content.LoadIntoBufferAsync(request.MaxResponseBytes, timeout);
        var error = response.IsSuccessStatusCode ? null : $"{(int)response.StatusCode} {response.ReasonPhrase}";
        return new(await response.Content.ReadAsByteArrayAsync(timeout), error)
        {
            Headers = response.Headers.NonValidated.Concat(response.Content.Headers.NonValidated)
                .ToDictionary(header => header.Key, header => header.Value.ToString()),
        };
    }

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
