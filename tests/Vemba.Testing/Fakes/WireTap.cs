using Vemba.Net.Protocol;
using Vemba.Net.Transport;

namespace Vemba.Testing.Fakes;

/// <summary>
/// Stands between the client and the local server, so that a test can see what is sent, lose messages, or speak as the server.
/// Everything still travels as real frames.
/// </summary>
public sealed class WireTap(MemoryNetwork serverSide) : IServerConnector
{
    private const string CommandKey = "c";
    private const string ParametersKey = "p";

    private readonly MemoryNetwork _clientSide = new();
    private readonly List<(Link Client, Link Server)> _relays = [];

    /// <summary>What the client has sent, oldest first, whether it arrived or not.</summary>
    public List<ServerMessage> Sent { get; } = [];

    /// <summary>The client's messages that are lost on the way.</summary>
    public Func<ServerMessage, bool>? LoseRequests { get; set; }

    /// <summary>Changes a message of the server on its way; null loses it.</summary>
    public Func<ServerMessage, ServerMessage?>? AlterReplies { get; set; }

    /// <summary>While true, messages wait on the way in both directions.</summary>
    public bool IsHeldUp { get; set; }

    public bool IsConnected => _relays.Count > 0;

    /// <summary>The name of an extension request or response; null for any other message.</summary>
    public static string? CommandOf(ServerMessage message) =>
        message.Action == ServerAction.Extension ? message.Parameters.GetUtfString(CommandKey) : null;

    public static ServerMessage Response(string command, ServerObject? parameters = null) =>
        new(ServerAction.Extension, new() { { CommandKey, command }, { ParametersKey, parameters ?? [] } });

    /// <summary>The parameters of each extension request of that name.</summary>
    public IReadOnlyList<ServerObject> Requests(string command) =>
        [.. Sent.Where(message => CommandOf(message) == command).Select(message => message.Parameters.GetObject(ParametersKey) ?? [])];

    /// <summary>Keeps the extension requests of those names from the server, so that the test can answer them.</summary>
    public void Hold(params string[] commands) => LoseRequests = message => commands.Contains(CommandOf(message));

    /// <summary>Sends the client an extension response.</summary>
    public void Reply(string command, ServerObject? parameters = null) => Reply(Response(command, parameters));

    public void Reply(ServerMessage message) => _relays[^1].Client.Send(message);

    /// <summary>Ends the client's connection, and no one else's.</summary>
    public void Cut() => _clientSide.Cut();

    public Link Connect(string host, int port)
    {
        _clientSide.IsReachable = serverSide.IsReachable;
        var link = _clientSide.Connect(host, port);
        if (_clientSide.TryAccept(out var accepted))
            _relays.Add((accepted, serverSide.Connect(host, port)));
        return link;
    }

    internal void Relay()
    {
        for (var i = _relays.Count - 1; i >= 0; i--)
        {
            var (client, server) = _relays[i];
            while (!IsHeldUp && client.TryReceive(out var request))
            {
                Sent.Add(request);
                if (LoseRequests?.Invoke(request) != true)
                    server.Send(request);
            }

            while (!IsHeldUp && server.TryReceive(out var reply))
            {
                if ((AlterReplies is null ? reply : AlterReplies(reply)) is { } passed)
                    client.Send(passed);
            }

            if (client.State == LinkState.Closed || (server.State == LinkState.Closed && !IsHeldUp))
            {
                client.Dispose();
                server.Dispose();
                _relays.RemoveAt(i);
            }
        }
    }
}
