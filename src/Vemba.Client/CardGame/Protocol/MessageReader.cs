using Vemba.Client.CardGame.Cards;

namespace Vemba.Client.CardGame.Protocol;

/// <summary>Reads the values of one response, and notes whether any of them is out of range. A missing value reads as 0 or empty.</summary>
public sealed class MessageReader(ServerObject data)
{
    public const int Seats = 4;

    public ServerObject Data => data;
    public bool IsValid { get; private set; } = true;

    public int Seat(string key) => Number(key, 1, Seats);

    public int SeatOrNone(string key) => Number(key, 0, Seats);

    public int Suit(string key) => Number(key, (int)CardSuit.Clubs, (int)CardSuit.Hearts);

    public int Tricks(string key) => Number(key, 0, Card.PerSuit);

    public int Number(string key, int least, int most)
    {
        var value = data.GetInt(key);
        IsValid &= value >= least && value <= most;
        return value;
    }

    /// <summary>Up to thirteen different cards, any of which may lie face down.</summary>
    public int[] Hand(string key) => Cards(key, Card.PerSuit, lowest: 0);

    public int[] Trick(string key) => Cards(key, Seats, lowest: 1);

    private int[] Cards(string key, int most, int lowest)
    {
        var cards = data.GetIntArray(key) ?? [];
        IsValid &= cards.Length <= most
            && cards.All(card => card >= lowest && card <= Card.InDeck)
            && cards.Where(card => card != 0).CountBy(card => card).All(copies => copies.Value == 1);
        return cards;
    }
}
