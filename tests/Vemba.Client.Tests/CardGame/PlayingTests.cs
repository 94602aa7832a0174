/*
 * Tests the play of tricks at a table that each test first sets up with Restore. Clicks, drags,
 * the auto-play signal or server messages then act on it, and time is moved on so that movements
 * and waiting events can finish. Trick, Hand and ActiveSlot tell what the table shows, while
 * Played lists the moves made. A card can lie in the trick before its move is in Played.
 */
using Vemba.Client.CardGame.Table;
using Vemba.Client.Control.Signals;
using Vemba.Engine.Input;
using Vemba.Testing.Flows;

namespace Vemba.Client.Tests.CardGame;

public sealed class PlayingTests : ScriptedTableTest
{
    [Fact]
    public void A_card_that_the_server_has_forestalled_goes_back_into_the_hand()
    {
        Restore("HA H2 SK");
        Game.PlayByClicks(Card("H2"));
        Game.Advance(1);

        // The server names another card than the one just put down, and its word wins: H2 returns
        // to the hand.
        SayPlayed(1, "HA", next: 2);

        Assert.Equal(("HA", "H2 SK", 2), (Trick, Hand(1), ActiveSlot));
    }

    [Fact]
    public void A_click_selects_and_only_a_second_on_the_same_legal_card_plays()
    {
        Restore("HA H2 SK");
        Game.Click(Card("HA"));
        Game.Click(Card("H2"));
        Assert.Equal((false, true), (Card("HA").Clicked, Card("H2").Clicked));

        // SK is not legal here, so even a second click only moves the selection away from H2.
        Game.PlayByClicks(Card("SK"));
        Assert.Equal((false, ""), (Card("H2").Clicked, Trick));

        Game.PlayByClicks(Card("H2"));
        Assert.Equal(("H2", "HA SK", -1), (Trick, Hand(1), ActiveSlot));
        Assert.Empty(Played);

        // Not even a repeated call for a move may draw a second card while the first is on its way.
        Say("$SNP", new() { { "np", 1 } });
        Game.PlayByClicks(Card("HA"));
        Game.Advance(0.5f);
        Assert.Equal([(1, Value("H2"))], Played);
    }

    [Theory]
    [InlineData(59, "")]
    [InlineData(61, "HA")]
    public void A_drag_plays_beyond_sixty_units_and_falls_back_short_of_them(float units, string trick)
    {
        Restore("HA H2");
        // The distance is in the card container's units, so its scale converts it for the drag.
        Game.Drag(Card("HA"), new(0, units * Game.CardTable.BottomCardContainer.Scale.Y));
        // A playable card rises under the pointer, which would spoil the check for a zero
        // position.
        Game.Send(new PointerLeft());
        Game.Advance(0.5f);

        Assert.Equal((trick, Vector2.Zero), (Trick, Card("HA").Body.Position));
    }

    [Fact]
    public void The_top_seat_makes_room_for_the_open_hand_only_until_the_game_ends()
    {
        Restore("HA H2", holder: 1);
        Game.Advance(1);
        Assert.True(Game.Shell.PlayerTop.Scale.X < 1);

        Game.Receive("$GF", new() { { "userName", "Nermin" }, { "score", 9 } });
        // No time passes after the message, so the full size must be back at once.
        Assert.Equal(Vector2.One, Game.Shell.PlayerTop.Scale);
    }

    [Fact]
    public void A_card_raised_by_its_lowest_edge_stays_under_the_pointer()
    {
        Restore("HA");
        // Selecting lifts the card away from this point, yet the second click at the same spot
        // must still hit it.
        var edge = Card("HA").ToScreen(new(0, -100));
        Game.Click(edge);
        Game.Advance(0.5f);
        Assert.Equal(HandLayout.SelectedLift, Card("HA").Body.Y);

        Game.Click(edge);
        Assert.Equal("HA", Trick);
    }

    /// <summary>
    /// HA does not follow the clubs led, and in the second row it is slot 4's turn; only CK on the
    /// player's own turn rises.
    /// </summary>
    [Theory]
    [InlineData(1, "HA", 0)]
    [InlineData(4, "CK", 0)]
    [InlineData(1, "CK", HandLayout.HoverLift)]
    public void Only_a_card_that_may_be_played_rises_under_the_pointer(int next, string card, float lift)
    {
        Restore("HA H2 CK", trick: "C5", next: next);
        Game.Hover(Card(card));
        Game.Advance(0.5f);
        Assert.Equal(lift, Card(card).Body.Position.Length(), 0.01f);
    }

    /// <summary>
    /// In the second row it is slot 1's turn, but slot 3 holds the contract and plays that hand.
    /// With slot 1 as holder, each hand still waits for its own turn.
    /// </summary>
    [Theory]
    [InlineData(2, "D2", 2, "HA")]
    [InlineData(3, "HA", 1, "HA")]
    [InlineData(1, "D2", 3, "HA")]
    [InlineData(1, "D2", 1, "D2")]
    [InlineData(2, "D2", 4, "D2")]
    public void A_card_out_of_turn_or_of_a_hand_that_another_plays_stays_selected(int holder, string open, int next, string card)
    {
        Restore("HA", holder, open, next: next);
        Game.PlayByClicks(Card(card));
        Game.PlayByDrag(Card(card));
        Game.Advance(1);

        Assert.True(Card(card).Clicked);
        Assert.Empty(Played);
    }

    [Fact]
    public void The_pointer_waits_for_an_event_to_be_shown()
    {
        Restore("HA H2", next: 4);
        SayPlayed(4, "D2", next: 1);
        // The message has arrived but is not shown yet, so this drag must do nothing.
        Game.PlayByDrag(Card("HA"));
        Assert.Empty(Game.OfferedCards);
        Assert.Equal("D2", Trick);

        Game.PlayByDrag(Game.WaitForOwnMove()[0]);
        Assert.Equal("D2 HA", Trick);
    }

    [Fact]
    public void A_card_that_the_server_played_for_the_player_leaves_their_hand()
    {
        Restore("HA H2", holder: 1, open: "H5 D2");
        SayPlayed(1, "H2", next: 2);
        SayPlayed(2, "H3", next: 3);
        SayPlayed(3, "H5", next: 4);
        Game.Advance(2);

        Assert.Equal(("H2 H3 H5", "HA", "D2", 4), (Trick, Hand(1), Hand(3), ActiveSlot));
    }

    [Fact]
    public void When_time_is_up_the_first_legal_card_is_played_and_only_that_counts_as_absence()
    {
        var forgiven = 0;
        Game.Get<IngameCleanAutoPlayCountSignal>().AddListener(() => forgiven++);
        // Clubs are led, so H5 is passed over and CK, the first legal card, is played for slot 3.
        Restore("HA", holder: 1, open: "H5 CK C2", trick: "C9", next: 3);
        Game.Get<IngameAutoPlaySignal>().Dispatch();
        Game.Advance(0.6f);
        Assert.Equal(0, forgiven);

        // Now slot 3 plays the player's hand, so the signal plays nothing and the count is
        // forgiven.
        Restore("HA", holder: 3, open: "HA");
        Game.Get<IngameAutoPlaySignal>().Dispatch();
        Game.Advance(0.6f);

        Assert.Equal([(3, Value("CK"))], Played);
        Assert.Equal(1, forgiven);
    }

    [Fact]
    public void Tricks_that_arrive_at_once_are_shown_in_turn_and_colour_the_badges()
    {
        Restore("HA H2", holder: 3, open: "HA H2", trick: "C3 C2", ours: 7, theirs: 1);
        Assert.Equal([HandCountView.Red], Game.All<HandCountView>().Select(badge => badge.Background.Tint).Distinct());

        SayPlayed(1, "H2", next: 2);
        SayPlayed(2, "CA", next: 2);
        Say("$MCW", new() { { "slotId", 2 } });
        // The winner, slot 2, leads the next trick; slot % 4 + 1 leads from 4 back to 1.
        foreach (var (slot, card) in new[] { (2, "H3"), (3, "H4"), (4, "H5"), (1, "HA") })
            SayPlayed(slot, card, next: slot % 4 + 1);
        Say("$MCW", new() { { "slotId", 1 } });
        // Both tricks have arrived in full, but only the first card is shown so far.
        Assert.Equal("C2 C3 H2", Trick);
        Game.Advance(6);

        // Each side wins one of the two tricks: 7 + 1 = 8 meets the contract of 8, and 1 + 1 = 2.
        Assert.Equal(["8/8", "2", "8/8", "2"], Enumerable.Range(1, 4).Select(slot => Game.BadgeOf(slot)));
        Assert.Equal([HandCountView.Green], Game.All<HandCountView>().Select(badge => badge.Background.Tint).Distinct());
        Assert.Empty(Game.CardTable.CenterCardContainer.Children);
    }
}
