using Microsoft.Extensions.Time.Testing;
using Vemba.Net.Protocol;
using Vemba.Net.Transport;

namespace Vemba.Net.Tests;

/// <summary>A client, and the far end of its link for a test to play the server on.</summary>
internal sealed class ScriptedServer : IDisposable
{
    public const int OwnId = 7;

    private readonly List<ServerEvent> _events = [];
    private Link? _link;

    public ScriptedServer()
    {
        Network = new MemoryNetwork(Log);
        Client = new ServerClient(Network, Time, Log);
        Client.AddEventListener<ServerEvent>(_events.Add);
    }

    public FakeTimeProvider Time { get; } = new();

    public RecordingLogger Log { get; } = new();

    public MemoryNetwork Network { get; }

    public ServerClient Client { get; }

    public Link Link => _link ?? throw new InvalidOperationException("No client has connected.");

    /// <summary>Logged in as "ayse", with the lobby (id 1, group "default") known and nothing left to read at either end.</summary>
    public static ScriptedServer LoggedIn()
    {
        var server = new ScriptedServer();
        server.Connect();
        server.Play("handshake reply", "login reply");
        server.Requests();
        return server;
    }

    public void Connect()
    {
        Client.Connect("localhost", 9933);
        Network.TryAccept(out _link);
    }

    /// <summary>Sends the frames of the named vectors and pumps.</summary>
    public List<ServerEvent> Play(params string[] vectors)
    {
        foreach (var name in vectors)
            Link.SendBytes(Vector.Named(name).Frame);
        return Pump();
    }

    /// <summary>Sends a message and pumps.</summary>
    public List<ServerEvent> Say(ServerAction action, ServerObject? parameters = null)
    {
        Link.Send(new ServerMessage(action, parameters));
        return Pump();
    }

    public List<ServerEvent> After(TimeSpan delay)
    {
        Time.Advance(delay);
        return Pump();
    }

    /// <returns>The events raised since the last pump.</returns>
    public List<ServerEvent> Pump()
    {
        Client.ProcessEvents();
        List<ServerEvent> raised = [.. _events];
        _events.Clear();
        return raised;
    }

    /// <returns>What the client has sent since the last call.</returns>
    public List<ServerMessage> Requests()
    {
        List<ServerMessage> requests = [];
        while (Link.TryReceive(out var request))
            requests.Add(request);
        return requests;
    }

    public void Dispose() => Client.Dispose();
}

internal static class EventAssertions
{
    public static T Only<T>(this List<ServerEvent> events) => Assert.IsType<T>(Assert.Single(events));
}
