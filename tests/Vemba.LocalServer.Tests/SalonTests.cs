/*
 * Follows players between lobby, salons and tables, and checks who hears chat. Each test builds
 * its own server, because one of them needs it without house tables. A second client often serves
 * as witness: what it sees of rooms and users shows what the server sends to others, not just to
 * the one who acts.
 */
using Vemba.LocalServer.Accounts;

namespace Vemba.LocalServer.Tests;

public sealed class SalonTests
{
    [Fact]
    public void A_visit_goes_from_the_lobby_through_salon_and_table_and_back()
    {
        // Without house tables the salon starts empty, so the table opened by $PN is Masa1 and
        // vanishes again once the player leaves.
        using var test = new TestServer(options => options with { HouseTables = false });
        var witness = test.InSalon();
        var player = test.Guest().Enter(TestServer.Salon).Send("$PN");
        // The same user object is read again after each step, so it has to follow the updates that
        // reach the witness.
        var seen = witness.Client.GetUserByName(player.Name)!;

        // A player at a table stays in the salon as well.
        Assert.Equal([TestServer.Salon, "Masa1"], player.JoinedNames);
        Assert.Equal("Masa1", seen.Variables.GetUtfString("roomName"));
        Assert.Equal(player.Name, witness.Client.GetRoomByName("Masa1")!.Variables.GetObject("slot1")!.GetUtfString("userName"));

        player.Leave();
        // The last person to leave takes the table with them, also in the eyes of the witness.
        Assert.Null(witness.Client.GetRoomByName("Masa1"));
        Assert.Equal(TestServer.Salon, seen.Variables.GetUtfString("roomName"));

        var salon = player.Client.JoinedRooms.Single();
        // Leaving a salon takes two requests, one for its room group and one for the room; the
        // player then falls back to the lobby.
        player.Send(new UnsubscribeRoomGroupRequest(TestServer.Salon)).Send(new LeaveRoomRequest(salon));
        Assert.Equal(["lobby"], player.JoinedNames);

        // Going straight from one salon to the next must drop the previous one, even when
        // returning to a salon visited before.
        player.Enter("seriSalon").Enter(TestServer.Salon).Enter("seriSalon");
        Assert.Equal(["seriSalon"], player.JoinedNames);
        Assert.Empty(player.Events.OfType<ServerErrorEvent>());
    }

    [Fact]
    public void A_salon_counts_its_people_not_its_bots_and_numbers_its_own_tables_from_one()
    {
        using var test = new TestServer();
        var (seri, caylak) = (test.Guest().Enter("seriSalon"), test.InSalon());

        var counts = seri.Send("$GL").Last("$GL");
        // The house tables have bots, yet each salon counts its one visitor, and the empty salon
        // is listed with 0 instead of being left out.
        Assert.Equal([1, 1, 0], ((string[])["seriSalon", TestServer.Salon, "kelvarin"]).Select(salon => counts.GetObject(salon)!.GetInt("userCount")));

        // New tables take the next number in their own salon: 2 in one, 5 in the other, where the
        // lower ones are in use.
        Assert.Equal(("Masa2", "Masa5"), (seri.Create().Table.Name, caylak.Create().Table.Name));
        // Masa2 exists in both salons now, so the name has to be resolved within the salon of the
        // one who watches.
        Assert.Equal(TestServer.Salon, test.InSalon().Watch("Masa2").Table.Salon);
        // This empties Masa5, and the next table takes the freed number instead of 6.
        caylak.Leave();
        Assert.Equal("Masa5", test.InSalon().Create().Table.Name);
    }

    [Theory]
    [InlineData("sultanvarin", "tr", "Bu salona girmek için en az 375000 VL gerekiyor.")]
    [InlineData("adminVarin", "en", "You are not allowed to do that.")]
    public void A_salon_beyond_a_player_is_refused_in_their_language(string salon, string language, string message)
    {
        using var test = new TestServer();

        // A guest has far fewer than 375,000 chips and no privilege, so both salons are out of
        // reach.
        var guest = test.Guest(language).Enter(salon);

        // The whole list of commands is compared, so their order counts and nothing else may be
        // sent. The join error follows as the last event.
        Assert.Equal(["$RSF", "$SM"], guest.Commands);
        Assert.Equal(message, guest.Last("$SM").GetUtfString("message"));
        Assert.IsType<RoomJoinErrorEvent>(guest.Events[^1]);
        Assert.Equal(["lobby"], guest.JoinedNames);
    }

    [Fact]
    public void Chat_reaches_its_audience_and_its_sender_and_nobody_else()
    {
        using var test = new TestServer();
        var (ali, ayse, outsider) = (test.InSalon(), test.InSalon(), test.Guest());

        ali.Send(new PublicMessageRequest("Selam", new() { { "color", "#000000" } }));
        // The private message is addressed by user id and reaches the lobby, where the salon chat
        // is not heard.
        ali.Send(new PrivateMessageRequest("Gel", outsider.Me.Id));

        // The sender gets both lines back from the server.
        Assert.Equal([$"{ali.Name}: Selam", $"{ali.Name}: Gel"], Heard(ali));
        Assert.Equal([$"{ali.Name}: Selam"], Heard(ayse));
        Assert.Equal([$"{ali.Name}: Gel"], Heard(outsider));
        Assert.Equal("#000000", ayse.Events.OfType<PublicMessageEvent>().Single().Data!.GetUtfString("color"));
    }

    [Fact]
    public void Chat_is_refused_to_the_blocked_the_silenced_and_where_it_is_off()
    {
        using var test = new TestServer();
        // The owner needs a table whose chat can be tried from outside and from a spectator's
        // place.
        var owner = test.InSalon().Create(switches: "cb1");
        var other = test.InSalon();

        // This case must come before Watch, while the other player is in the salon but not in the
        // game room.
        other.IsRefused(new PublicMessageRequest("not in that room", Room: owner.Game));
        other.Watch(owner.Table.Name).IsRefused(new PublicMessageRequest("no spectator chat"));
        test.Server.ChangeAccount(owner.Name, account => account.Blocked.Add(other.Name));
        other.IsRefused(new PrivateMessageRequest("blocked", owner.Me.Id));
        test.Server.ChangeAccount(owner.Name, account => account.Silence = Silence.Rooms);
        // Silence is set last, since it concerns the owner, whose private chat the case before it
        // relies on.
        owner.IsRefused(new PublicMessageRequest("silenced"));

        // A refused line is not echoed to its sender either, so both lists are empty.
        Assert.Empty(Heard(owner).Concat(Heard(other)));
    }

    /// <summary>
    /// Turns chat events into "sender: text" in order of arrival. Other events become null, which
    /// OfType drops.
    /// </summary>
    private static IEnumerable<string> Heard(Player player) => player.Events.Select(heard => heard switch
    {
        PublicMessageEvent line => $"{line.Sender}: {line.Message}",
        PrivateMessageEvent line => $"{line.Sender}: {line.Message}",
        _ => null,
    }).OfType<string>();
}
