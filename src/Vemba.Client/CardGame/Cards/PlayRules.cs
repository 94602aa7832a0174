namespace Vemba.Client.CardGame.Cards;

/// <summary>Which cards may be played. The server has the last word; the table greys out the rest so that it never needs to.</summary>
public static class PlayRules
{
    /// <param name="trick">The cards played so far, the led one first.</param>
    /// <param name="kozBroken">Whether trump may be led from a hand that holds something else.</param>
    public static List<Card> LegalCards(IReadOnlyList<Card> hand, IReadOnlyList<Card> trick, CardSuit koz, bool kozBroken)
    {
        if (trick is not [{ Suit: var led }, ..])
            return Prefer(hand, card => kozBroken || card.Suit != koz);

        if (OfSuit(hand, led) is [_, ..] following)
        {
            var isTrumped = led != koz && trick.Any(card => card.Suit == koz);
            return isTrumped ? following : Beating(following, OfSuit(trick, led));
        }

        return OfSuit(hand, koz) is [_, ..] trumps ? Beating(trumps, OfSuit(trick, koz)) : [.. hand];
    }

    private static List<Card> OfSuit(IEnumerable<Card> cards, CardSuit suit) => [.. cards.Where(card => card.Suit == suit)];

    private static List<Card> Beating(List<Card> cards, List<Card> rivals) =>
        Prefer(cards, card => rivals.TrueForAll(rival => card.Strength > rival.Strength));

    /// <summary>A duty binds only those who can meet it: the cards that do, or all of them when none does.</summary>
    private static List<Card> Prefer(IReadOnlyList<Card> cards, Func<Card, bool> duty) => [.. cards.Any(duty) ? cards.Where(duty) : cards];
}
