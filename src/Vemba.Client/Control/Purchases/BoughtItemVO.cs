namespace Vemba.Client.Control.Purchases;

/// <summary>A purchase that has been paid for. The property names are the keys of its stored form.</summary>
public sealed record BoughtItemVO
{
    public string StoreId { get; init; } = "";
    public string TransactionId { get; init; } = "";
    public string Receipt { get; init; } = "";

    /// <summary>The user name of a gift's receiver; empty for oneself.</summary>
    public string ForWhom { get; init; } = "";

    /// <summary>The user name of the account that paid, and the only one to hand it to the server; empty when unknown.</summary>
    /// <remarks>Records written before the buyer was kept have none, and go with the next account that logs in.</remarks>
    public string Buyer { get; init; } = "";

    /// <summary>Whether the player has been told that it went through; a purchase sent again is not announced again.</summary>
    public bool Announced { get; init; }

    /// <summary>The platform's transaction id names one purchase, whatever else a copy of its record says.</summary>
    public bool IsSameAs(BoughtItemVO other) => other.StoreId == StoreId && other.TransactionId == TransactionId;

    /// <summary>Leaves out the receipt, which is as good as money.</summary>
    public override string ToString() => $"{StoreId} ({TransactionId})";
}
