/*
 * Runs TcpConnector and TcpLinkListener against each other and checks delivery order, malformed
 * input, unreachable ports and a peer that does not read. Both ends release one semaphore from
 * their activity callback, and UntilAsync tests its condition again after each release. They also
 * share one log, so an assertion on it covers both ends.
 */
using System.Net;
using System.Net.Sockets;
using Microsoft.Extensions.Logging;
using Vemba.Net.Protocol;
using Vemba.Net.Transport;

namespace Vemba.Net.Tests.Transport;

/// <summary>Real sockets on the loopback. Every wait sleeps until the transport reports activity, so that callback is tested too.</summary>
public sealed class TcpTests : IDisposable
{
    /// <summary>
    /// Limits a single silence, not a whole test: each release starts a new wait.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly RecordingLogger _log = new();
    /// <summary>
    /// Counts releases, so activity reported between a failed check and the wait that follows is
    /// not lost.
    /// </summary>
    private readonly SemaphoreSlim _activity = new(0);
    private readonly TcpLinkListener _listener;
    private readonly TcpConnector _connector;

    public TcpTests()
    {
        // Port 0 lets the system pick a free port, which the tests read back from the listener.
        _listener = new TcpLinkListener(new IPEndPoint(IPAddress.Loopback, 0), _log, () => _activity.Release());
        _connector = new TcpConnector(_log, () => _activity.Release());
    }

    public void Dispose() => _listener.Dispose();

    [Fact]
    public async Task Everything_sent_before_closing_arrives_in_order()
    {
        using var client = _connector.Connect("localhost", _listener.Port);
        client.Send(new ServerMessage(ServerAction.Handshake));
        using var server = await AcceptAsync();
        await UntilAsync(() => server.TryReceive(out _));

        // The filler grows from 0 to 9,950 bytes, 995,000 in all, so the Dispose right after the
        // loop may find much of it still unsent.
        for (var number = 0; number < 200; number++)
            server.Send(new ServerMessage(ServerAction.Extension, new() { { "n", number }, { "filler", new byte[number * 50] } }));
        server.Dispose();

        List<int> numbers = [];
        await UntilAsync(() =>
        {
            while (client.TryReceive(out var message))
                numbers.Add(message.Parameters.GetInt("n"));
            return client.State == LinkState.Closed;
        });
        Assert.Equal(Enumerable.Range(0, 200), numbers);
        Assert.Empty(_log.Lines);
    }

    [Theory]
    [InlineData("474554202f", false, "frame header")]
    [InlineData("80ffff12", true, "middle of a frame")]
    public async Task Bad_input_ends_the_connection_with_a_logged_reason(string hex, bool hangsUp, string reason)
    {
        using var client = _connector.Connect("127.0.0.1", _listener.Port);
        using var server = await AcceptAsync();
        await UntilAsync(() => client.State == LinkState.Open);

        client.SendBytes(Convert.FromHexString(hex));
        // Without this hang-up, the server has to end the connection because of the bytes alone.
        if (hangsUp)
            client.Dispose();

        await UntilAsync(() => server.State == LinkState.Closed && client.State == LinkState.Closed);
        Assert.Contains(reason, Assert.Single(_log.At(LogLevel.Warning)), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(70_000)]
    public async Task A_port_that_cannot_be_reached_closes_the_link(int port)
    {
        // Neither 0 nor 70,000 is a port one can connect to. The failure has to show in the link's
        // state, not as an exception from Connect.
        using var client = _connector.Connect("127.0.0.1", port);

        await UntilAsync(() => client.State == LinkState.Closed);

        Assert.NotNull(client.CloseReason);
    }

    [Fact]
    public async Task A_peer_that_never_reads_is_dropped()
    {
        using var deaf = new TcpClient();
        await deaf.ConnectAsync(IPAddress.Loopback, _listener.Port);
        using var server = await AcceptAsync();

        var megabyte = new byte[1024 * 1024];
        // Nothing is awaited between here and the assertion, so the link must have closed by the
        // time the last of the 200 calls returns.
        for (var sent = 0; sent < 200; sent++)
            server.SendBytes(megabyte);

        Assert.Equal(LinkState.Closed, server.State);
    }

    private async Task<Link> AcceptAsync()
    {
        Link? link = null;
        await UntilAsync(() => _listener.TryAccept(out link));
        // Not null here, since UntilAsync returns only after TryAccept gave true.
        return link!;
    }

    private async Task UntilAsync(Func<bool> condition)
    {
        // A condition that already holds needs no wait, and leftover releases cost only an extra
        // check.
        while (!condition())
            Assert.True(await _activity.WaitAsync(Patience), "The transport fell silent.");
    }
}
