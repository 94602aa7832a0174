/*
 * Carries out web requests and reports a failed exchange as error text in the WebResponse instead
 * of an exception. SendAsync moves to the thread pool, checks the address and starts the time
 * limit; ExchangeAsync builds the message, sends it and buffers the body. Requests share one
 * client, made on first use.
 */
using Vemba.Client.Platform;

namespace Vemba.Desktop.Platform;

/// <summary>The real web. It keeps no cookies: a caller that has one sends it as a header.</summary>
internal sealed class HttpWeb : IWeb, IDisposable
{
    private readonly Lazy<HttpClient> _client = new(() => HttpClients.Create());

    // Even the start of a request can block, on the proxy settings or on loading the HTTP stack.
    public Task<WebResponse> SendAsync(WebRequest request) => Task.Run(async () =>
    {
        if (WebAddress.Parse(request.Url) is not { } address)
            return new WebResponse([], "Not an http or https address.");

        try
        {
            // The client itself has no time limit, so this token is what ends a slow exchange,
            // body included.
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
        // Only a null body means GET; an empty array is still posted.
        using var message = request.Body is null
            ? new HttpRequestMessage(HttpMethod.Get, url)
            : new HttpRequestMessage(HttpMethod.Post, url) { Content = new ByteArrayContent(request.Body) };
        foreach (var (name, value) in request.Headers)
        {
            if (value.AsSpan().ContainsAny('\r', '\n'))
                return new([], $"The {name} header has a line break in it.");
            // Request headers refuse content headers such as Content-Type, which then go to the
            // body; a GET has none, so they are dropped.
            if (!message.Headers.TryAddWithoutValidation(name, value))
                message.Content?.Headers.TryAddWithoutValidation(name, value);
        }

        // Returning at the headers leaves the body unread, so that the next line can stop one
        // longer than MaxResponseBytes; it throws, and SendAsync reports it.
        using var response = await _client.Value.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, timeout);
        await response.Content.LoadIntoBufferAsync(request.MaxResponseBytes, timeout);
        // An error status such as "404 Not Found" fills the error but keeps the body and headers.
        var error = response.IsSuccessStatusCode ? null : $"{(int)response.StatusCode} {response.ReasonPhrase}";
        return new(await response.Content.ReadAsByteArrayAsync(timeout), error)
        {
            Headers = response.Headers.NonValidated.Concat(response.Content.Headers.NonValidated)
                .ToDictionary(header => header.Key, header => header.Value.ToString()),
        };
    }
}
