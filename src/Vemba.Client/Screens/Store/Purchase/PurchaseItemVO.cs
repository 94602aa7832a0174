namespace Vemba.Client.Screens.Store.Purchase;

/// <summary>A product of the store, or a gift. Its name and its prices come from the server.</summary>
public sealed class PurchaseItemVO
{
    /// <summary>With the package id in front, as the server and the platform store know it.</summary>
    public string Id { get; init; } = "";

    public int ImageId { get; init; }

    /// <summary>A gift's place in its tab.</summary>
    public int Order { get; set; }
}
