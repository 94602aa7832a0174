/*
 * Checks which cards a player may play. Worked hands come first; then whole random deals are
 * played on the server's own hand, and before every card its legal cards are compared with those
 * of PlayRules. The Cards helpers turn server cards and written names into client cards, so that
 * both sides can be compared.
 */
using Vemba.Client.CardGame.Cards;
using Rules = Vemba.LocalServer.Rules;

namespace Vemba.Client.Tests.CardGame;

public sealed class PlayRulesTests
{
    private const int Hands = 500;

    /// <summary>Spades are trump.</summary>
    [Theory]
    [InlineData("SA H2", "", false, "H2")]
    [InlineData("SA S2", "", false, "SA S2")]
    [InlineData("SA H2", "", true, "SA H2")]
    [InlineData("HA HK H2 S2", "HQ", true, "HA HK")]
    [InlineData("HK H2 S2", "HQ HA", true, "HK H2")]
    [InlineData("HK H2 SA", "HQ S3", true, "HK H2")]
    [InlineData("SK S2 H2", "SQ", true, "SK")]
    [InlineData("SA SK S2 C2", "H5 SQ", true, "SA SK")]
    [InlineData("SK S2 C2", "H5 SA", true, "SK S2")]
    [InlineData("D2 C2", "H5 SQ", true, "D2 C2")]
    public void A_player_follows_beats_and_trumps_where_they_can(string hand, string trick, bool kozBroken, string legal) =>
        Assert.Equal(Cards(legal), PlayRules.LegalCards(Cards(hand), Cards(trick), CardSuit.Spades, kozBroken));

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_server_allows_the_same_cards_at_every_turn_of_random_hands(bool isEasy)
    {
        // Fixed seeds let a failing deal be repeated.
        var random = new Random(isEasy ? 1 : 2);
        for (var deal = 0; deal < Hands; deal++)
        {
            // The upper bound is exclusive, so this draws suits 1 to 4.
            var koz = (CardSuit)random.Next(1, 5);
            var hand = new Rules.Hand(Rules.Card.Deck.OrderBy(_ => random.Next()), Rules.Seat.First, isEasy);
            // The first bid is the lowest one and all others pass, which ends the bidding.
            while (hand.Phase == Rules.HandPhase.Bidding)
                Assert.True(hand.TryBid(hand.HighestBid == 0 ? Rules.Bid.Lowest : Rules.Bid.Pass));
            Assert.True(hand.TryNameTrump((Rules.Suit)koz));

            // The easy game keeps trump from being led until one has been played; otherwise it
            // counts as broken from the start.
            var kozBroken = !isEasy;
            while (hand.Phase == Rules.HandPhase.Playing)
            {
                var trick = Cards(hand.CurrentTrick.Select(play => play.Card));
                var legal = PlayRules.LegalCards(Cards(hand.CardsOf(hand.Turn)), trick, koz, kozBroken);
                // Both lists are sorted because only their content has to agree.
                Assert.Equal(Cards(hand.LegalCards).Order(), legal.Order());

                var card = legal[random.Next(legal.Count)];
                kozBroken |= card.Suit == koz;
                Assert.True(hand.TryPlay(new(card.Value)));
            }
        }
    }

    /// <summary>
    /// The server's card number equals the client's card value.
    /// </summary>
    private static List<Card> Cards(IEnumerable<Rules.Card> cards) => [.. cards.Select(card => new Card(card.Number))];

    private static List<Card> Cards(string names) => [.. CardNames.Values(names).Select(value => new Card(value))];
}
