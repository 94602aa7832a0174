using Vemba.Client.Control.Purchases;
using Vemba.Client.Frame.Analytics;
using Vemba.Client.Platform;

namespace Vemba.Client.Screens.Store.Purchase;

/// <summary>
/// Buys with money or gems for one visit to the store. It knows nothing of the screen, because the platform may complete a
/// purchase long after that has closed; and a gift's receiver and the buyer travel with the purchase, so that even a restart or
/// another account's login cannot change them.
/// </summary>
public sealed class Checkout : IStoreListener
{
    private const string GemReceipt = "gem";

    private IStoreController? _controller;

    public required IBilling Billing { get; init; }
    public required PendingPurchases PendingPurchases { get; init; }
    public required ISmartFoxService SmartFoxService { get; init; }
    public required IViewManagerService ViewManagerService { get; init; }
    public required IAnalyticsService AnalyticsService { get; init; }
    public required AlertPresenter Alerts { get; init; }
    public required ILogger Log { get; init; }

    /// <summary>Fails when billing cannot start.</summary>
    public Promise<IStoreController> Started { get; } = new();

    public bool IsReady => _controller is not null;

    public void InitializeIAP(IReadOnlyList<string> productIds)
    {
        if (!IsReady)
            Billing.Initialize(this, productIds);
    }

    /// <param name="receiver">A user name; empty for oneself.</param>
    public void Buy(string productId, string receiver, bool withGems)
    {
        if (_controller?.Products.FirstOrDefault(product => product.Id == productId) is not { IsAvailable: true } product)
        {
            Refuse(Alerts._("Bu ürün şuanda aktif değildir.\nLütfen daha sonra tekrar deneyiniz."));
        }
        else if (withGems)
        {
            Alerts.Show(
                Alerts._("Seçmiş olduğunuz ürün elmaslarınız ile satın alınacak devam etmek istiyor musunuz?"),
                Alerts.Green(N_("Evet"), () => BuyWithDiamond(product.Id, receiver)),
                Alerts.Red(N_("Hayır")));
        }
        else
        {
            ViewManagerService.ShowWait();
            AnalyticsService.Router.LogStartCheckout(product.Price, product.PriceText, 1, new() { ["id"] = product.Id });
            _controller.InitiatePurchase(product, PurchasePayload.Write(receiver, SmartFoxService.Me?.Name ?? ""));
        }
    }

    public void OnInitialized(IStoreController controller) => Started.Resolve(_controller = controller);

    public void OnInitializeFailed(string reason)
    {
        Log.LogWarning("Billing cannot start: {Reason}", reason);
        Started.Fail(new InvalidOperationException(reason));
    }

    /// <remarks>A purchase begun by an older build names no buyer; it is taken for the account now logged in, if any.</remarks>
    public void ProcessPurchase(BillingPurchase purchase)
    {
        var (receiver, buyer) = PurchasePayload.Read(purchase.Payload);
        PendingPurchases.Add(new()
        {
            StoreId = purchase.Product.Id,
            TransactionId = purchase.TransactionId,
            Receipt = purchase.Receipt,
            ForWhom = receiver,
            Buyer = buyer is "" ? SmartFoxService.Me?.Name ?? "" : buyer,
        });
        ViewManagerService.HideWait();
        LogPurchase(purchase.Product, success: true);
    }

    public void OnPurchaseFailed(BillingProduct product, string reason)
    {
        Log.LogInformation("{Product} was not bought: {Reason}", product.Id, reason);
        LogPurchase(product, success: false);
        Refuse(Alerts._("Satın alma başarısız. Tekrar deneyebilirsiniz."));
    }

    // The server answers with a notice, and that ends the wait.
    private void BuyWithDiamond(string id, string receiver)
    {
        ViewManagerService.ShowWait();
        SmartFoxService.PurchaseCompleted(id, "", GemReceipt, receiver);
    }

    private void LogPurchase(BillingProduct product, bool success) => AnalyticsService.Router.LogPurchase(
        product.Price, product.PriceText, success, null, null, product.Id, new() { ["valid"] = success ? "True" : "false" });

    private void Refuse(string text)
    {
        ViewManagerService.HideWait();
        Alerts.Show(text, Alerts.Red(N_("Kapat")));
    }
}
