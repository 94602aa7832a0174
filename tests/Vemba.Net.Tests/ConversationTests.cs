/*
 * Plays recorded frames by name to a logged-in client and checks the resulting events, rooms and
 * users, then does the reverse for requests. The frames build on one another: "subscribe reply"
 * makes table3 known, "join reply" brings its users, and later frames refer to both, so the order
 * of the Play calls matters. Expected numbers and names come from the contents of the frames. A
 * new server is made for each test, so nothing carries over between them.
 */
using Vemba.Net.Protocol;

namespace Vemba.Net.Tests;

/// <summary>The client against the known frames: what it sends is byte for byte the same, and what it hears has the right effect.</summary>
public sealed class ConversationTests : IDisposable
{
    private readonly ScriptedServer _server = ScriptedServer.LoggedIn();

    private ServerClient Client => _server.Client;

    public void Dispose() => _server.Dispose();

    [Fact]
    public void Requests_match_the_known_frames()
    {
        // The requests below need real objects: the table for the room requests, "cagri" as a
        // known user to invite, and an invitation to reply to.
        _server.Play("subscribe reply", "join reply");
        var invitation = _server.Play("invitation from").Only<InvitationEvent>().Invitation;
        var table = Client.GetRoomByName("table3")!;
        var login = new ServerObject { { "isGuest", false }, { "language", "tr" }, { "version", 1 } };
        var toTable5 = new ServerObject { { "roomName", "table5" } };

        (string Vector, ServerRequest Request)[] cases =
        [
            ("login request", new LoginRequest("ayse", "şifre", "Vembalux", login)),
            ("join request", new JoinRoomRequest("table3")),
            ("public message request", new PublicMessageRequest("Günaydın ığüşöç İĞÜŞÖÇ")),
            ("private message request", new PrivateMessageRequest("Nasılsın?", 8, new() { { "to", 8 } })),
            ("extension request to a room", new ExtensionRequest("types", ParametersOf("extension request to a room"), table)),
            ("extension request to the zone", new ExtensionRequest("zip", ParametersOf("extension request to the zone"))),
            ("invite request", new InviteUsersRequest([Client.GetUserByName("cagri")!], 10, new() { { "roomName", "table3" } })),
            ("invitation reply request", new InvitationReplyRequest(invitation, InvitationReply.Accept, toTable5)),
            ("leave request", new LeaveRoomRequest(table)),
            ("logout request", new LogoutRequest()),
        ];

        Assert.All(cases, each =>
        {
            Client.Send(each.Request);
            // Requests empties the list as it is read, so Single also proves that one Send leads
            // to exactly one message.
            Assert.Equal(Wire.Hex(Vector.Named(each.Vector).Message), Wire.Hex(Assert.Single(_server.Requests())));
        });

        static ServerObject? ParametersOf(string vector) => Vector.Named(vector).Message.Parameters.GetObject("p");
    }

    [Fact]
    public void A_subscribed_group_is_followed_without_joining()
    {
        var subscribed = _server.Play("subscribe reply").Only<RoomGroupSubscribeEvent>();
        Assert.Equal(["hall", "table3"], subscribed.NewRooms.Select(room => room.Name));

        var table = _server.Play("room added", "user count").Only<RoomAddEvent>().Room;
        Assert.Equal((2, 1, 4, true), (table.UserCount, table.SpectatorCount, table.MaxUsers, table.IsGame));
        Assert.Equal(100, table.Variables.GetObject("settings")!.GetInt("point"));

        Assert.Same(table, _server.Play("room removed").Only<RoomRemoveEvent>().Room);
        Assert.Equal("hall", _server.Play("unsubscribe reply").Only<RoomGroupUnsubscribeEvent>().GroupId);
        // The subscription brought in hall and table3 only, so the lobby dates from the login and
        // is untouched when the group goes.
        Assert.Equal("lobby", Assert.Single(Client.Rooms).Name);
    }

    [Fact]
    public void A_joined_table_counts_its_players_and_spectators()
    {
        var listed = _server.Play("subscribe reply").Only<RoomGroupSubscribeEvent>().NewRooms[1];
        var table = _server.Play("join reply").Only<RoomJoinEvent>().Room;
        // Joining fills the room object already known from the subscription and does not make a
        // second one, so references held by callers stay valid.
        Assert.Same(listed, table);
        Assert.Same(Client.MySelf, table.Users[1]);
        Assert.Equal((2, 1), (table.UserCount, table.SpectatorCount));

        var omer = _server.Play("user entered", "spectator became").Only<UserEnterRoomEvent>().User;
        // From 2 players and 1 spectator, omer enters as a player and the spectator takes a seat:
        // 2 + 1 + 1 = 4 players and no spectators.
        Assert.Equal((4, 0, 250), (table.UserCount, table.SpectatorCount, omer.Variables.GetInt("point")));

        Assert.Equal(new UserExitRoomEvent(table, omer), _server.Play("player became", "user lost").Only<UserExitRoomEvent>());
        // The way back: one player turns spectator and omer is lost, so 4 - 1 - 1 = 2 players and
        // 1 spectator remain.
        Assert.Equal((2, 1), (table.UserCount, table.SpectatorCount));
        Assert.True(Client.GetUserByName("isil")!.IsSpectatorIn(table));

        // Changed names include variables that are gone afterwards: "note" is reported here but is
        // no longer held in the next line.
        Assert.Equal(["pot", "note"], _server.Play("room variables").Only<RoomVariablesUpdateEvent>().ChangedVars);
        Assert.Equal([new ServerVariable("pot", 400)], table.Variables);

        Assert.True(_server.Play("user left room").Only<UserExitRoomEvent>().User.IsItMe);
        Assert.False(table.IsJoined);
        // The room outlives the leaving because its group is still subscribed, while cagri was
        // known only from inside it.
        Assert.Same(table, Client.GetRoomByName("table3"));
        Assert.Null(Client.GetUserByName("cagri"));
    }

    [Fact]
    public void Messages_and_invitations_name_their_sender_even_from_afar()
    {
        var table = _server.Play("join reply").Only<RoomJoinEvent>().Room;

        // The sender shares no room with the client, so the event carries a user made from the
        // message itself. That user is not added to the known ones, as the lookup two lines down
        // shows.
        var whisper = _server.Play("private message from").Only<PrivateMessageEvent>();
        Assert.Equal(("gul", "İyiyim", null), (whisper.Sender.Name, whisper.Message, whisper.Data));
        Assert.Null(Client.GetUserByName("gul"));

        Assert.Equal(3, _server.Play("admin message").Only<AdminMessageEvent>().Sender.PrivilegeId);

        var invitation = _server.Play("invitation from").Only<InvitationEvent>().Invitation;
        Assert.Equal(("gul", Client.MySelf, 10), (invitation.Inviter.Name, invitation.Invitee, invitation.SecondsForAnswer));

        var reply = _server.Play("invitation result").Only<InvitationReplyEvent>();
        Assert.Equal((Client.GetUserByName("cagri"), InvitationReply.Refuse), (reply.Invitee, reply.Reply));

        var response = _server.Play("extension response").Only<ExtensionResponseEvent>();
        Assert.Equal(("done", 1, table), (response.Command, response.Parameters.GetInt("k"), response.Room));

        Assert.Equal(new PublicMessageEvent(table, Client.GetUserByName("isil"), "selam", null), LineFrom(9));
        // A public line from an unknown user still raises its event, with a null sender, because
        // the room it was said in is known.
        Assert.Null(LineFrom(99).Sender);

        // Integers arrive at whatever width the server likes.
        PublicMessageEvent LineFrom(long user) =>
            _server.Say(ServerAction.Message, new() { { "t", 0 }, { "r", (byte)3 }, { "u", user }, { "m", "selam" } })
                .Only<PublicMessageEvent>();
    }

    [Theory]
    [InlineData(ServerAction.Login, ServerErrorCode.UserBanned, typeof(LoginErrorEvent), "The user is banned.")]
    [InlineData(ServerAction.Login, ServerErrorCode.FreeText, typeof(LoginErrorEvent), "x")]
    [InlineData(ServerAction.JoinRoom, ServerErrorCode.RoomFull, typeof(RoomJoinErrorEvent), "Room x is full.")]
    [InlineData(ServerAction.SubscribeGroup, 25, typeof(RoomGroupSubscribeErrorEvent), "There is no group x.")]
    [InlineData(ServerAction.UnsubscribeGroup, 26, typeof(RoomGroupUnsubscribeErrorEvent), "Group x is not subscribed.")]
    [InlineData(ServerAction.InvitationReply, 999, typeof(InvitationReplyErrorEvent), "The request was refused with code 999.")]
    public void A_refusal_raises_the_error_event_of_its_action(ServerAction action, short code, Type kind, string text)
    {
        _server.Link.Send(ServerMessage.Error(action, code, "x"));

        var error = Assert.IsAssignableFrom<ServerErrorEvent>(Assert.Single(_server.Pump()));
        // The exact type is compared here, since the check above also accepts a class derived from
        // ServerErrorEvent.
        Assert.Equal((kind, code, text), (error.GetType(), error.ErrorCode, error.ErrorMessage));
    }
}
