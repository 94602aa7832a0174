using System.Net;
using Microsoft.Extensions.Time.Testing;
using Vemba.Net.Transport;

namespace Vemba.LocalServer.Tests.Support;

/// <summary>A server and its clients on one thread and a manual clock, over memory or over real sockets.</summary>
internal sealed class TestServer : IDisposable
{
    public const string Salon = "caylakvarin";
    public const int StartingChips = 25_000;

    private static readonly TimeSpan Frame = TimeSpan.FromMilliseconds(100);

    private readonly List<Player> _players = [];
    private readonly ServerOptions _options;
    private readonly ILinkListener _listener;
    private readonly IServerConnector _connector;

    public TestServer(Func<ServerOptions, ServerOptions>? adjust = null, bool overTcp = false)
    {
        var options = new ServerOptions(Folder.Path) { Seed = 1, StartingChips = StartingChips };
        _options = adjust?.Invoke(options) ?? options;
        var memory = new MemoryNetwork(Log);
        _listener = overTcp ? new TcpLinkListener(new IPEndPoint(IPAddress.Loopback, 0), Log) : memory;
        _connector = overTcp ? new TcpConnector(Log) : memory;
        Server = new GameServer(_options, _listener, Clock, Log);
    }

    public TempFolder Folder { get; } = new();

    public FakeTimeProvider Clock { get; } = new();

    public StrictLog Log { get; } = new();

    public GameServer Server { get; private set; }

    public Player Connect()
    {
        var player = new Player(this, new ServerClient(_connector, Clock, Log));
        _players.Add(player);
        player.Client.Connect("127.0.0.1", (_listener as TcpLinkListener)?.Port ?? 0);
        Assert.True(SpinWait.SpinUntil(() => PumpOnce(() => player.Client.IsConnected), TimeSpan.FromSeconds(30)));
        return player;
    }

    /// <summary>A connection with no client behind it, for frames of the test's own making.</summary>
    public Link OpenLink() => _connector.Connect("127.0.0.1", (_listener as TcpLinkListener)?.Port ?? 0);

    public Player Guest(string language = "tr") => Connect().LogIn("tjs", "isGuest", language: language);

    /// <summary>Logs in again to a guest's account, on a new connection.</summary>
    public Player Return(string userName) => Connect().LogIn($"Misafir_{userName}", "isGuest");

    public Player InSalon() => Guest().Enter(Salon);

    /// <summary>Starts the server anew on its folder.</summary>
    public void Restart(Action? meanwhile = null)
    {
        Server.Dispose();
        meanwhile?.Invoke();
        Server = new GameServer(_options, _listener, Clock, Log);
        Pump();
    }

    /// <summary>Lets everything that has been sent arrive and be answered.</summary>
    public void Pump()
    {
        PumpOnce(() => true);
        if (_listener is not TcpLinkListener)
            return;

        // A connection keeps its order, so the answer to a last request shows that all before it has gone through.
        for (var round = 0; round < 2; round++)
        {
            var marks = _players.Where(player => player.Client.MySelf is not null).ToDictionary(player => player, player => player.Marks);
            foreach (var player in marks.Keys)
                player.Client.Send(new ExtensionRequest("$S"));
            Assert.True(SpinWait.SpinUntil(() => PumpOnce(() => marks.All(mark => mark.Key.Marks > mark.Value)), TimeSpan.FromSeconds(30)));
        }
    }

    public void Wait(double seconds)
    {
        var end = Clock.GetUtcNow().AddSeconds(seconds);
        RunUntil(() => Clock.GetUtcNow() >= end);
    }

    /// <summary>Lets time pass, with the attentive players moving at once, until the condition holds.</summary>
    public void RunUntil(Func<bool> condition)
    {
        var deadline = Clock.GetUtcNow().AddHours(1);
        while (!condition())
        {
            Assert.True(Clock.GetUtcNow() < deadline, "It did not happen within an hour of game time.");
            if (_players.Exists(player => player.MoveIfDue()))
                continue;

            Clock.Advance(_listener is TcpLinkListener && Server.TimeUntilDue is { } due && due > Frame ? due : Frame);
            Pump();
        }
    }

    public bool PumpOnce(Func<bool> thenAsk)
    {
        Server.Pump();
        _players.ForEach(player => player.Client.ProcessEvents());
        return thenAsk();
    }

    public void Dispose()
    {
        _players.ForEach(player => player.Client.Dispose());
        Server.Dispose();
        (_listener as IDisposable)?.Dispose();
        Folder.Dispose();
    }
}
