using System.Runtime.InteropServices;
using Vemba.Net.Protocol;
using Vemba.Net.Transport;

namespace Vemba.LocalServer.Core;

/// <summary>One client's link. All that one pump sends it leaves in one write, so the client never sees half a change.</summary>
internal sealed class Connection(Link link)
{
    private readonly List<ServerMessage> _outbox = [];

    public Link Link => link;

    /// <summary>Who is logged in here, if anyone.</summary>
    public User? User { get; set; }

    /// <summary>The server has said its last word; the link closes once that is sent.</summary>
    public bool IsClosing { get; private set; }

    public void Send(ServerMessage message) => _outbox.Add(message);

    public void Close(DisconnectionCode reason)
    {
        Send(new ServerMessage(ServerAction.Disconnection, new() { { WireKey.DisconnectionReason, (byte)reason } }));
        IsClosing = true;
    }

    public void Flush()
    {
        if (_outbox.Count == 0)
            return;

        link.Send(CollectionsMarshal.AsSpan(_outbox));
        _outbox.Clear();
        if (IsClosing)
            link.Dispose();
    }
}
