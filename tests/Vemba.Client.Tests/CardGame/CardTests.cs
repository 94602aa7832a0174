/*
 * Checks the calculations behind the cards without running a game: card values, sorting, the fan
 * of a hand and the timing of a deal.
 */
using Vemba.Client.CardGame.Cards;
using Vemba.Client.CardGame.Table;
using Vemba.Client.Control.Models;

namespace Vemba.Client.Tests.CardGame;

public sealed class CardTests
{
    /// <summary>
    /// The value is (suit - 1) * 13 + rank, with spades as suit 3: 38 = 2 * 13 + 12, the queen of
    /// spades.
    /// </summary>
    [Theory]
    [InlineData(0, "None-0(0) None")]
    [InlineData(13, "Clubs-13(13) King")]
    [InlineData(14, "Diamonds-1(14) Number")]
    [InlineData(38, "Spades-12(38) Queen")]
    [InlineData(49, "Hearts-10(49) Number")]
    public void A_value_names_its_suit_rank_and_type_and_is_found_again_from_them(int value, string text)
    {
        var card = new Card(value);

        Assert.Equal(text, card.ToString());
        Assert.Equal(value, Card.GetValue(card.Suit, card.Rank));
        // Several ranks share the type Number, so suit and type cannot lead back to one card and
        // give 0.
        Assert.Equal(card.Type == CardType.Number ? 0 : value, Card.GetValue(card.Suit, card.Type));
    }

    [Fact]
    public void A_hand_reads_from_the_ace_of_hearts_down_to_the_hidden_cards()
    {
        List<int> hand = [2, 0, 40, 52, 27, 14, 13];
        hand.Sort(Card.Sorter);

        // The ace, though rank 1, comes before the king: 40 before 52.
        Assert.Equal([40, 52, 27, 14, 13, 2, 0], hand);
    }

    /// <summary>
    /// Places count from card count / 2 in whole numbers: index 11 of 12 is 5 to the right, at 5 *
    /// 85 = 425.
    /// </summary>
    [Theory]
    [InlineData(IngamePlayerPosition.Bottom, 0, 13, -510, -70.8, 18)]
    [InlineData(IngamePlayerPosition.Bottom, 11, 12, 425, -52.5, -15)]
    [InlineData(IngamePlayerPosition.Left, 12, 13, 270, -70.8, -18)]
    [InlineData(IngamePlayerPosition.Top, 0, 13, -480, 0, 0)]
    public void A_hand_fans_out_from_its_middle(IngamePlayerPosition position, int index, int count, float x, float y, float tilt)
    {
        Assert.Equal(0, Vector2.Distance(new(x, y), HandLayout.CalculateCardPosition(position, index, count)), 0.001);
        Assert.Equal(tilt, HandLayout.CalculateCardRotation(position, index, count));
    }

    [Fact]
    public void The_deal_serves_six_and_then_seven_to_each_seat()
    {
        var plan = DealPlan.For(seats: 4);
        // Flights 0 to 23 bring six cards to each of four seats, 24 to 51 seven.
        int[] turningPoints = [0, 5, 6, 23, 24, 51];

        Assert.Equal(
            [(1, 0.1), (1, 0.35), (2, 0.4), (4, 1.25), (1, 1.6), (4, 2.8)],
            turningPoints.Select(n => (plan.Flights[n].Seat, Math.Round(plan.Flights[n].Delay, 2))));
        Assert.Equal(3.25, plan.Seconds, 0.001);
        // More than four seats change nothing.
        Assert.Equal(plan.Flights, DealPlan.For(seats: 1000).Flights);
    }
}
