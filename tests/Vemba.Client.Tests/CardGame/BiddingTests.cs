/*
 * Plays the bidding of a card game against scripted server messages. Say and SayBid deliver the
 * messages, game time is moved on by hand, and the tests then look at the dialogs, badges and
 * hands on show. Sent reads back what the client answered, so comparing its whole list also proves
 * that nothing went out twice.
 */
using Vemba.Client.CardGame.Dialogs;
using Vemba.Client.Control.Signals;
using Vemba.Client.Frame.Alerts;
using Vemba.Testing.Flows;

namespace Vemba.Client.Tests.CardGame;

public sealed class BiddingTests : ScriptedTableTest
{
    /// <summary>
    /// With 8 as the highest bid three number buttons stay usable, and pressing 9 sends 9. At 11
    /// none is left, yet 12 can still be bid; at 12 even pressing 12 sends 0, which is a pass.
    /// </summary>
    [Theory]
    [InlineData(0, 6, 6, 6, false)]
    [InlineData(8, 3, 9, 9, false)]
    [InlineData(11, 0, 12, 12, false)]
    [InlineData(12, 0, 12, 0, false)]
    [InlineData(8, 3, 9, 9, true)]
    [InlineData(12, 0, 12, 0, true)]
    public void Only_a_higher_bid_is_offered_and_sent(int highest, int numbersLeft, int pressed, int sent, bool calledAgain)
    {
        var dialog = Game.WaitFor<ChooseCountView>();
        SayBid(4, highest, next: 1);

        // A call to bid that names the player again keeps the highest bid.
        if (calledAgain)
            Say("$SCP", new() { { "cp", 1 } });
        Assert.Equal(numbersLeft, dialog.NumberButtons.Values.Count(button => button.Interactable));

        Game.Bid(pressed);
        Game.Step();

        Assert.Equal([sent], Sent("$GRC", "count"));
        Assert.True(dialog.IsDestroyed);
    }

    [Fact]
    public void A_bid_during_the_deal_is_shown_and_the_prompt_waits_for_the_cards()
    {
        SayBid(1, 0, next: 2);
        SayBid(2, 7, next: 3);
        // The bids show on the badges while the hand is still empty, and no waiting view appears
        // although slot 3 is already named as next.
        Game.Advance(3.5f);
        Assert.Equal(("PAS", "7", null, ""), (Game.BadgeOf(1), Game.BadgeOf(2), Game.BadgeOf(3), Hand(1)));
        Assert.Null(Game.Find<WaitingView>());

        Game.WaitFor<WaitingView>(seconds: 1);
        Assert.Equal((13, 3), (Game.HandOf(1).Cards.Count(), ActiveSlot));

        SayBid(4, 8, next: 1);
        Assert.Null(Game.Find<WaitingView>());
        // A next of 0 is none of the four slots, so no count dialog may be left open.
        SayBid(1, 0, next: 0);
        Assert.Null(Game.Find<ChooseCountView>());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_silent_player_passes_and_names_spades_once(bool byTurnTimer)
    {
        Game.WaitFor<ChooseCountView>();
        RunOut(20);
        Say("$CK");
        Say("$SNP", new() { { "np", byTurnTimer ? 1 : 0 } });
        RunOut(40);
        // The extra 45 seconds would bring out a second answer if a timer were still running.
        Game.Advance(45);

        Assert.Equal([0], Sent("$GRC", "count"));
        // Suit 3 is spades.
        Assert.Equal([3], Sent("$CK", "koz"));

        void RunOut(float seconds)
        {
            // The signal ends the turn at once; otherwise just over the given time has to pass.
            // Both ways must close the open decision.
            if (byTurnTimer)
                Game.Get<IngameAutoPlaySignal>().Dispatch();
            else
                Game.Advance(seconds + 0.1f);
            Assert.Null(Game.Find<DecisionView>());
        }
    }

    [Fact]
    public void A_contract_cuts_the_deal_short_and_its_notice_closes_by_itself()
    {
        Game.Advance(1);
        // The deal is still running after one second, so the 13 cards right after this message
        // show that it completed the deal.
        Say("$SK", new() { { "koz", 4 }, { "count", 8 }, { "slotId", 3 } });
        Assert.Equal(13, Game.HandOf(1).Cards.Count());
        Assert.StartsWith("İhaleyi eşiniz aldığı için", Game.WaitFor<AlertView>().Text.Text, StringComparison.Ordinal);

        Game.WaitUntilGone<AlertView>(seconds: 11);
        Assert.Equal(3, ActiveSlot);
        Assert.Null(Game.Find<DecisionView>());
    }

    [Fact]
    public void A_notice_shown_again_stays_its_full_time()
    {
        Say("$SK", new() { { "koz", 4 }, { "count", 8 }, { "slotId", 3 } });
        Game.WaitFor<AlertView>();
        Game.Advance(6);
        Say("$SFC", new() { { "cp", 2 }, { "myc", new int[13] } });
        Say("$SK", new() { { "koz", 1 }, { "count", 9 }, { "slotId", 3 } });

        // By now 6 + 8 = 14 seconds have passed since the first notice, longer than the 11 it may
        // stay, so the second must have started the time anew. Its own limit is again 8 + 3 = 11.
        Game.Advance(8);
        Assert.NotNull(Game.Find<AlertView>());
        Game.WaitUntilGone<AlertView>(seconds: 3);
    }

    [Fact]
    public void The_holder_can_lead_while_the_notice_is_up_which_then_makes_way()
    {
        Say("$SK", new() { { "koz", 4 }, { "count", 8 }, { "slotId", 1 } });
        Game.WaitFor<AlertView>();
        Game.Advance(1);
        Assert.All(Game.HandOf(1).Cards, card => Assert.NotNull(Game.PointOn(card)));

        Game.PlayByClicks(Game.OfferedCards[0]);
        Game.Advance(0.6f);
        Assert.Single(Played);
        Assert.Null(Game.Find<AlertView>());
    }

    private void SayBid(int slot, int count, int next) =>
        Say("$GRC", new() { { "cp", slot }, { "count", count }, { "ncp", next }, { "hc", count } });

    private IEnumerable<int> Sent(string command, string key) => Game.World.Wire.Requests(command).Select(request => request.GetInt(key));
}
