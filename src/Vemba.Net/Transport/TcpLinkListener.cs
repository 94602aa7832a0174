using System.Diagnostics.CodeAnalysis;
using System.Net;
using System.Net.Sockets;
using System.Threading.Channels;
using Microsoft.Extensions.Logging;

namespace Vemba.Net.Transport;

/// <summary>Accepts clients over TCP, from its construction until it is disposed.</summary>
public sealed class TcpLinkListener : ILinkListener, IDisposable
{
    // A failure such as running out of handles repeats at once; waiting keeps it from filling the log.
    private static readonly TimeSpan RetryDelay = TimeSpan.FromMilliseconds(100);

    private readonly Channel<Link> _unaccepted = Channel.CreateUnbounded<Link>();
    private readonly TcpListener _listener;
    private volatile bool _isDisposed;

    /// <param name="endPoint">Where to listen; port 0 takes a free one.</param>
    /// <param name="onActivity">Called on any thread when a client connects, sends or leaves, to wake a sleeping loop.</param>
    /// <exception cref="SocketException">The port is taken.</exception>
    public TcpLinkListener(IPEndPoint endPoint, ILogger logger, Action? onActivity = null)
    {
        _listener = new TcpListener(endPoint);
        _listener.Start();
        Port = ((IPEndPoint)_listener.LocalEndpoint).Port;
        _ = Task.Run(() => AcceptAsync(logger, onActivity));
    }

    public int Port { get; }

    public bool TryAccept([NotNullWhen(true)] out Link? link) => _unaccepted.Reader.TryRead(out link);

    /// <summary>Stops listening. Links that were accepted stay open.</summary>
    public void Dispose()
    {
        _isDisposed = true;
        _listener.Dispose();
        _unaccepted.Writer.TryComplete();
        while (TryAccept(out var link))
            link.Dispose();
    }

    private async Task AcceptAsync(ILogger logger, Action? onActivity)
    {
        while (!_isDisposed)
        {
            try
            {
                var link = TcpLink.Adopt(await _listener.AcceptSocketAsync(), logger, onActivity);
                if (_unaccepted.Writer.TryWrite(link))
                    onActivity?.Invoke();
                else
                    link.Dispose();
            }
            catch (Exception) when (_isDisposed)
            {
                return;
            }
            catch (SocketException exception)
            {
                logger.LogWarning("A client could not be accepted: {Reason}", exception.Message);
                await Task.Delay(RetryDelay);
            }
        }
    }
}
