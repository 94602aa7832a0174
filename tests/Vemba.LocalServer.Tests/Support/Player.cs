/*
 * Wraps a ServerClient for the tests: requests go out through Send, which pumps the server until
 * they are answered, and what comes back is kept in Events for All, Last and Commands to search.
 * Properties such as Me and Game show the client's view, while Table and Hand read the server's
 * own state, so a test can compare the two. TestServer creates the players, and its RunUntil calls
 * MoveIfDue to let attentive ones play.
 */
using Vemba.LocalServer.Rules;
using Vemba.LocalServer.Tables;

namespace Vemba.LocalServer.Tests.Support;

/// <summary>A bare client that records all it hears. Every request is answered before the call returns.</summary>
internal sealed class Player
{
    private readonly TestServer _server;

    public Player(TestServer server, ServerClient client)
    {
        _server = server;
        Client = client;
        client.AddEventListener<ServerEvent>(heard =>
        {
            // Counted apart from Events, because tests clear that list while TestServer.Pump waits
            // for this number to grow. Pings are left out of the list so that they cannot pass for
            // an answer, as in LogIn.
            if (heard is ExtensionResponseEvent { Command: "$S" })
                Marks++;
            if (heard is not PingPongEvent)
                Events.Add(heard);
        });
    }

    public ServerClient Client { get; }

    public List<ServerEvent> Events { get; } = [];

    public int Marks { get; private set; }

    /// <summary>Whether the player makes the first legal move whenever one is due, bidding <see cref="Bid"/>.</summary>
    public bool IsAttentive { get; set; }

    public int Bid { get; set; }

    public ServerUser Me => Client.MySelf!;

    public string Name => Me.Name;

    public int Chips => Me.Variables.GetInt("point");

    /// <summary>
    /// Null outside a table; being in two game rooms at once would throw, which makes it a check as
    /// well.
    /// </summary>
    public ServerRoom? Game => Client.JoinedRooms.SingleOrDefault(room => room.IsGame);

    public int Seat => Me.PlayerIdIn(Game!);

    public TableView Table => _server.Server.TableOf(Name)!;

    public HandView Hand => Table.Hand!;

    public IEnumerable<string> Commands => Events.OfType<ExtensionResponseEvent>().Select(response => response.Command);

    public IEnumerable<string> JoinedNames => Client.JoinedRooms.Select(room => room.Name);

    public List<ServerObject> All(string command) =>
        [.. Events.OfType<ExtensionResponseEvent>().Where(response => response.Command == command).Select(response => response.Parameters)];

    /// <summary>
    /// Throws if no such answer has been recorded.
    /// </summary>
    public ServerObject Last(string command) => All(command)[^1];

    public Player Send(ServerRequest request)
    {
        Client.Send(request);
        _server.Pump();
        return this;
    }

    public Player Send(string command, ServerObject? data = null) => Send(new ExtensionRequest(command, data));

    /// <summary>Asserts that the request is answered with a plain notice.</summary>
    public void IsRefused(string command, ServerObject? data = null) => IsRefused(new ExtensionRequest(command, data));

    /// <summary>
    /// Compares counts, so earlier notices do no harm, but the request must add exactly one. The
    /// last must hold a message and no other key.
    /// </summary>
    public void IsRefused(ServerRequest request)
    {
        var before = All("$SM").Count;
        Send(request);
        Assert.Equal(before + 1, All("$SM").Count);
        Assert.Equal(["message"], Last("$SM").Keys);
    }

    public Player LogIn(string name, string? kind, string password = "", string language = "tr", string zone = ServerOptions.Zone)
    {
        var before = Events.Count;
        var details = new ServerObject { { kind ?? "skipPhp", true }, { "password", password }, { "language", language } };
        Client.Send(new LoginRequest(name, password, zone, details));
        // Send would not do here: Pump asks for marks only from players who are logged in. Any
        // event but a ping ends the wait, so a refused login returns as well.
        Assert.True(SpinWait.SpinUntil(() => _server.PumpOnce(() => Events.Count > before), TimeSpan.FromSeconds(30)));
        return this;
    }

    public Player Enter(string salon) => Send(new SubscribeRoomGroupRequest(salon)).Send(new JoinRoomRequest(salon));

    /// <param name="switches">Which of "cb1" to "cb5" are on.</param>
    public Player Create(int hands = 1, int timer = 30, int spectators = 10, string switches = "cb1 cb2 cb5")
    {
        ServerObject on = [];
        foreach (var name in switches.Split(' '))
            on.Add(name, true);
        // The stake is fixed at 1000, which is why tests expect a balance 1000 lower once a game
        // has begun.
        return Send(
            "$CGR", new() { { "point", 1000 }, { "timer", timer }, { "gameCount", hands }, { "boolArr", on }, { "sc", spectators } });
    }

    public Player Sit(Player host, int seat) => Send("$JR", new() { { "roomId", host.Table.Name }, { "slotId", seat } });

    public Player Watch(string table) => Send("$JR", new() { { "roomId", table }, { "isSpectator", true } });

    public Player Leave() => Send(new LeaveRoomRequest(Game!));

    /// <summary>Fills the own table with bots and waits for the deal.</summary>
    public Player StartWithBots()
    {
        Send("$SWR").Send("$SG");
        _server.RunUntil(() => Table.Phase == TablePhase.Playing);
        return this;
    }

    /// <summary>
    /// Returns true after a move, so that RunUntil checks its condition again before it lets time
    /// pass.
    /// </summary>
    public bool MoveIfDue()
    {
        if (!IsAttentive || Game is null || Table.Hand is not { Phase: not HandPhase.Over } hand || hand.Mover != Seat)
            return false;

        // Mover decides who acts, but the card is sent for the seat in Turn, which need not be the
        // same.
        _ = hand.Phase switch
        {
            HandPhase.Bidding => Send("$GRC", new() { { "count", Bid } }),
            HandPhase.NamingTrump => Send("$CK", new() { { "koz", (int)Suit.Clubs } }),
            _ => Send("$PC", new() { { "slotId", hand.Turn }, { "cardNo", hand.LegalCards[0] } }),
        };
        // A move the server refused would otherwise leave the hand waiting, and the test would
        // fail only much later.
        Assert.Equal(0, Table.RefusedMoves);
        return true;
    }
}
