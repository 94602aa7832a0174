namespace Vemba.Client.Control.Purchases;

/// <summary>A purchase that has been paid for. The property names are the keys of its stored form.</summary>
public sealed record BoughtItemVO
{
    public string StoreId { get; init; } = "";
    public string TransactionId { get; init; } = "";
    public string Receipt { get; init; } = "";

    /// <summary>The user name of a gift's receiver; empty for oneself.</summary>
    public string ForWhom { get; init; } = "";

    /// <summary>Leaves out the receipt, which is as good as money.</summary>
    public override string ToString() => $"{StoreId} ({TransactionId})";
}
