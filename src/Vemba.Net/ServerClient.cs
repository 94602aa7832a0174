using Microsoft.Extensions.Logging;
using Vemba.Net.Protocol;
using Vemba.Net.Session;
using Vemba.Net.Transport;

namespace Vemba.Net;

/// <summary>A client of the game server: one connection, and the rooms and users known through it.</summary>
/// <remarks>Use it from one thread. Rooms and users change, and events are raised, only inside <see cref="ProcessEvents"/>.</remarks>
public sealed class ServerClient : IDisposable
{
    public static readonly TimeSpan ConnectTimeout = TimeSpan.FromSeconds(10);
    public static readonly TimeSpan PingInterval = TimeSpan.FromSeconds(4);
    public static readonly TimeSpan PingTimeout = TimeSpan.FromSeconds(30);

    private const string ApiVersion = "1.8.6";
    private const string Platform = "Vemba";

    private readonly IServerConnector _connector;
    private readonly TimeProvider _time;
    private readonly ILogger _logger;
    private readonly ZoneState _zone = new();
    private readonly Queue<ServerEvent> _events = new();
    private readonly EventListeners _listeners;
    private readonly MessageInterpreter _interpreter;
    private readonly LagMonitor _lag;
    private Action? _onNextPing;
    private Action? _onPong;
    private Link? _link;
    private long _attemptStart;
    private bool _isPumping;

    public ServerClient(IServerConnector connector, TimeProvider time, ILogger logger)
    {
        (_connector, _time, _logger) = (connector, time, logger);
        _listeners = new EventListeners(logger);
        _interpreter = new MessageInterpreter(_zone, _events.Enqueue);
        _lag = new LagMonitor(time, PingInterval, PingTimeout);
    }

    public bool IsConnecting => _link is not null && !IsConnected;

    /// <summary>True from the server's answer to the handshake until the connection ends.</summary>
    public bool IsConnected { get; private set; }

    /// <summary>The own user; null unless logged in.</summary>
    public ServerUser? MySelf => _zone.Me;

    /// <summary>Whether a request sent now goes out as the own user's. A closed link shows here before the next pump.</summary>
    public bool IsLoggedIn => MySelf is not null && _link is { State: LinkState.Open };

    /// <summary>Every known room: those of the subscribed groups and the joined ones.</summary>
    public IReadOnlyList<ServerRoom> Rooms => _zone.Rooms.All;

    /// <summary>The rooms the own user is in, in the order they were joined.</summary>
    public IReadOnlyList<ServerRoom> JoinedRooms => _zone.JoinedRooms;

    /// <summary>Null once that room is left, even while others are still joined.</summary>
    public ServerRoom? LastJoinedRoom => _zone.LastJoinedRoom;

    internal string SessionToken { get; private set; } = "";

    public ServerRoom? GetRoomByName(string? name) => _zone.Rooms.Find(name);

    /// <summary>Finds the own user, or one who shares a room with it.</summary>
    public ServerUser? GetUserByName(string? name) => _zone.Users.Find(name);

    /// <summary>Listens to one kind of event; <see cref="ServerEvent"/> itself stands for all of them.</summary>
    public void AddEventListener<TEvent>(Action<TEvent> listener) where TEvent : ServerEvent => _listeners.Add(listener);

    public void RemoveAllEventListeners() => _listeners.Clear();

    /// <summary>Starts to connect, unless connecting or connected. A <see cref="ConnectionEvent"/> tells the outcome.</summary>
    public void Connect(string host, int port)
    {
        if (_link is not null)
            return;

        _attemptStart = _time.GetTimestamp();
        _link = _connector.Connect(host, port);
        _link.Send(new ServerMessage(ServerAction.Handshake, new() { { WireKey.ApiVersion, ApiVersion }, { WireKey.Platform, Platform } }));
    }

    /// <summary>Closes the connection, which is then reported as lost; an attempt to connect is reported as failed.</summary>
    public void Disconnect() => Close(ConnectionLostReason.Manual, "Closed by the client.");

    /// <summary>Sends a request. One that cannot be sent is logged and dropped.</summary>
    public void Send(ServerRequest request)
    {
        if (_link is null || !IsConnected)
            _logger.LogWarning("A {Request} was dropped: there is no connection.", request);
        else if (request.ToMessage(this) is { } message)
            _link.Send(message);
        else
            _logger.LogWarning("A {Request} was dropped: there is no room to send it to.", request);
    }

    /// <summary>Calls back once the server has read all that was sent so far; never, if the connection ends first.</summary>
    /// <remarks>The proof is the answer to a ping that follows on the same stream, so the client must be logged in.</remarks>
    public void WhenDelivered(Action delivered) => _onNextPing += delivered;

    /// <summary>Applies every message received so far, checks the time-outs, then raises the events in order.</summary>
    /// <remarks>Call it every frame: it allocates nothing while nothing happens. A listener that throws is logged.</remarks>
    public void ProcessEvents()
    {
        if (_isPumping)
            return;

        _isPumping = true;
        try
        {
            ApplyMessages();
            WatchConnection();
            RaiseEvents();
        }
        finally
        {
            _isPumping = false;
        }
    }

    /// <summary>Drops the connection, or the attempt, and the listeners, so that nothing more is heard of this client.</summary>
    public void Dispose()
    {
        RemoveAllEventListeners();
        Disconnect();
    }

    private void ApplyMessages()
    {
        try
        {
            while (_link is { } link && link.TryReceive(out var message))
            {
                if (message.HasMatchingController)
                    Apply(message, link);
            }
        }
        catch (ProtocolException exception)
        {
            _logger.LogWarning("The game server sent a malformed message: {Reason}", exception.Message);
            Close(ConnectionLostReason.Unknown, exception.Message);
        }
    }

    private void Apply(ServerMessage message, Link link)
    {
        switch (message.Action)
        {
            case ServerAction.Handshake when !IsConnected:
                CompleteHandshake(message.Parameters, link);
                break;
            case ServerAction.Disconnection:
                Close(ConnectionLostReason.Of(message.Parameters[WireKey.DisconnectionReason]), "Closed by the server.");
                break;
            case ServerAction.Ping when _lag.Pong() is { } lag:
                _events.Enqueue(new PingPongEvent((int)lag.TotalMilliseconds));
                _onPong?.Invoke();
                break;
            case var _ when IsConnected:
                _interpreter.Apply(message);
                break;
        }
    }

    private void CompleteHandshake(ServerObject reply, Link link)
    {
        if (ErrorText.TryRead(reply, out _, out var error, out _))
        {
            Close(ConnectionLostReason.Unknown, error);
            return;
        }

        SessionToken = reply.GetUtfString(WireKey.SessionToken) ?? throw new ProtocolException("The handshake has no session token.");
        if (reply.GetInt(WireKey.CompressionThreshold) is > 0 and var threshold)
            link.CompressionThreshold = threshold;
        if (reply.GetInt(WireKey.MaxFrameSize) is > 0 and var size)
            link.MaxFrameSize = size;

        IsConnected = true;
        _events.Enqueue(new ConnectionEvent(Success: true));
    }

    private void WatchConnection()
    {
        if (_link is null)
            return;

        if (_link.State == LinkState.Closed)
            Close(ConnectionLostReason.Unknown, _link.CloseReason);
        else if (IsConnecting && _time.GetElapsedTime(_attemptStart) >= ConnectTimeout)
            Close(ConnectionLostReason.Unknown, "The server did not answer in time.");
        else if (IsConnecting || MySelf is null)
            _lag.Reset();
        else if (_lag.HasTimedOut)
            Close(ConnectionLostReason.Unknown, "A ping went unanswered.");
        else if (_lag.TryStartPing(early: _onNextPing is not null))
            Ping(_link);
    }

    private void Ping(Link link)
    {
        (_onPong, _onNextPing) = (_onNextPing, null);
        link.Send(new ServerMessage(ServerAction.Ping));
    }

    private void RaiseEvents()
    {
        while (_events.TryDequeue(out var next))
        {
            // Not any sooner: the events that came before the loss still find their rooms and users.
            if (next is ConnectionLostEvent)
                _zone.Clear();
            _listeners.Raise(next);
        }
    }

    private void Close(string reason, string? detail)
    {
        if (_link is null)
            return;

        _logger.LogInformation("The connection to the game server ended ({Reason}): {Detail}", reason, detail);
        _events.Enqueue(IsConnected ? new ConnectionLostEvent(reason) : new ConnectionEvent(Success: false));
        _link.Dispose();
        _link = null;
        _onNextPing = null;
        IsConnected = false;
        _lag.Reset();
    }
}
