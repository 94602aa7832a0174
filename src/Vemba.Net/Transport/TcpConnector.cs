using Microsoft.Extensions.Logging;

namespace Vemba.Net.Transport;

/// <summary>Reaches a game server over TCP.</summary>
/// <param name="onActivity">Called on any thread when a link opens, receives or closes, so that a sleeping loop can be woken.</param>
public sealed class TcpConnector(ILogger logger, Action? onActivity = null) : IServerConnector
{
    public Link Connect(string host, int port) => TcpLink.Connect(host, port, logger, onActivity);
}
