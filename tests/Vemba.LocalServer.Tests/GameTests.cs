/*
 * Plays whole games against the server on a test clock and checks the rules, the chips and the
 * messages that players and spectators get. Players come from TestServer and are steered by
 * chained requests. An attentive player moves without further help, and RunUntil or Wait carries
 * the game to the point of interest. A test then compares the commands a client has heard with the
 * server's own view of the table and hand. Seats count from 1, with 1 and 3 playing against 2 and
 * 4.
 */
using Vemba.LocalServer.Rules;
using Vemba.LocalServer.Tables;

namespace Vemba.LocalServer.Tests;

public sealed class GameTests
{
    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 7)]
    [InlineData(3, 9)]
    [InlineData(4, 0)]
    public void A_seeded_game_has_thirteen_tricks_a_hand_and_accounts_for_every_chip(int seed, int bid)
    {
        // The seed fixes the shuffles, so each row replays the same game on every run.
        using var test = new TestServer(options => options with { Seed = seed });
        var player = test.InSalon().Create(hands: 3).Send("$SWR");
        (player.IsAttentive, player.Bid) = (true, bid);
        // Taken before the first hand is played, as the base for the gains checked at the end.
        var before = SeatChips(player);

        test.RunUntil(() => player.Commands.Contains("$GF"));

        // Each row of GS is one hand. Column 0 holds the points of the odd seats and column 3
        // those of the even ones.
        var rows = player.Send("$GST").Last("$GST").GetArray("GS")!.Select(row => (int[])row.Raw!).ToList();
        var (odd, even) = (rows.Sum(row => row[0]), rows.Sum(row => row[3]));
        var gain = odd > even ? 1000 : -1000;
        // One hand is a deal, four bids, the trump and thirteen rounds of four cards, each closed
        // by MCW.
        const string OneHand = "SFC( GRC){4} (CK|SNP) SK OP SNP(( PC){4} MCW){13}";
        // The $ signs become spaces, since $ would mean the end of the text in a pattern. With
        // three rows the braces come out as {3}: one full hand for each row of the score.
        Assert.Matches($"^ SGT( {OneHand}){{{rows.Count}}} GF GST$", string.Concat(player.Commands).Replace('$', ' '));
        Assert.InRange(rows.Count, 3, 5);
        var cards = player.All("$PC").Select(play => play.GetInt("cardNo"));
        // Each run of 52 plays must hold every card number from 1 to 52 once, so no card is lost
        // or played twice in a hand.
        Assert.All(cards.Chunk(52), hand => Assert.Equal(Enumerable.Range(1, 52), hand.Order()));
        // Partners gain alike and the other side loses the same, so the four changes add up to
        // zero.
        Assert.Equal([gain, -gain, gain, -gain], SeatChips(player).Zip(before, (now, then) => now - then));
        Assert.Equal(TestServer.StartingChips + gain, player.Chips);
        // The winners' names are joined by " ve ". The player's must be among them exactly when
        // the odd side has won.
        Assert.Equal(gain > 0, player.Last("$GF").GetUtfString("userName")!.Split(" ve ").Contains($"Misafir_{player.Name}"));
        Assert.Equivalent(new { Played = 1, Won = gain > 0 ? 1 : 0 }, test.Server.Accounts.Single().Record);
    }

    [Fact]
    public void Two_clients_meet_chat_and_finish_a_game_with_bots_over_tcp()
    {
        using var test = new TestServer(overTcp: true);
        var ali = test.InSalon().Create();
        // Seat 2 plays against seat 1, so one of the two must win what the other loses.
        var ayse = test.InSalon().Sit(ali, 2).Send(new PublicMessageRequest("Bol şanslar")).Send("$SG");
        ali.IsAttentive = ayse.IsAttentive = true;

        ali.StartWithBots();
        test.RunUntil(() => ali.Commands.Contains("$GF") && ayse.Commands.Contains("$GF"));

        Assert.Equal("Bol şanslar", ali.Events.OfType<PublicMessageEvent>().Single().Message);
        // Ordered, because either may be the winner.
        Assert.Equal([TestServer.StartingChips - 1000, TestServer.StartingChips + 1000], new[] { ali.Chips, ayse.Chips }.Order());
    }

    [Fact]
    public void Making_the_slam_ends_the_game_and_breaks_the_pot_before_the_result_is_sent()
    {
        // A fixed deck makes the deal, and with it the slam, certain.
        using var test = new TestServer(options => options with { StackedDeck = [.. Enumerable.Range(1, 52)] });
        var player = test.InSalon().Create(hands: 5);
        (player.IsAttentive, player.Bid) = (true, 12);
        // Read at the start, because the pot is empty once the game ends.
        var pot = player.StartWithBots().Table.Pot;

        test.RunUntil(() => player.Commands.Contains("$GF"));

        // The last update that names only CKP is the one that empties the pot.
        var emptied = player.Events.FindLastIndex(heard => heard is RoomVariablesUpdateEvent { ChangedVars: ["CKP"] });
        Assert.Equal((100, 0), (pot, player.Game!.Variables.GetInt("CKP")));
        // The lower bound of 0 also catches an update that never came, for which the index would
        // be -1.
        Assert.InRange(emptied, 0, player.Events.FindIndex(heard => heard is ExtensionResponseEvent { Command: "$GF" }));
        Assert.Equal(0, player.Last("$GF")["score"].Raw);
        // The winning partners share the pot, so its 100 chips add 50 to the 1000 won.
        Assert.Equal(TestServer.StartingChips + 1000 + pot / 2, player.Chips);
    }

    [Fact]
    public void A_server_that_stops_mid_game_returns_the_stakes_of_those_who_had_not_left()
    {
        using var test = new TestServer();
        var stayer = test.InSalon().Create();
        var leaver = test.InSalon().Sit(stayer, 2);
        stayer.StartWithBots();
        leaver.Leave();

        // The first restart gives the stayer the stake of 1000 back, while the leaver has
        // forfeited theirs.
        test.Restart();
        test.Guest();
        // A second restart must not return the same stake again.
        test.Restart();

        Assert.Equal([25_000, 24_000, 25_000], test.Server.Accounts.Select(account => account.Chips));
    }

    [Fact]
    public void A_forbidden_move_changes_nothing()
    {
        using var test = new TestServer();
        var holder = test.InSalon().Create();
        var (partner, spectator) = (test.InSalon().Sit(holder, 3), test.InSalon().Watch(holder.Table.Name));
        holder.StartWithBots();

        // The first four refusals are a bid out of turn, a bid of 13, a trump named during the
        // bidding and a trump number out of range.
        partner.IsRefused("$GRC", new() { { "count", 7 } });
        holder.IsRefused("$GRC", new() { { "count", 13 } });
        holder.IsRefused("$CK", new() { { "koz", 1 } });
        holder.Send("$GRC", new() { { "count", 12 } });
        test.RunUntil(() => holder.Hand.Phase == HandPhase.NamingTrump);
        holder.IsRefused("$CK", new() { { "koz", 5 } });
        holder.Send("$CK", new() { { "koz", 1 } }).Send("$PC", Card(1, holder.Hand.LegalCards[0]));
        // With the holder in seat 1, seat 3 is the open hand, and the holder plays its cards.
        test.RunUntil(() => holder.Hand.Turn == 3);

        var before = holder.Hand;
        // Neither the partner whose cards they are nor a spectator may play from the open hand.
        partner.IsRefused("$PC", Card(3, before.LegalCards[0]));
        spectator.IsRefused("$PC", Card(3, before.LegalCards[0]));
        // The holder is refused in turn for naming the wrong seat, for a card of another hand and
        // for a card of the right hand that isn't legal now. First would throw if every card in
        // that hand were legal.
        holder.IsRefused("$PC", Card(1, before.LegalCards[0]));
        holder.IsRefused("$PC", Card(3, before.Cards[1][0]));
        holder.IsRefused("$PC", Card(3, before.Cards[3].Except(before.LegalCards).First()));

        Assert.Equivalent(before, holder.Hand, strict: true);
        // Four refusals before the play and five during it; the spectator's counts too.
        Assert.Equal(9, holder.Table.RefusedMoves);
        Assert.Equal(before.Cards[3], holder.Last("$SHG").GetIntArray("oc"));

        static ServerObject Card(int seat, int card) => new() { { "slotId", seat }, { "cardNo", card } };
    }

    [Theory]
    [InlineData("cb1", false)]
    [InlineData("cb3", true)]
    public void Spectators_see_the_owners_cards_only_where_the_table_opens_them(string switches, bool open)
    {
        using var test = new TestServer();
        var owner = test.InSalon().Create(switches: switches);
        // One spectator comes before the deal and hears it as $SFC, the other comes after it and
        // gets the state as $SHG. Both ways must hide or show the same.
        var early = test.InSalon().Watch(owner.Table.Name);
        var late = test.InSalon().Watch(owner.StartWithBots().Table.Name);

        // Hidden cards are sent as thirteen zeros.
        var shown = open ? owner.Hand.Cards[1] : new int[13];
        Assert.Equal(shown, early.Last("$SFC").GetIntArray("myc"));
        Assert.Equal(shown, late.Last("$SHG").GetIntArray("myc"));
    }

    [Fact]
    public void A_house_table_shows_its_bots_cards_but_not_a_persons()
    {
        using var test = new TestServer();
        var (player, spectator) = (test.InSalon(), test.InSalon());
        spectator.Watch(spectator.Client.Rooms.First(room => room.IsGame).Name);
        test.RunUntil(() => spectator.Commands.Contains("$SFC"));
        Assert.Equal(spectator.Hand.Cards[1], spectator.Last("$SFC").GetIntArray("myc"));

        // The person takes seat 2, yet the cards of seat 1, shown until now, are hidden as well.
        player.Sit(spectator, 2);

        Assert.Equal(new int[13], spectator.Last("$SHG").GetIntArray("myc"));
    }

    [Fact]
    public void Someone_who_takes_a_bots_seat_mid_hand_is_shown_the_hand_from_that_seat()
    {
        using var test = new TestServer();
        var owner = test.InSalon().Create();
        owner.IsAttentive = true;
        owner.StartWithBots();
        // Fourteen cards are three full tricks and two cards of the fourth, so the state has to
        // include an unfinished trick.
        test.RunUntil(() => owner.All("$PC").Count == 14);

        var state = test.InSalon().Sit(owner, 2).Last("$SHG");

        var (hand, contract) = (owner.Hand, owner.Hand.Contract!);
        Assert.Equal(hand.Cards[2], state.GetIntArray("myc"));
        // The open hand is that of the holder's partner, two seats on: holder 1 gives 3, and
        // holder 4 gives (4 + 1) % 4 + 1 = 2.
        Assert.Equal(hand.Cards[(contract.Holder + 1) % 4 + 1], state.GetIntArray("oc"));
        // The cards on the table are listed in the reverse order of Trick.
        Assert.Equal([hand.Trick[1], hand.Trick[0]], state.GetIntArray("mc")!);
        // Seen from seat 2, mwr counts the tricks of its own side and owr those of the other.
        Assert.Equal(
            [contract.Trump, contract.Holder, contract.Tricks, hand.Turn, hand.TricksTaken[2], hand.TricksTaken[1]],
            new[] { "koz", "hgs", "hgv", "np", "mwr", "owr" }.Select(state.GetInt));
    }

    [Fact]
    public void A_bot_plays_on_for_someone_who_drops_out_and_the_turn_is_announced_with_the_highest_bid()
    {
        using var test = new TestServer();
        var owner = test.InSalon().Create();
        var stayer = test.InSalon().Sit(owner, 2);
        owner.StartWithBots().Send("$GRC", new() { { "count", 8 } });
        // Forgets the announcement that followed the bid, so the one checked below must have come
        // after the owner dropped out.
        stayer.Events.Clear();

        owner.Client.Disconnect();
        test.Pump();

        // Seat 2 is to bid next, and the 8 of the player who left still stands.
        Assert.Equal((2, 8), (stayer.Last("$GRC").GetInt("ncp"), stayer.Last("$GRC").GetInt("hc")));
        Assert.Contains("_R", stayer.Table.Players[1]);
        // The bot fills the seat, so the count stays at four, and rosi now names the stayer's
        // seat.
        Assert.Equal((4, 2), (stayer.Game!.UserCount, stayer.Game.Variables.GetInt("rosi")));
        stayer.IsAttentive = true;
        test.RunUntil(() => stayer.Table.Phase == TablePhase.Finished);
    }

    [Theory]
    [InlineData(15)]
    [InlineData(0)]
    public void A_silent_player_is_played_for_only_after_their_time_and_never_without_one(int timer)
    {
        using var test = new TestServer();
        var player = test.InSalon().Create(timer: timer).StartWithBots();
        test.RunUntil(() => player.Hand.Mover == player.Seat);

        // The client's own timer starts when its deal ends.
        test.Wait(4.05 + timer + 1);
        // A second past the timer the turn is still the player's: the server allows some time
        // beyond what the client shows.
        Assert.Equal(player.Seat, player.Hand.Mover);

        test.Wait(600);
        // With a timer, ten minutes are enough for the whole game to be played out; without one,
        // the bidding still waits for the player.
        Assert.Equal(timer > 0, player.Commands.Contains("$GF"));
        Assert.Equal(timer == 0, player.Hand is { Phase: HandPhase.Bidding } hand && hand.Mover == player.Seat);
    }

    [Fact]
    public void Bots_never_outrun_the_clients_animations()
    {
        // What a client needs to show each command before the next may come; commands not listed
        // need no time.
        Dictionary<string, double> secondsToShow = new() { ["$SFC"] = 4.35, ["$SK"] = 2, ["$PC"] = 0.5, ["$MCW"] = 1.5 };
        using var test = new TestServer();
        var spectator = test.InSalon();
        List<(string Command, DateTimeOffset At)> heard = [];
        // Stamped with the test's clock, so the gaps are those of the server's schedule and not of
        // the machine.
        spectator.Client.AddEventListener<ExtensionResponseEvent>(response => heard.Add((response.Command, test.Clock.GetUtcNow())));

        spectator.Watch(spectator.Client.Rooms.First(room => room.IsGame).Name);
        test.RunUntil(() => spectator.Commands.Contains("$GF"));

        // These two are left out, so the gap is measured between the commands around them. Pairs
        // that end in $MCW are skipped below, as it may come straight after the card that
        // completes a trick.
        var steps = heard.Where(message => message.Command is not ("$OP" or "$SNP")).ToList();
        foreach (var (shown, next) in steps.Zip(steps.Skip(1)).Where(pair => pair.Second.Command != "$MCW"))
            Assert.True((next.At - shown.At).TotalSeconds >= secondsToShow.GetValueOrDefault(shown.Command), $"{next} follows {shown}");
    }

    [Fact]
    public void A_break_holds_the_game_until_its_taker_ends_it_or_it_runs_out_and_comes_once_a_game()
    {
        using var test = new TestServer();
        var owner = test.InSalon().Create(timer: 10);
        var other = test.InSalon().Sit(owner, 2);
        owner.StartWithBots().Send("$GP", Pause(true));

        // Only the one who took the break can end it, so this changes nothing.
        other.Send("$GP", Pause(false));
        // Fifty seconds are well past the turn timer of 10 but within the 60 of the break, so no
        // bid may have been made for anyone.
        test.Wait(50);
        Assert.Equal((owner.Name, 60), (other.Last("$GP").GetUtfString("userName"), other.Last("$GP").GetInt("count")));
        Assert.Empty(other.All("$GRC"));

        // The taker can end the break early, but can't take a second one.
        owner.Send("$GP", Pause(false)).IsRefused("$GP", Pause(true));
        Assert.False(owner.Table.IsPaused);
        Assert.Equal(1, owner.Last("$SCP").GetInt("cp"));

        other.Send("$GP", Pause(true));
        test.Wait(61);
        Assert.False(owner.Last("$GP").GetBool("isPause"));

        static ServerObject Pause(bool on) => new() { { "isPause", on } };
    }

    /// <summary>
    /// Chips as the room shows them, in seat order: index 0 is seat 1.
    /// </summary>
    private static int[] SeatChips(Player player) =>
        [.. Enumerable.Range(1, 4).Select(seat => player.Game!.Variables.GetObject($"slot{seat}")!.GetInt("point"))];
}
