using Vemba.Client.CardGame.Cards;

namespace Vemba.Client.CardGame.Table;

/// <summary>A seat has undertaken to take that many tricks with its partner, under that trump.</summary>
internal sealed record Contract(int Slot, int Count, CardSuit Koz);

/// <summary>What the table knows of the running hand, besides the cards that it shows.</summary>
internal sealed class HandState
{
    /// <summary>Null until the bidding is over and the trump is named.</summary>
    public Contract? Contract { get; set; }

    /// <summary>Trump may be led.</summary>
    public bool KozBroken { get; set; }

    /// <summary>The own hand has been laid out, so a bid can be asked for.</summary>
    public bool CardsDealed { get; set; }

    /// <summary>The seat that bids next, 0 for none, and the highest bid so far.</summary>
    public (int Slot, int Value) Chooser { get; set; }

    public void Clear()
    {
        Contract = null;
        KozBroken = false;
        CardsDealed = false;
        Chooser = default;
    }
}
