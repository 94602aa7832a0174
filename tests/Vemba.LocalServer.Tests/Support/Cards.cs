using Vemba.LocalServer.Rules;

namespace Vemba.LocalServer.Tests.Support;

/// <summary>Cards written as text, such as "AS TH 2C".</summary>
internal static class Cards
{
    public static List<Card> Of(string text) =>
    [
        .. text.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(card => new Card(Card.PerSuit * "CDSH".IndexOf(card[1]) + "A23456789TJQK".IndexOf(card[0]) + 1)),
    ];
}
