namespace Vemba.LocalServer.Rules;

/// <summary>A card on the table and the seat it came from.</summary>
internal readonly record struct Play(Seat Seat, Card Card);

/// <summary>What the cards of one trick, in the order played, decide and allow.</summary>
internal static class Trick
{
    public static Play Best(IReadOnlyList<Play> trick, Suit trump) =>
        trick.Aggregate((best, play) => play.Card.Beats(best.Card, trump) ? play : best);

    /// <summary>Follow suit, or else trump; and of those cards play one that heads the trick, if there is one.</summary>
    public static IReadOnlyList<Card> LegalCards(IReadOnlyList<Card> held, IReadOnlyList<Play> trick, Suit trump, bool mayLeadTrump)
    {
        if (trick.Count == 0)
            return mayLeadTrump ? held : Prefer(held, card => card.Suit != trump);

        var led = trick[0].Card.Suit;
        var owed = held.Any(card => card.Suit == led) ? led : trump;
        var best = Best(trick, trump).Card;
        return Prefer(Prefer(held, card => card.Suit == owed), card => card.Beats(best, trump));
    }

    private static IReadOnlyList<Card> Prefer(IReadOnlyList<Card> cards, Func<Card, bool> wanted) =>
        cards.Any(wanted) ? [.. cards.Where(wanted)] : cards;
}
