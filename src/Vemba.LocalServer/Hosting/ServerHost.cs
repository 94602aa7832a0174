using System.Net;
using System.Net.Sockets;
using Microsoft.Extensions.Logging;
using Vemba.LocalServer.Web;
using Vemba.Net.Transport;

namespace Vemba.LocalServer.Hosting;

/// <summary>Runs the game server and the web site on loopback ports. The server's thread sleeps whenever there is nothing to do.</summary>
public sealed class ServerHost : IAsyncDisposable
{
    private readonly TcpLinkListener _listener;
    private readonly GameServer _server;
    private readonly WebServer _web;
    private readonly Thread _thread;

    // Never disposed: a link that is still closing may ring it after the host has stopped, and it holds no handle.
    private readonly ManualResetEventSlim _wake;
    private volatile bool _isStopping;

    private ServerHost(TcpLinkListener listener, GameServer server, WebServer web, ManualResetEventSlim wake)
    {
        _listener = listener;
        _server = server;
        _web = web;
        _wake = wake;
        _thread = new Thread(Run) { Name = "Vemba server", IsBackground = true };
        _thread.Start();
    }

    public int Port => _listener.Port;

    /// <summary>The address that a client needs in order to find this server.</summary>
    public Uri ConfigUrl => new(_web.Root, WebSite.ConfigFile);

    /// <summary>Starts off the calling thread, and completes once both ports are listening. Port 0 takes a free one.</summary>
    /// <exception cref="IOException">A port is taken, or another server has the data folder; the message says which.</exception>
    public static Task<ServerHost> StartAsync(ServerOptions options, ILogger log, int port = 0, int webPort = 0) => Task.Run(async () =>
    {
        var wake = new ManualResetEventSlim(initialState: false, spinCount: 0);
        var listener = Listen(port, log, wake.Set);
        GameServer? server = null;
        try
        {
            server = new GameServer(options, listener, TimeProvider.System, log);
            var web = await WebServer.StartAsync(new WebSite(options.DataDirectory, listener.Port, TimeProvider.System), webPort, log);
            return new ServerHost(listener, server, web, wake);
        }
        catch
        {
            server?.Dispose();
            listener.Dispose();
            throw;
        }
    });

    public async ValueTask DisposeAsync()
    {
        _isStopping = true;
        _wake.Set();
        _thread.Join();
        _listener.Dispose();
        _server.Dispose();
        await _web.DisposeAsync().ConfigureAwait(false);
    }

    private static TcpLinkListener Listen(int port, ILogger log, Action onActivity)
    {
        try
        {
            return new TcpLinkListener(new IPEndPoint(IPAddress.Loopback, port), log, onActivity);
        }
        catch (SocketException error)
        {
            throw new IOException($"The game server cannot listen on port {port}: {error.Message}.", error);
        }
    }

    private void Run()
    {
        while (true)
        {
            // Reset first: a ring that comes any later is not lost, and neither is the one that says to stop.
            _wake.Reset();
            if (_isStopping)
                return;

            _server.Pump();
            _wake.Wait(_server.TimeUntilDue is { } wait ? Math.Max(0, (int)Math.Ceiling(wait.TotalMilliseconds)) : Timeout.Infinite);
        }
    }
}
