using Vemba.Client.CardGame.Cards;

namespace Vemba.Client.Tests.CardGame;

/// <summary>Cards as a test writes them: "SA HT C2" is the ace of spades, the ten of hearts and the two of clubs.</summary>
internal static class CardNames
{
    private const string Suits = " CDSH";
    private const string Ranks = " A23456789TJQK";

    public static int[] Values(string names) =>
        [.. names.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Value)];

    public static int Value(string name) => Card.GetValue((CardSuit)Suits.IndexOf(name[0]), Ranks.IndexOf(name[1]));

    public static string Of(IEnumerable<Card> cards) =>
        string.Join(' ', cards.Select(card => $"{Suits[(int)card.Suit]}{Ranks[card.Rank]}"));

    public static string Of(IEnumerable<CardView> cards) => Of(cards.Select(view => view.Card));
}
