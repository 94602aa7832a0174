using System.Net.Sockets;
using System.Threading.Channels;
using Microsoft.Extensions.Logging;

namespace Vemba.Net.Transport;

/// <summary>A link over a socket. Connecting, reading, decoding and writing all happen on the thread pool.</summary>
internal sealed class TcpLink : Link
{
    private const int ReadSize = 64 * 1024;
    private const int MaxUnsentBytes = 16 * 1024 * 1024;

    // How long a closed link may go on sending what it still holds.
    private static readonly TimeSpan Linger = TimeSpan.FromSeconds(2);

    private readonly Channel<ReadOnlyMemory<byte>> _outbox = Channel.CreateUnbounded<ReadOnlyMemory<byte>>(new() { SingleReader = true });
    private readonly TaskCompletionSource _released = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private long _unsentBytes;

    private TcpLink(ILogger logger, Action? onActivity)
        : base(logger, onActivity)
    {
    }

    public static TcpLink Connect(string host, int port, ILogger logger, Action? onActivity)
    {
        var link = new TcpLink(logger, onActivity);
        _ = Task.Run(() => link.ConnectAsync(host, port));
        return link;
    }

    public static TcpLink Adopt(Socket socket, ILogger logger, Action? onActivity)
    {
        var link = new TcpLink(logger, onActivity);
        link.OnOpened();
        _ = Task.Run(() => link.RunAsync(socket));
        return link;
    }

    protected override void Write(ReadOnlyMemory<byte> bytes)
    {
        if (Interlocked.Add(ref _unsentBytes, bytes.Length) > MaxUnsentBytes)
            Fail("The peer has stopped reading.");
        else
            _outbox.Writer.TryWrite(bytes);
    }

    protected override void Release()
    {
        _outbox.Writer.TryComplete();
        _released.TrySetResult();
    }

    private Task ConnectAsync(string host, int port) => EndOnFailure(async () =>
    {
        using var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
        var connecting = socket.ConnectAsync(host, port);
        if (await Task.WhenAny(connecting, _released.Task) != connecting)
            socket.Close();

        await connecting;
        OnOpened();
        await RunAsync(socket);
    });

    private async Task RunAsync(Socket socket)
    {
        using (socket)
        {
            var reading = EndOnFailure(() => ReadAsync(socket));
            var writing = EndOnFailure(() => WriteAsync(socket));
            await _released.Task;

            // Closing a socket with unread input resets it, and the peer could lose our last words: let it close first.
            await Task.WhenAll(reading, writing).WaitAsync(Linger).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        }
    }

    private async Task ReadAsync(Socket socket)
    {
        var buffer = new byte[ReadSize];
        while (await socket.ReceiveAsync(buffer.AsMemory()) is > 0 and var count)
            OnReceived(buffer.AsSpan(0, count));
        OnPeerClosed();
    }

    private async Task WriteAsync(Socket socket)
    {
        socket.NoDelay = true;
        await using var stream = new NetworkStream(socket);
        await foreach (var bytes in _outbox.Reader.ReadAllAsync())
        {
            await stream.WriteAsync(bytes);
            Interlocked.Add(ref _unsentBytes, -bytes.Length);
        }

        socket.Shutdown(SocketShutdown.Send);
    }

    // Nobody awaits these loops, so whatever goes wrong in one has to end the link or it would hang.
    private async Task EndOnFailure(Func<Task> work)
    {
        try
        {
            await work();
        }
        catch (Exception exception)
        {
            End(exception.Message);
        }
    }
}
