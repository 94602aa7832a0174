namespace Vemba.Client.Platform;

/// <summary>The platform store's in-app billing. Every product is a consumable, and every callback comes on the main thread.</summary>
public interface IBilling
{
    /// <summary>The listener hears of every purchase from here on, and of those that an earlier run left unfinished.</summary>
    void Initialize(IStoreListener listener, IReadOnlyList<string> productIds);
}

/// <summary>Billing that is ready to sell.</summary>
public interface IStoreController
{
    IReadOnlyList<BillingProduct> Products { get; }

    /// <param name="payload">The platform keeps it with the purchase, and hands it back as <see cref="BillingPurchase.Payload"/>.</param>
    void InitiatePurchase(BillingProduct product, string payload);
}

/// <summary>Whoever takes billing's answers.</summary>
public interface IStoreListener
{
    void OnInitialized(IStoreController controller);

    void OnInitializeFailed(string reason);

    /// <summary>Returning reports the purchase complete: the platform never delivers it again.</summary>
    void ProcessPurchase(BillingPurchase purchase);

    void OnPurchaseFailed(BillingProduct product, string reason);
}

/// <summary>A product as the platform store lists it. One that it knows nothing about has no title.</summary>
public sealed record BillingProduct(string Id, string Title, string PriceText, decimal Price, bool IsAvailable = true);

/// <summary>A product that has been paid for.</summary>
public sealed record BillingPurchase(BillingProduct Product, string TransactionId, string Receipt, string Payload)
{
    /// <summary>Leaves out the receipt, which is as good as money.</summary>
    public override string ToString() => $"{Product.Id} ({TransactionId})";
}

/// <summary>Where there is no platform store: billing never starts.</summary>
public sealed class UnavailableBilling : IBilling
{
    public void Initialize(IStoreListener listener, IReadOnlyList<string> productIds) => listener.OnInitializeFailed("not available");
}
