using Vemba.LocalServer.Bots;
using Vemba.LocalServer.Rules;

namespace Vemba.LocalServer.Tests;

public sealed class BotTests
{
    private const int Deals = 500;

    [Fact]
    public void Bots_make_most_of_the_contracts_they_bid()
    {
        var bid = Enumerable.Range(0, Deals).Select(seed => PlayOut(seed, careless: null)).Where(hand => hand.HighestBid > 0).ToList();
        var made = bid.Count(hand => hand.TricksOf(hand.Contract!.Holder.Side) >= hand.Contract.Tricks);

        Assert.InRange(bid.Count, Deals * 0.6, Deals);
        Assert.InRange(made, bid.Count * 0.7, bid.Count * 0.95);
    }

    [Fact]
    public void Bots_take_more_tricks_than_players_who_give_any_legal_card()
    {
        // Each deal is played both ways round, so that the cards favour neither.
        var tricks = Enumerable.Range(0, Deals)
            .Average(seed => PlayOut(seed, careless: Side.Even).TricksOf(Side.Odd) + PlayOut(seed, careless: Side.Odd).TricksOf(Side.Even));

        Assert.InRange(tricks, Hand.Tricks + 1, 2 * Hand.Tricks);
    }

    [Theory]
    [InlineData("9H TH JH", "QH AH", "", "QH")] // the last to play wins cheaply
    [InlineData("9H TH JH", "2S AS", "", "2S")] // and trumps cheaply
    [InlineData("9H KH 2H", "3H QH", "", "3H")] // and leaves the partner's trick alone
    [InlineData("9H", "TH AH", "KH", "AH")] // the second goes up when the open hand after it would beat less
    public void A_bot_spends_what_a_trick_needs_and_no_more(string trick, string held, string next, string expected)
    {
        // The hands are filled up suit by suit: the bot's first, with clubs, and the leader's last, with the other hearts.
        List<List<Card>> hands = [.. Cards.Of(trick).Select(card => new List<Card> { card }), Cards.Of(held), Cards.Of(next), []];
        var bot = Cards.Of(trick).Count;
        var rest = new Queue<Card>(Card.Deck.Except(hands.SelectMany(cards => cards)));
        foreach (var cards in new[] { bot, 1, 2, 3, 0 }.Select(index => hands[index]))
        {
            while (cards.Count < Hand.Tricks)
                cards.Add(rest.Dequeue());
        }

        var hand = new Hand(hands.SelectMany(cards => cards), Seat.First, trumpMustBeBroken: false);
        Assert.All(Seat.All, _ => hand.TryBid(Bid.Pass));
        hand.TryNameTrump(Suit.Spades);
        Assert.All(Cards.Of(trick), card => Assert.True(hand.TryPlay(card)));

        Assert.Equal(Cards.Of(expected)[0], BotPlay.ChooseCard(new PlayerView(hand, hand.Contract!)));
    }

    private static Hand PlayOut(int seed, Side? careless)
    {
        var random = new Random(seed);
        Card[] deck = [.. Card.Deck];
        random.Shuffle(deck);
        var hand = new Hand(deck, Seat.First, trumpMustBeBroken: int.IsEvenInteger(seed));
        while (hand.Phase == HandPhase.Bidding)
            Assert.True(hand.TryBid(BotBidding.ChooseBid(hand.Turn, hand.CardsOf(hand.Turn), hand.Bids)));
        Assert.True(hand.TryNameTrump(BotBidding.ChooseTrump(hand.CardsOf(hand.Turn))));
        while (hand.Phase == HandPhase.Playing)
        {
            var legal = hand.LegalCards;
            var card = hand.Turn.Side == careless
                ? legal[random.Next(legal.Count)]
                : BotPlay.ChooseCard(new PlayerView(hand, hand.Contract!));
            Assert.True(hand.TryPlay(card));
        }

        return hand;
    }
}
