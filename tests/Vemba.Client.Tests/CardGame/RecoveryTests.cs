/*
 * Plays the server's part against a seated client and checks what remains after a restore, a
 * refused message, a throwing event or a lost connection. The tests speak through Say, SayPlayed
 * and Restore of the base class, which also drops the local server's own commands, so the table
 * hears only the script. Each Say steps the game once, and Restore then runs it for another half
 * second so that its cards settle before they are read. Played, Trick and Hand read the outcome
 * back as card names or requests.
 */
using Vemba.Client.CardGame;
using Vemba.Client.CardGame.Cards;
using Vemba.Client.CardGame.Dialogs;
using Vemba.Client.CardGame.Protocol;
using Vemba.Client.CardGame.Table;
using Vemba.Engine.Animation;
using Vemba.Testing.Flows;

namespace Vemba.Client.Tests.CardGame;

/// <summary>Restores, messages that make no sense, and a connection that breaks.</summary>
public sealed class RecoveryTests : ScriptedTableTest
{
    [Fact]
    public void A_restore_replaces_the_trick_and_greys_by_it()
    {
        // The first trick and the clicked CK give the second restore something to replace. CK is
        // in the restored hand again, and no $PC request may remain from the click.
        Restore("HA H2 CK", trick: "C5");
        Game.PlayByClicks(Card("CK"));

        Restore("HA H2 CK", trick: "HK H5", ours: 3, theirs: 4);

        // Restore takes the latest card first, while Trick reads in playing order, so "HK H5"
        // comes back as "H5 HK". Hearts were led and HK is the highest so far: HA must be offered,
        // H2 is too low and CK does not follow suit.
        Assert.Equal(("H5 HK", "HA", "D3 D2"), (Trick, CardNames.Of(Game.OfferedCards), Hand(4)));
        Assert.True(Card("H2").IsDisabled() && Card("CK").IsDisabled());
        // Seat 1 is next, so HK came from seat 4 and H5 from seat 3.
        Assert.True(Card("HK").X < 0 && Card("H5").Y > 0, "The cards do not lie before the seats that played them.");
        // Seat 2 holds the contract of eight, so its partner on seat 4 shows tricks against the
        // bid, and seat 3 shows its side's bare count.
        Assert.Equal(("3", "4/8"), (Game.BadgeOf(3), Game.BadgeOf(4)));
        Assert.Empty(Played);
    }

    [Fact]
    public void A_restore_during_the_bidding_asks_for_the_bid()
    {
        // Without "koz" there is no trump yet, so the message restores the bidding. The dialog
        // starts from 0 and seat 2 has no badge, even though "hgs" and "hgv" name a seat and a 9.
        Say("$SHG", new() { { "myc", CardNames.Values("H2 HA") }, { "cp", 1 }, { "hgs", 2 }, { "hgv", 9 } });

        Assert.Equal((0, "HA H2", 1, null), (Game.Find<ChooseCountView>()?.CurrentCount, Hand(1), ActiveSlot, Game.BadgeOf(2)));
    }

    [Fact]
    public void A_deal_starts_from_an_empty_table()
    {
        // The restore puts cards, a trump suit and badges on the table, without which the checks
        // for emptiness below would prove nothing.
        Restore("HA", trick: "C5");
        Say("$SFC", new() { { "cp", 2 }, { "myc", new int[13] } });
        Game.WaitFor<WaitingView>();

        Assert.Empty(Game.All<CardView>());
        Assert.Equal((false, null), (Game.CardTable.SelectedSuitContainer.Active, Game.BadgeOf(1)));
    }

    [Fact]
    public void Messages_out_of_range_or_out_of_order_are_logged_and_change_nothing()
    {
        // These four arrive before any contract or trick has been restored.
        Skips("$PC", new() { { "slotId", 2 }, { "cardNo", 5 }, { "np", 3 } });
        Skips("$OP", new() { { "slotId", 2 }, { "cards", CardNames.Values("C5") } });
        Skips("$MCW", new() { { "slotId", 2 } });
        Skips("$SK", new() { { "koz", 5 }, { "count", 8 }, { "slotId", 2 } });

        // Now seat 2 is to play on C5. The messages that follow break a rule of value or order:
        // card 53 lies beyond a deck of 52, C5 is already in the trick, seat 9 does not exist, and
        // D9 is listed twice.
        Restore("HA H2", trick: "C5", next: 2);
        Skips("$PC", new() { { "slotId", 2 }, { "cardNo", 53 }, { "np", 3 } });
        Skips("$PC", new() { { "slotId", 2 }, { "cardNo", Value("C5") }, { "np", 3 } });
        Skips("$PC", new() { { "slotId", "2" } });
        Skips("$SNP", new() { { "np", 9 } });
        Skips("$MCW", new() { { "slotId", -1 } });
        Skips("$OP", new() { { "slotId", 4 }, { "cards", CardNames.Values("D9 D9") } });
        Skips("$SFC", new() { { "cp", 1 }, { "myc", (int[])[-3] } });
        Skips("$SHG", new() { { "koz", 1 }, { "hgs", 2 }, { "mc", new int[2] } });
        Skips("$GRC", new() { { "cp", 4 }, { "count", 9 }, { "ncp", 1 } });
        Skips("$SCP", new() { { "cp", 1 } });
        Skips("$CK", []);
        Skips("$SK", new() { { "koz", 1 }, { "count", 6 }, { "slotId", 1 } });

        // Demands exactly one new log line, an unchanged table and an idle queue, so a message
        // that is dropped silently fails as well.
        void Skips(string command, ServerObject data)
        {
            var (table, skipped) = (Table(), Skipped());
            Say(command, data);
            Assert.Equal((table, skipped + 1, false), (Table(), Skipped(), QueueManager.IsRunning()));
        }

        string Table() => $"{CardNames.Of(Game.All<CardView>())} {ActiveSlot} {Game.BadgeOf(4)} {Game.Find<DecisionView>()}";

        int Skipped() => Game.World.Log.Lines.Count(line => line.Contains("skipped", StringComparison.OrdinalIgnoreCase));
    }

    [Fact]
    public void An_event_that_throws_does_not_hold_up_those_behind_it()
    {
        Restore("HA", next: 2);
        SayPlayed(2, "C5", next: 3);
        // The null goes straight to the signal and takes its place between C5 and C6. The
        // exception surfaces only in Advance, when the queue reaches it, and C6 must have been
        // played by then.
        Game.Game.VembaBootstrap.Context.InjectionBinder.Get<VembaCardPlayedSignal>().Dispatch(null!);
        SayPlayed(3, "C6", next: 4);

        Assert.Throws<NullReferenceException>(() => Game.Advance(1));
        Assert.Equal("C5 C6", Trick);
    }

    [Theory]
    [InlineData("deal")]
    [InlineData("bid")]
    [InlineData("trump")]
    [InlineData("own card")]
    [InlineData("sweep")]
    public void A_lost_connection_leaves_nothing_behind(string moment)
    {
        // After 1.5 seconds the cards are still being dealt; after 4.5 the bidding is open. The
        // later moments are built up from there.
        Game.Advance(moment == "deal" ? 1.5f : 4.5f);
        if (moment == "trump")
            Say("$CK");
        if (moment is "own card" or "sweep")
        {
            // Three hearts lie in the trick, so HA completes it.
            Restore("HA H2", trick: "H5 H4 H3");
            Game.PlayByClicks(Card("HA"));
        }

        if (moment == "sweep")
        {
            Say("$MCW", new() { { "slotId", 1 } });
            // H2 arrives one step after the sweep began, so the cut finds an event still waiting
            // behind a running animation.
            SayPlayed(1, "H2", next: 2);
        }

        // The network goes first, so that the client cannot reconnect as soon as the wire is cut.
        Game.World.Network.IsReachable = false;
        Game.World.Wire.Cut();
        Game.WaitUntilGone<IngameView>(seconds: 0.1f);
        // Counted once the table is gone: a timer or animation that outlived it would add a sound
        // in the next 45 seconds.
        var sounds = Game.SoundsPlayed.Count;
        Game.Advance(45);

        Assert.Equal([typeof(WaitingView)], Game.Game.VembaBootstrap.Canvas.Children.Select(view => view.GetType()));
        Assert.DoesNotContain(Game.Game.VembaBootstrap.Subtree(), node => node is WaitingView { Active: true } || node.IsAnimating);
        Assert.Equal((false, sounds), (QueueManager.IsRunning(), Game.SoundsPlayed.Count));
        Assert.Null(Game.Game.VembaBootstrap.Context.InjectionBinder.Get<IVembaModel>().GameDetails);
    }
}
