using Microsoft.Extensions.Logging;

namespace Vemba.Net.Transport;

/// <summary>One end of an in-memory connection: a write is framed, carried over and decoded before it returns.</summary>
internal sealed class MemoryLink(ILogger logger, Action? onActivity) : Link(logger, onActivity)
{
    private MemoryLink? _peer;

    public void Join(MemoryLink peer)
    {
        (_peer, peer._peer) = (peer, this);
        OnOpened();
        peer.OnOpened();
    }

    public void Refuse() => End("The connection was refused.");

    public void Cut() => End("The connection was cut.");

    /// <summary>Loses everything written from now on, in both directions, without telling either end.</summary>
    public void Stall()
    {
        _peer?._peer = null;
        _peer = null;
    }

    protected override void Write(ReadOnlyMemory<byte> bytes) => _peer?.OnReceived(bytes.Span);

    protected override void Release() => _peer?.OnPeerClosed();
}
