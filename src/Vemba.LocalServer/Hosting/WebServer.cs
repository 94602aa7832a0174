/*
 * Puts a WebSite on a loopback port and translates between HTTP and the site's own requests and
 * answers. StartAsync builds the server and hands it to Kestrel as the application; from then on
 * Kestrel calls CreateContext, ProcessRequestAsync and DisposeContext for each request. Kestrel
 * may run several requests at once, so the site can be asked from more than one thread.
 */
using System.Net;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Options;
using Vemba.LocalServer.Web;

namespace Vemba.LocalServer.Hosting;

/// <summary>Serves a <see cref="WebSite"/> with bare Kestrel: a full host would start slower and take over the process's signals.</summary>
internal sealed class WebServer : IHttpApplication<HttpContext>, IAsyncDisposable
{
    /// <summary>
    /// In bytes, 16,777,216. Bodies are held in memory whole, so this also bounds what one request
    /// can take; a longer one makes the read fail before the site is asked.
    /// </summary>
    private const int LargestBody = 16 * 1024 * 1024;

    private readonly KestrelServer _kestrel;
    private readonly WebSite _site;
    private readonly ILogger _log;

    private WebServer(WebSite site, int port, ILogger log)
    {
        _site = site;
        _log = log;
        var options = new KestrelServerOptions { AddServerHeader = false, Limits = { MaxRequestBodySize = LargestBody } };
        // Port 0 lets the system choose, and only Root then tells which port it became.
        options.Listen(IPAddress.Loopback, port);
        var sockets = new SocketTransportFactory(Options.Create(new SocketTransportOptions()), NullLoggerFactory.Instance);
        _kestrel = new KestrelServer(Options.Create(options), sockets, NullLoggerFactory.Instance);
    }

    /// <summary>
    /// Kestrel fills in the address when it binds, so Single throws before the start has completed.
    /// It relies on there being just one endpoint.
    /// </summary>
    public Uri Root => new(_kestrel.Features.GetRequiredFeature<IServerAddressesFeature>().Addresses.Single());

    /// <exception cref="IOException">The port is taken.</exception>
    public static async Task<WebServer> StartAsync(WebSite site, int port, ILogger log)
    {
        // Kestrel cleans up after itself when it fails to start.
        var server = new WebServer(site, port, log);
        await server._kestrel.StartAsync(server, CancellationToken.None);
        return server;
    }

    public HttpContext CreateContext(IFeatureCollection contextFeatures) => new DefaultHttpContext(contextFeatures);

    public async Task ProcessRequestAsync(HttpContext context)
    {
        var (request, response) = (context.Request, context.Response);
        using var body = new MemoryStream();
        await request.Body.CopyToAsync(body, context.RequestAborted);

        // Host and port come from Root, whatever the Host header says, and the query is left out:
        // "/a?x=1" reaches the site as "/a".
        var url = new UriBuilder(Root) { Path = request.Path.ToUriComponent() }.Uri;
        var answer = _site.Answer(new SiteRequest(HttpMethod.Parse(request.Method), url)
        {
            ContentType = request.ContentType,
            Cookie = request.Headers.Cookie,
            Body = body.ToArray(),
        });

        response.StatusCode = (int)answer.Status;
        response.ContentType = answer.ContentType;
        // Status and headers must be set before the body is written, since the first write sends
        // them off.
        response.ContentLength = answer.Body.Length;
        response.Headers.SetCookie = answer.SetCookie;
        await response.Body.WriteAsync(answer.Body, context.RequestAborted);
    }

    public void DisposeContext(HttpContext context, Exception? exception)
    {
        // Kestrel's own loggers are null ones, so this is where a failed request gets into the
        // log.
        if (exception is not null)
            _log.LogWarning("A web request failed: {Reason}", exception.Message);
    }

    /// <summary>Stops at once, without waiting for requests under way.</summary>
    public async ValueTask DisposeAsync()
    {
        // A token that is already cancelled makes Kestrel drop open connections instead of
        // draining them.
        await _kestrel.StopAsync(new CancellationToken(canceled: true)).ConfigureAwait(false);
        _kestrel.Dispose();
    }
}
