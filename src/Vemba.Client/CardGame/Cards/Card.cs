using System.Diagnostics.CodeAnalysis;

namespace Vemba.Client.CardGame.Cards;

/// <summary>In the order of their numbers on the wire.</summary>
public enum CardSuit
{
    None,
    Clubs,
    Diamonds,
    Spades,
    Hearts,
}

/// <summary>The ace counts as a number.</summary>
public enum CardType
{
    None = 0,
    Number = 1,
    Jack = 11,
    Queen = 12,
    King = 13,
}

/// <summary>A card as it travels: 1 to 52, suit after suit from the ace to the king, or 0 when it lies face down.</summary>
[SuppressMessage("Design", "CA1036", Justification = "A < between cards would be taken for the rules of a trick, which it is not.")]
public readonly record struct Card(int Value) : IComparable
{
    public const int PerSuit = 13;
    public const int InDeck = 4 * PerSuit;

    private const int Ace = 1;

    public static Card FaceDown => default;

    public CardSuit Suit => GetSuit(Value);
    public int Rank => GetRank(Value);
    public CardType Type => GetCardType(Value);

    /// <summary>Orders the cards of one suit, with the ace above the king.</summary>
    public int Strength => Rank == Ace ? PerSuit + 1 : Rank;

    public static CardSuit GetSuit(int value) => (CardSuit)((value + PerSuit - 1) / PerSuit);

    public static int GetRank(int value) => value == 0 ? 0 : (value - 1) % PerSuit + 1;

    public static CardType GetCardType(int value) => GetRank(value) switch
    {
        < Ace => CardType.None,
        < (int)CardType.Jack => CardType.Number,
        var court => (CardType)court,
    };

    public static int GetValue(CardSuit suit, int rank) => suit == CardSuit.None ? 0 : PerSuit * ((int)suit - 1) + rank;

    /// <summary>0 unless the type is a court card's, since no other names a rank.</summary>
    public static int GetValue(CardSuit suit, CardType type) => type >= CardType.Jack ? GetValue(suit, (int)type) : 0;

    /// <summary>The order of a hand: hearts, spades, diamonds, clubs, each from the ace down, and face-down cards last.</summary>
    public static int Sorter(Card x, Card y) => (y.Suit, y.Strength).CompareTo((x.Suit, x.Strength));

    /// <inheritdoc cref="Sorter(Card, Card)"/>
    public static int Sorter(int x, int y) => Sorter(new Card(x), new Card(y));

    public int CompareTo(object? obj) => obj is Card other ? Value.CompareTo(other.Value) : -1;

    public override string ToString() => $"{Suit}-{Rank}({Value}) {Type}";
}
