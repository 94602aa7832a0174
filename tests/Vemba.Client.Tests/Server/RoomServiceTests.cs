/*
 * Checks the client's room service by what it sends and by the state it shows after server
 * messages. Sent gives the text of the commands an action puts on the wire, empty when there are
 * none, and Reply plays a message from the server. The tests run on the logged-in game of the base
 * class and reach the service through it. A request alone does not change the current table: tests
 * that need one call JoinTable first, which plays the server's join reply.
 */
using Vemba.Client.Server.Rooms;
using Vemba.Net.Protocol;
using Vemba.Testing.Flows;

namespace Vemba.Client.Tests.Server;

public sealed class RoomServiceTests : LoggedInTest
{
    private const int TableId = 900;

    private static readonly ServerUser Stranger = new(77, "77");

    private IRoomService Rooms => Game.Get<IRoomService>();

    [Fact]
    public void A_salon_list_is_merged_in_place_and_sorted_with_the_fast_salon_first()
    {
        var (known, count) = (Rooms.Rooms[^1], Rooms.Rooms.Length);

        // These four entries make the list longer by one. The known salon is updated in the object
        // the test already holds, and the entry whose value is a string adds no room. The order is
        // by falling user count, 9000 before 5000, except that seriSalon leads with 0.
        Reply("$GL", new() { { "new", Users(5000) }, { known.Name, Users(9000) }, { "seriSalon", Users(0) }, { "junk", "x" } });

        Assert.Equal(["seriSalon", known.Name, "new"], Rooms.Rooms.Take(3).Select(salon => salon.Name));
        Assert.Equal((9000, count + 1), (known.UserCount, Rooms.Rooms.Length));

        static ServerObject Users(int count) => new() { { "userCount", count } };
    }

    [Fact]
    public void Playing_in_a_salon_waits_until_it_is_joined()
    {
        ServerObject settings = new() { { "point", 100 } };
        var salon = Rooms.Rooms[0].Name;
        // Without a salon name, or with an unknown one, nothing is sent. A known salon that is not
        // yet joined brings a subscription instead of the game request, which is kept in
        // JoinAndPlayInfo.
        Assert.Equal("", Sent(() => Rooms.CreateGame(settings)));
        Assert.Equal("", Sent(() => Rooms.PlayNow("unknown")));
        Assert.Equal("SubscribeGroup", Sent(() => Rooms.CreateGame(salon, settings)));
        Assert.Equal(new(salon, settings), Rooms.JoinAndPlayInfo);

        // Cleared so that the last check on it means something: in a joined salon the request goes
        // out at once and is not kept.
        Rooms.JoinAndPlayInfo = null;
        Rooms.SubscribeRoom(salon);
        Game.WaitUntil(() => Rooms.CurrentRoom?.Name == salon);
        Game.Advance(1);

        Assert.Equal("$PN", Sent(() => Rooms.PlayNow(salon)));
        Assert.Equal("$CGR point=100", Sent(() => Rooms.CreateGame(salon, settings)));
        Assert.Null(Rooms.JoinAndPlayInfo);

        Rooms.UnsubscribeRoom(salon);
        Game.WaitUntil(() => Rooms.CurrentRoom?.Name == "lobby");
    }

    [Fact]
    public void A_table_is_current_from_the_join_to_the_own_exit()
    {
        // Without a seat number the join is as a spectator; with one it asks for that seat.
        Assert.Equal("$JR roomId='t1' isSpectator=True", Sent(() => Rooms.JoinGame("t1")));
        Assert.Equal("$JR roomId='t1' isSpectator=False slotId=3", Sent(() => Rooms.JoinGame("t1", 3)));

        JoinTable(thirdSeat: Game.Me.Name);
        Assert.Equal(("lobby", "t1"), (Rooms.CurrentRoom?.Name, Rooms.CurrentGame?.Name));
        // At a table, joining another, quick play and leaving the table by its name all send
        // nothing. The three texts are joined, so a command from any of them breaks the equality.
        Assert.Equal("", Sent(() => Rooms.JoinGame("t2")) + Sent(Rooms.PlayNow) + Sent(() => Rooms.LeaveRoom("t1")));
        // The number after the @ is the table's id, and the slot is the one JoinTable gave to the
        // own user.
        Assert.Equal("$SG@900 slotId=3", Sent(Rooms.StartGame));
        Assert.Equal("$GP@900 isPause=True", Sent(() => Rooms.PauseGame(true)));
        Assert.Equal("$KU response=False userName='77'", Sent(() => Rooms.VoteKick(Stranger, false)));
        Assert.Equal("LeaveRoom", Sent(Rooms.LeaveGame));

        // LeaveGame has only asked. The table stays current when the server reports another user's
        // exit, and goes when the id is the own one.
        Reply(ServerAction.UserLeftRoom, new() { { WireKey.Room, TableId }, { WireKey.User, Stranger.Id } });
        Assert.NotNull(Rooms.CurrentGame);
        Reply(ServerAction.UserLeftRoom, new() { { WireKey.Room, TableId }, { WireKey.User, Game.Me.Id } });
        Assert.Null(Rooms.CurrentGame);
    }

    [Fact]
    public void A_spectator_cannot_start_the_game()
    {
        JoinTable(thirdSeat: Stranger.Name);

        Assert.Equal("", Sent(Rooms.StartGame));
    }

    [Fact]
    public void A_refusal_blocks_the_inviter_and_only_that_outlasts_the_connection()
    {
        var invitation = new ServerInvitation(1, Stranger, Game.Me, 10, new() { { "roomName", "t1" } });

        Assert.Equal("InvitationReply roomName='t1'", Sent(() => Rooms.InviteReply(invitation, InvitationReply.Refuse, block: false)));
        Assert.True(Rooms.CanInvite(Stranger));
        // Blocked by hand first, so that the next check shows an acceptance lifting the block. The
        // refusal after it leaves out the block argument and blocks, unlike the one above that
        // passed false.
        Rooms.AddToInviteBlocked(Stranger);
        Sent(() => Rooms.InviteReply(invitation, InvitationReply.Accept));
        Assert.True(Rooms.CanInvite(Stranger));
        Sent(() => Rooms.InviteReply(invitation, InvitationReply.Refuse));
        Rooms.JoinAndPlayInfo = new("salon");
        LoseConnection();

        Assert.False(Rooms.CanInvite(Stranger));
        Assert.True(Rooms is { Rooms: [], JoinedRooms: [], JoinAndPlayInfo: null });
    }

    /// <summary>
    /// Plays the server's reply to a join, with the own user and the stranger both in the table.
    /// Seat 3 is the only one described, so its name decides whether the own user plays or watches.
    /// </summary>
    private void JoinTable(string thirdSeat)
    {
        var seat = new ServerVariable("slot3", new ServerObject { { "slotId", 3 }, { "userName", thirdSeat } });
        var table = new RoomRecord(TableId, "t1", "salon", IsGame: true, MaxUsers: 4) { Variables = [seat] };
        UserRecord me = new(Game.Me.Id, Game.Me.Name, 0, 1, [.. Game.Me.Variables]), other = new(Stranger.Id, Stranger.Name, 0, 2, []);
        Reply(ServerAction.JoinRoom, new()
        {
            { WireKey.Room, table.ToArray() },
            { WireKey.UserList, new ServerArray { me.ToArray(), other.ToArray() } },
        });
        Game.Advance(1);
    }
}
