/*
 * Drives the server over a bare link, without the client library, to pin down what travels on the
 * wire. Replay sends recorded bytes and Ask a hand-made message; both end in Replies, which pumps
 * the server and drains the link. Shape, Body and ErrorOf then pick the one reply with a given
 * action out of that list. The link keeps its session through a whole test, so the order of
 * requests matters: a handshake first, then a login, then rooms. Other players come from the test
 * server and cause or witness what the link sees.
 */
using System.Text.Json.Nodes;
using Vemba.Net.Protocol;
using Vemba.Net.Transport;
using static Vemba.Net.Protocol.ServerAction;

namespace Vemba.LocalServer.Tests;

/// <summary>A client that is not ours: recorded frames and hand-made ones, with the answers read key by key as they travel.</summary>
public sealed class ForeignClientTests : IDisposable
{
    private static readonly JsonArray Vectors =
        JsonNode.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "vectors.json")))!.AsArray();

    private readonly TestServer _test = new(options => options with { HouseTables = false });
    private readonly Link _link;

    public ForeignClientTests() => _link = _test.OpenLink();

    /// <summary>
    /// The link is closed while its server still exists.
    /// </summary>
    public void Dispose()
    {
        _link.Dispose();
        _test.Dispose();
    }

    [Fact]
    public void Every_recorded_request_gets_its_answer()
    {
        // The recordings speak of user 8, and of room 3, which is this salon.
        var other = Enumerable.Range(0, 8).Select(_ => _test.Guest()).ToList()[^1].Enter(TestServer.Salon);

        Assert.Equal("tk:String ct:Int32 ms:Int32", Shape(Replay("handshake request"), Handshake));
        // A refused login leaves the link usable: the next line logs in over it, after which the
        // same recording is refused for another reason.
        Assert.Equal(ServerErrorCode.UnknownUser, ErrorOf(Replay("login request"), ServerAction.Login));
        Assert.Equal([ServerAction.Login, UserVariables, JoinRoom], LogIn().Select(reply => reply.Action));
        Assert.Equal(ServerErrorCode.AlreadyLoggedIn, ErrorOf(Replay("login request"), ServerAction.Login));
        Assert.Equal(ServerErrorCode.NoSuchRoom, ErrorOf(Replay("join request"), JoinRoom));
        // The recorded join was refused, so the link enters room 3 here. The messages below need
        // it there for the other guest to hear them.
        Assert.Equal("r:ServerArray ul:ServerArray", Shape(Ask(JoinRoom, new() { { "i", 3 } }), JoinRoom));

        Assert.Equal("t:Byte u:Int32 m:String r:Int32", Shape(Replay("public message request"), Message));
        Assert.Equal("t:Byte u:Int32 m:String p:ServerObject sd:ServerArray", Shape(Replay("private message request"), Message));
        // The letters outside ASCII show that text is decoded as it was encoded.
        Assert.Equal("Günaydın ığüşöç İĞÜŞÖÇ", other.Events.OfType<PublicMessageEvent>().Single().Message);
        Assert.Equal("Nasılsın?", other.Events.OfType<PrivateMessageEvent>().Single().Message);

        // The recording names no table, so its sender is told that it cannot seat anyone.
        Assert.Equal([Extension], Replay("invite request").Select(reply => reply.Action));
        // The invited guest has to answer before Replies can find anything: the refusal travels
        // through the server to this link.
        other.Send(new InvitationReplyRequest(other.Events.OfType<InvitationEvent>().Single().Invitation, Net.InvitationReply.Refuse));
        Assert.Equal("u:ServerArray ri:Byte", Shape(Replies(), ServerAction.InvitationReply));
        Assert.Equal(ServerErrorCode.InvalidInvitationReply, ErrorOf(Replay("invitation reply request"), ServerAction.InvitationReply));

        // Requests that the server doesn't know get silence, not an error, and must not cost the
        // link, which is still used below.
        foreach (var unknown in (string[])["extension request to a room", "extension request to the zone", "extension request with"])
            Assert.Empty(Replay(unknown));
        Assert.Equal("r:Int32 u:Int32", Shape(Replay("leave request"), UserLeftRoom));
        // Without a room id the request still leaves a room, so the recorded leave before it must
        // have left the sender in one.
        Assert.Equal("r:Int32 u:Int32", Shape(Ask(LeaveRoom, []), UserLeftRoom));
        Assert.Equal("", Shape(Replay("ping"), Ping));
        Assert.Equal("zn:String", Shape(Replay("logout request"), Logout));
        // Neither the errors above nor the logout closes the link.
        Assert.Equal(LinkState.Open, _link.State);
    }

    [Fact]
    public void It_opens_a_table_is_invited_to_another_and_moves_from_watching_to_a_seat()
    {
        var host = _test.InSalon().Create();
        EnterSalon();

        var opened = Ask(Extension, new() { { "c", "$CGR" }, { "r", -1 }, { "p", new ServerObject { { "point", 1000 } } } });
        // Other messages may arrive in between, but the room has to be announced before it is
        // joined.
        Assert.Equal([RoomAdded, JoinRoom], opened.Select(reply => reply.Action).Where(action => action is RoomAdded or JoinRoom));
        // The table's only user leaves it, which removes it.
        Assert.Contains(Ask(LeaveRoom, []), reply => reply.Action == RoomRemoved);

        // This link's user was the last to enter the host's first room, so it is the last in that
        // list.
        var guest = host.Client.JoinedRooms[0].Users[^1];
        host.Send(new InviteUsersRequest([guest], 10, new() { { "roomName", host.Table.Name } }));
        var invited = Replies();
        Assert.Equal("u:ServerArray t:Int16 ii:Int32 p:ServerObject", Shape(invited, Invite));
        // The answer must carry the id that came with the invitation. Here 0 accepts, where the
        // other test refuses, and the guest lands in seat 3.
        Ask(ServerAction.InvitationReply, new() { { "i", Body(invited, Invite)["ii"] }, { "r", (byte)0 } });
        Assert.Equal(guest.Name, host.Table.Players[3]);

        var table = new ServerObject { { "r", host.Game!.Id } };
        // Leaving the table first gives the NotInRoom case; room 1 then gives the one for a room
        // without seats.
        Ask(LeaveRoom, table);
        Assert.Equal(ServerErrorCode.NotInRoom, ErrorOf(Ask(SpectatorToPlayer, table), SpectatorToPlayer));
        Assert.Equal(ServerErrorCode.NotAGameRoom, ErrorOf(Ask(SpectatorToPlayer, new() { { "r", 1 } }), SpectatorToPlayer));
        Ask(JoinRoom, new() { { "n", host.Table.Name }, { "sp", true } });
        Assert.Equal("r:Int32 u:Int32 p:Int16", Shape(Ask(SpectatorToPlayer, table), SpectatorToPlayer));
        // Moving up from watching gives seat 2, the first one after the host's, and not the seat 3
        // of the invitation.
        Assert.Equal(2, guest.PlayerIdIn(host.Game));
    }

    [Fact]
    public void A_full_table_and_a_closed_one_refuse_with_their_own_codes()
    {
        var host = _test.InSalon().Create(spectators: 0, switches: "cb4");
        EnterSalon();

        // The same table refuses twice for different reasons: as a player because of the switch
        // cb4, as a spectator because it has room for none.
        Assert.Equal(ServerErrorCode.RoomAccessDenied, ErrorOf(Ask(JoinRoom, new() { { "n", host.Table.Name } }), JoinRoom));
        Assert.Equal(ServerErrorCode.RoomFull, ErrorOf(Ask(JoinRoom, new() { { "n", host.Table.Name }, { "sp", true } }), JoinRoom));
    }

    [Fact]
    public void A_login_with_an_endless_detail_keeps_nobody_out_of_the_lobby()
    {
        Replay("handshake request");
        LogIn(new() { { "platform", new ServerText(new string('a', 100_000)) } });

        var next = _test.Guest().Enter(TestServer.Salon).Send(new JoinRoomRequest("lobby"));

        // The second guest returns to the lobby and reads the variables of both users there. The
        // overlong value has become an empty text, and the user list still arrives whole.
        Assert.Equal([0, 0], next.Client.JoinedRooms.Single().Users.Select(user => user.Variables.GetUtfString("platform")!.Length));
    }

    /// <summary>
    /// Fails unless exactly one reply has the action; replies with other actions are allowed beside
    /// it.
    /// </summary>
    private static ServerObject Body(List<ServerMessage> replies, ServerAction action) =>
        Assert.Single(replies, reply => reply.Action == action).Parameters;

    /// <summary>
    /// Lists keys with the runtime types of their values, such as "ec:Int16 ep:String[]", so a
    /// change of number width fails a test even where the value stays the same.
    /// </summary>
    private static string Shape(List<ServerMessage> replies, ServerAction action) =>
        string.Join(' ', Body(replies, action).Select(entry => $"{entry.Key}:{entry.Value.Raw?.GetType().Name}"));

    /// <summary>
    /// Checks the form of the error before its code, so a successful reply with the same action
    /// can't pass for an error.
    /// </summary>
    private static short ErrorOf(List<ServerMessage> replies, ServerAction action)
    {
        Assert.Equal("ec:Int16 ep:String[]", Shape(replies, action));
        return (short)Body(replies, action).GetInt("ec");
    }

    /// <summary>
    /// Needs a handshake before it. Without details the key "p" is left out altogether.
    /// </summary>
    private List<ServerMessage> LogIn(ServerObject? details = null) => Ask(
        ServerAction.Login, new ServerObject { { "zn", ServerOptions.Zone }, { "un", "tjs" }, { "pw", "" } }.WithOptional("p", details));

    /// <summary>
    /// Leaves the link logged in and inside the salon, with the replies of every step already
    /// drained.
    /// </summary>
    private void EnterSalon()
    {
        Replay("handshake request");
        LogIn();
        Assert.Equal("g:String rl:ServerArray", Shape(Ask(SubscribeGroup, new() { { "g", TestServer.Salon } }), SubscribeGroup));
        Ask(JoinRoom, new() { { "n", TestServer.Salon } });
    }

    private List<ServerMessage> Replay(string name)
    {
        // The name is matched by its beginning, and exactly one recording may match. A long
        // recording is stored as a head and a repeated tail: "61" with a count of 3 would add
        // "616161".
        var vector = Vectors.Single(known => ((string)known!["name"]!).StartsWith(name, StringComparison.Ordinal))!;
        var tail = vector["hexTail"] is { } more ? Enumerable.Repeat((string)more["repeat"]!, (int)more["count"]!) : [];
        _link.SendBytes(Convert.FromHexString((string)vector["hex"]! + string.Concat(tail)));
        return Replies();
    }

    private List<ServerMessage> Ask(ServerAction action, ServerObject parameters)
    {
        _link.Send(new ServerMessage(action, parameters));
        return Replies();
    }

    /// <summary>
    /// Pumps first, so that the server has handled what was sent, and then empties the link. Each
    /// list therefore holds only what came since the last call, including what other players
    /// caused.
    /// </summary>
    private List<ServerMessage> Replies()
    {
        _test.Pump();
        List<ServerMessage> replies = [];
        while (_link.TryReceive(out var reply))
            replies.Add(reply);
        return replies;
    }
}
