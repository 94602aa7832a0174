using System.Diagnostics.CodeAnalysis;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Vemba.Net.Transport;

/// <summary>Both ends of a transport without sockets or threads, so that a client and a server run step by step on one thread.</summary>
public sealed class MemoryNetwork(ILogger? logger = null, Action? onActivity = null) : IServerConnector, ILinkListener
{
    private readonly ILogger _logger = logger ?? NullLogger.Instance;
    private readonly Queue<Link> _unaccepted = new();
    private readonly List<MemoryLink> _ends = [];

    /// <summary>While false, every attempt to connect is refused.</summary>
    public bool IsReachable { get; set; } = true;

    /// <summary>Connects to this network's one listener, whatever the address.</summary>
    public Link Connect(string host, int port)
    {
        var client = new MemoryLink(_logger, onActivity);
        if (!IsReachable)
        {
            client.Refuse();
            return client;
        }

        var server = new MemoryLink(_logger, onActivity);
        _ends.RemoveAll(end => end.State == LinkState.Closed);
        _ends.AddRange(client, server);
        _unaccepted.Enqueue(server);
        client.Join(server);
        return client;
    }

    public bool TryAccept([NotNullWhen(true)] out Link? link) => _unaccepted.TryDequeue(out link);

    /// <summary>Ends every present connection; both ends notice. To end a single one, dispose either of its links.</summary>
    public void Cut() => _ends.ForEach(end => end.Cut());

    /// <summary>Makes every present connection lose all that is written to it; neither end is told.</summary>
    public void Stall() => _ends.ForEach(end => end.Stall());
}
