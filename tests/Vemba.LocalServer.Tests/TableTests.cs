/*
 * Follows tables through their life: creating, joining, inviting, voting a player out, deleting
 * and going on to the next game. Each test builds its own TestServer, brings guests into the salon
 * and acts through Player, then compares the clients' answers with the server's tables and the
 * balances. Time is game time, moved only by Wait and RunUntil, so the limits on invitations are
 * tested exactly and without real waiting. Invite, Invitation, Accept and Screen serve the
 * invitation tests in the middle.
 */
using Vemba.LocalServer.Tables;

namespace Vemba.LocalServer.Tests;

public sealed class TableTests
{
    [Fact]
    public void What_a_table_does_not_allow_is_refused_and_changes_nothing()
    {
        // Without house tables the server's list holds just the two made here, which the count at
        // the end relies on.
        using var test = new TestServer(options => options with { HouseTables = false });
        var open = test.InSalon().Create();
        var closed = test.InSalon().Create(spectators: 0, switches: "cb4");
        var (guest, poor, inLobby) = (test.InSalon(), test.InSalon(), test.Guest());
        // One chip short of the stake of 1000, so both creating and joining must fail.
        test.Server.ChangeAccount(poor.Name, account => account.Chips = 999);

        guest.IsRefused("$CGR", new() { { "point", 5001 } });
        poor.IsRefused("$CGR", new() { { "point", 1000 } });
        open.IsRefused("$CGR", new() { { "point", 1000 } });
        inLobby.IsRefused("$PN");
        inLobby.IsRefused("$JR", Seat(open, 2));
        poor.IsRefused("$JR", Seat(open, 2));
        guest.IsRefused("$JR", Seat(open, 1));
        guest.IsRefused("$JR", Seat(open, 5));
        guest.IsRefused("$JR", Seat(closed, 2));
        guest.IsRefused("$JR", new() { { "roomId", closed.Table.Name }, { "isSpectator", true } });
        guest.IsRefused("$JR", new() { { "roomId", "Masa9" } });
        guest.IsRefused("$RDR", new() { { "roomName", open.Table.Name } });
        guest.IsRefused("$STP", new() { { "slotId", 2 } });
        // From here on the guest is a spectator, so this request and the next are refused to
        // someone who is in the room but has no seat.
        guest.Watch(open.Table.Name).IsRefused("$SWR");
        guest.IsRefused("$KUFG", new() { { "userName", open.Name } });

        Assert.Equal([1, 1], test.Server.Tables.Select(table => table.Players.Count));
        Assert.Equal([true, false], new[] { open, closed }.Select(owner => owner.Game!.Variables.GetObject("settings")!.GetBool("sa")));

        static ServerObject Seat(Player host, int seat) => new() { { "roomId", host.Table.Name }, { "slotId", seat } };
    }

    [Fact]
    public void Four_who_quick_seat_meet_and_start_once_all_are_ready()
    {
        using var test = new TestServer();
        var players = Enumerable.Range(0, 4).Select(_ => test.InSalon().Send("$PN")).ToList();
        Assert.All(players, player => Assert.Equal(["$SGT"], player.Commands));

        // Three of four are ready. Ten seconds later the table must still be in its starting
        // phase, as it waits for the last one.
        players[1..].ForEach(player => player.Send("$SG"));
        test.Wait(10);
        Assert.Equal(TablePhase.Starting, players[0].Table.Phase);

        players[0].Send("$SG");
        test.Wait(2);
        Assert.All(players, player => Assert.Equal(player.Hand.Cards[player.Seat], player.Last("$SFC").GetIntArray("myc")));
    }

    [Fact]
    public void A_house_table_plays_only_while_someone_is_there_and_a_spectator_sits_down_without_leaving()
    {
        using var test = new TestServer();
        var visitor = test.InSalon();
        var name = visitor.Client.Rooms.First(room => room.IsGame).Name;
        // Nothing is scheduled while the bots are alone, so an empty house table costs the server
        // no work.
        Assert.Null(test.Server.TimeUntilDue);

        visitor.Watch(name);
        test.RunUntil(() => visitor.Commands.Contains("$MCW"));
        // Cleared so that the checks below see only what the change of seat brings, not the join
        // as a spectator.
        visitor.Events.Clear();
        visitor.Send("$STP", new() { { "slotId", 3 } });

        // The client keeps its table: the seat comes without a leave and a join, and the hand is shown anew from its side.
        Assert.DoesNotContain(visitor.Events, heard => heard is RoomJoinEvent or UserExitRoomEvent { User.IsItMe: true });
        Assert.Equal((3, 3), (visitor.Seat, visitor.Game!.Variables.GetInt("rosi")));
        Assert.Equal(visitor.Hand.Cards[3], visitor.Last("$SHG").GetIntArray("myc"));
        Assert.DoesNotContain("$SM", visitor.Commands);
        // Sitting down in the middle of a game costs the full stake of 1000.
        Assert.Equal(TestServer.StartingChips - 1000, visitor.Chips);

        visitor.Leave();
        Assert.Null(test.Server.TimeUntilDue);
        // A bot is back in the seat that was left, making four again. The salon is part of the
        // search because a table's name alone may not be unique.
        Assert.Equal(4, test.Server.Tables.Single(table => table.Name == name && table.Salon == TestServer.Salon).Players.Values.Count(player => player.Contains("_R")));
    }

    [Fact]
    public void An_invitation_seats_the_one_who_accepts_it_in_time_opposite_the_inviter()
    {
        using var test = new TestServer();
        // With only cb4 on, a plain request for a seat is refused, so the friend gets in by
        // invitation alone.
        var owner = test.InSalon().Create(switches: "cb4");
        var (friend, late, unwilling) = (test.InSalon(), test.InSalon(), test.InSalon().Send("$SUS", new() { { "invitation", 0 } }));

        Invite(owner, friend, late, unwilling);
        // An invitation counts only for the one it was sent to: late may not use the friend's.
        late.IsRefused(Accept(friend));
        friend.Send(Accept(friend));
        // Invite allows ten seconds, so after thirteen the invitation to late has run out.
        test.Wait(13);
        late.IsRefused(Accept(late));

        // The unwilling guest's client gets the invitation too, but marked as not successful.
        Assert.Equal([true, false], new[] { friend, unwilling }.Select(player => Invitation(player).Parameters.GetBool("isSuccess")));
        Assert.Equal([owner.Name, friend.Name], owner.Table.Players.Values);
        // The owner sits at 1, so the seat opposite is 3.
        Assert.Equal(3, friend.Seat);
        Assert.Equal(
            [InvitationReply.Accept, InvitationReply.Expired, InvitationReply.Expired],
            owner.Events.OfType<InvitationReplyEvent>().Select(answer => answer.Reply));
        Assert.Equal(
            [$"{Screen(unwilling)} şu anda davetinizi alamıyor.", $"{Screen(late)} davetinize yanıt vermedi."],
            owner.All("$SM").Select(notice => notice.GetUtfString("message")));

        // The seat opposite is taken now, so the next guest sits at the first free one.
        var third = test.InSalon();
        Invite(owner, third);
        third.Send(Accept(third));
        Assert.Equal(2, third.Seat);
    }

    [Theory]
    [InlineData(2, "kabul etmedi", false)]
    [InlineData(11, "yanıt vermedi", true)]
    public void The_inviter_hears_how_an_invitation_ended_and_a_declined_inviter_is_not_passed_on_again(
        double secondsToAnswer, string heard, bool isPassedOnAgain)
    {
        using var test = new TestServer();
        var owner = test.InSalon().Create();
        var guest = test.InSalon();

        // With an answer after 2 seconds the refusal counts: the second invitation is held back
        // and the inviter gets a second notice. After 11 seconds the invitation has already
        // expired, so the late refusal is ignored, the next one is passed on and the count of
        // notices stays at 1.
        Invite(owner, guest);
        test.Wait(secondsToAnswer);
        guest.Send(new InvitationReplyRequest(Invitation(guest), InvitationReply.Refuse));
        Assert.EndsWith(heard + ".", owner.Last("$SM").GetUtfString("message"));

        Invite(owner, guest);
        Assert.Equal(isPassedOnAgain, Invitation(guest).Parameters.GetBool("isSuccess"));
        Assert.Equal(isPassedOnAgain ? 1 : 2, owner.All("$SM").Count);
    }

    [Fact]
    public void An_invitation_that_waits_behind_another_is_timed_from_when_the_invitee_sees_it()
    {
        using var test = new TestServer();
        var (first, second) = (test.InSalon().Create(), test.InSalon().Create());
        var guest = test.InSalon();
        Invite(first, guest);
        Invite(second, guest);

        // The first invitation runs out at 10 seconds, yet it still hides the second until the
        // guest answers it at 11.
        test.Wait(11);
        guest.Send(new InvitationReplyRequest(guest.Events.OfType<InvitationEvent>().First().Invitation, InvitationReply.Refuse));
        // The second is refused 13 seconds after it was sent but only 2 after it came into view.
        // Timed from sending, it would have expired and the inviter would hear the other message.
        test.Wait(2);
        guest.Send(new InvitationReplyRequest(Invitation(guest), InvitationReply.Refuse));

        Assert.EndsWith("yanıt vermedi.", first.Last("$SM").GetUtfString("message"));
        Assert.EndsWith("kabul etmedi.", second.Last("$SM").GetUtfString("message"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_invitation_accepted_after_its_table_filled_or_its_inviter_left_says_so_and_seats_nobody(bool fills)
    {
        using var test = new TestServer();
        var owner = test.InSalon().Create();
        var guest = test.InSalon();
        Invite(owner, guest);
        // Someone besides the owner has to sit here, so that the table is not left empty when the
        // owner goes. In the other case this is the first of three who fill it.
        test.InSalon().Sit(owner, 2);
        if (fills)
            new[] { 3, 4 }.ToList().ForEach(seat => test.InSalon().Sit(owner, seat));
        else
            owner.Leave();

        // No time has passed since the invitation, so the refusal comes from the table and not
        // from the time limit.
        guest.Send(Accept(guest));

        Assert.Null(guest.Game);
        Assert.Equal(
            fills ? "Davet edildiğiniz masada boş yer kalmadı." : $"{Screen(owner)} masadan ayrıldı. Bu davet artık geçerli değil.",
            guest.Last("$SM").GetUtfString("message"));
        // An owner who has left hears nothing about the guest's answer.
        Assert.Equal(
            fills ? [$"{Screen(guest)} davetinizi kabul etti, ancak masada boş yer kalmadı."] : [],
            owner.All("$SM").Select(notice => notice.GetUtfString("message")).Where(text => text!.Contains("davet")));
    }

    private static Player Invite(Player owner, params Player[] guests) =>
        owner.Send(new InviteUsersRequest([.. guests.Select(guest => guest.Me)], 10, new() { { "roomName", owner.Table.Name } }));

    private static ServerInvitation Invitation(Player player) => player.Events.OfType<InvitationEvent>().Last().Invitation;

    private static InvitationReplyRequest Accept(Player player) => new(Invitation(player), InvitationReply.Accept);

    private static string? Screen(Player player) => player.Me.Variables.GetUtfString("screenName");

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Removing_a_player_from_a_game_takes_the_others_consent(bool agrees)
    {
        using var test = new TestServer();
        var owner = test.InSalon().Create();
        var (target, voter) = (test.InSalon().Sit(owner, 2), test.InSalon().Sit(owner, 3));
        owner.StartWithBots().Send("$KUFG", new() { { "userName", target.Name } });
        var vote = new ServerObject { { "response", true }, { "userName", target.Name } };

        owner.Send("$KU", vote);
        // The owner's vote alone is not enough; the other human is asked first, and the bot in the
        // fourth seat has no say.
        Assert.NotNull(target.Game);
        Assert.Equal(owner.Name, voter.Last("$KU").GetUtfString("kicker"));

        // Replaces the response already in the object, so the same vote can now say no.
        vote.Add("response", agrees);
        voter.Send("$KU", vote);
        Assert.Equal(agrees, target.Game is null);
        // Whoever is voted out gets the stake of 1000 back; whoever stays has paid it and holds
        // 24,000.
        Assert.Equal(TestServer.StartingChips - (agrees ? 0 : 1000), target.Chips);
        // Refused either way: one who was removed may not come back, and one who stayed already
        // has that seat.
        target.IsRefused("$JR", new() { { "roomId", owner.Table.Name }, { "slotId", 2 } });
    }

    [Fact]
    public void An_owner_deletes_a_waiting_table_but_only_root_a_running_game()
    {
        using var test = new TestServer(options => options with { RootName = "Misafir_1001", HouseTables = false });
        // Root has to log in first, because the first guest is the one who gets the name 1001.
        var (root, owner, other) = (test.InSalon(), test.InSalon().Create(), test.InSalon());

        other.Sit(owner, 2);
        // The owner keeps the right to delete after leaving, and the player still seated is turned
        // out.
        owner.Leave().Send("$RDR", new() { { "roomName", "Masa1" } });
        Assert.Empty(test.Server.Tables);
        Assert.Null(other.Game);

        other.Sit(owner.Create(), 2);
        owner.StartWithBots().Leave().IsRefused("$RDR", new() { { "roomName", "Masa1" } });
        root.Send("$RDR", new() { { "roomName", "Masa1" } });
        Assert.Empty(test.Server.Tables);
        // The owner left the running game and loses the stake, while the one still playing when
        // root deletes the table gets it back.
        Assert.Equal((TestServer.StartingChips - 1000, TestServer.StartingChips), (owner.Chips, other.Chips));
        Assert.Null(test.Server.TimeUntilDue);
    }

    [Theory]
    [InlineData("cb5", TablePhase.Playing, 4)]
    [InlineData("cb1", TablePhase.Waiting, 1)]
    public void The_next_game_follows_if_the_bots_stay_and_without_those_who_cannot_pay(string switches, TablePhase phase, int players)
    {
        using var test = new TestServer();
        var owner = test.InSalon().Create(switches: switches);
        var broke = test.InSalon().Sit(owner, 2);
        // Both must move by themselves, or the hand would not reach its end by their own play.
        owner.IsAttentive = broke.IsAttentive = true;
        owner.StartWithBots();
        test.RunUntil(() => owner.Commands.Contains("$GF"));

        // One chip below the stake. With cb5 the bots stay, the server drops this player and a bot
        // fills the seat, which makes four. Without it the player leaves, the bots go too and the
        // owner waits alone.
        test.Server.ChangeAccount(broke.Name, account => account.Chips = 999);
        if (phase == TablePhase.Waiting)
            broke.Leave();
        test.Wait(60);

        Assert.Equal((phase, players), (owner.Table.Phase, owner.Table.Players.Count));
        Assert.Equal((null, 999), (broke.Game, broke.Chips));
    }
}
