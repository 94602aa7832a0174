using Vemba.LocalServer.Rules;

namespace Vemba.LocalServer.Bots;

/// <summary>How a bot values its cards, bids and names the trump.</summary>
internal static class BotBidding
{
    /// <summary>What an unseen partner adds, on average, to a hand that is worth a bid.</summary>
    private const double PartnersTricks = 2.4;

    /// <summary>A bot takes the contract from its partner only when it can promise this many tricks more.</summary>
    private const int MarginOverPartner = 2;

    /// <summary>Trumps beyond this many outlast the opponents' and win by length.</summary>
    private const int TrumpsOpponentsMatch = 3;

    /// <summary>A side suit is likely to be trumped after this many rounds.</summary>
    private const int SafeSideRounds = 2;

    private const double GuardedHonour = 0.6;
    private const double Ruff = 0.4;

    public static int ChooseBid(Seat seat, IReadOnlyList<Card> cards, IReadOnlyList<Bid> earlier)
    {
        var promise = Math.Min((int)(ExpectedTricks(cards, ChooseTrump(cards)) + PartnersTricks), Bid.Slam);
        var toBeat = earlier
            .Where(bid => bid.Tricks != Bid.Pass)
            .Select(bid => bid.Tricks + (bid.Seat == seat.Partner ? MarginOverPartner : 1))
            .Append(Bid.Lowest)
            .Max();
        return promise >= toBeat ? promise : Bid.Pass;
    }

    public static Suit ChooseTrump(IReadOnlyList<Card> cards) =>
        Enum.GetValues<Suit>().MaxBy(suit => ExpectedTricks(cards, suit) + cards.Count(card => card.Suit == suit));

    private static double ExpectedTricks(IReadOnlyList<Card> cards, Suit trump)
    {
        var suits = cards.ToLookup(card => card.Suit);
        var trumps = suits[trump].Count();
        var tricks = Honours(suits[trump], TrumpsOpponentsMatch) + Math.Max(0, trumps - TrumpsOpponentsMatch);
        foreach (var suit in Enum.GetValues<Suit>().Where(suit => suit != trump))
        {
            tricks += Honours(suits[suit], SafeSideRounds);
            if (trumps > TrumpsOpponentsMatch)
                tricks += Ruff * Math.Max(0, SafeSideRounds - suits[suit].Count());
        }

        return tricks;
    }

    /// <summary>Tricks from the top of a suit: sure with no higher card out, likely with small cards to give to the higher ones.</summary>
    private static double Honours(IEnumerable<Card> suit, int rounds)
    {
        List<Card> cards = [.. suit.OrderByDescending(card => card.Strength)];
        return cards.Select((card, ownHigher) =>
        {
            var higher = Card.Ace - card.Strength;
            if (higher >= rounds || higher >= cards.Count)
                return 0;
            return higher == ownHigher ? 1 : GuardedHonour;
        }).Sum();
    }
}
