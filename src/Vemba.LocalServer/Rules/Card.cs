namespace Vemba.LocalServer.Rules;

/// <summary>The four suits, numbered as on the wire.</summary>
internal enum Suit
{
    Clubs = 1,
    Diamonds,
    Spades,
    Hearts,
}

/// <summary>A card by its wire number: 1 to 52, suit by suit, each from the ace through the two up to the king.</summary>
internal readonly record struct Card(int Number)
{
    public const int PerSuit = 13;
    public const int InDeck = 4 * PerSuit;
    public const int Ace = 14;

    public static IEnumerable<Card> Deck => Enumerable.Range(1, InDeck).Select(number => new Card(number));

    public Suit Suit => (Suit)((Number - 1) / PerSuit + 1);

    /// <summary>The card's place within its suit: 2 to 13, and <see cref="Ace"/> above them.</summary>
    public int Strength => Number % PerSuit == 1 ? Ace : (Number - 1) % PerSuit + 1;

    /// <summary>Whether this card takes a trick that <paramref name="best"/> is winning.</summary>
    public bool Beats(Card best, Suit trump) => Suit == best.Suit ? Strength > best.Strength : Suit == trump;
}

/// <summary>Cards as they travel.</summary>
internal static class CardNumbers
{
    public static int[] Numbers(this IEnumerable<Card> cards) => [.. cards.Select(card => card.Number)];
}
