using System.Globalization;
using Vemba.Client.Control.Purchases;
using Vemba.Client.Frame.SharedState;
using Vemba.Client.Platform;
using Vemba.Client.Screens.Store.Purchase;

namespace Vemba.Desktop.Sandbox;

/// <summary>A platform store that sells whatever the local server lists, at the server's prices, for no money at all.</summary>
internal sealed class SandboxBilling : IBilling
{
    private const string Receipt = "sandbox";
    private const decimal CentsPerUnit = 100;

    public void Initialize(IStoreListener listener, IReadOnlyList<string> productIds) => listener.OnInitialized(new Till(
        listener,
        [
            .. from listing in ProductListing.ReadAll(SOManager.productList)
               where productIds.Contains(listing.Id)
               select new BillingProduct(listing.Id, listing.Name, listing.Price, AmountIn(listing.Price)),
        ]));

    /// <summary>The local server writes every price with two decimals, whichever language's separators it uses.</summary>
    private static decimal AmountIn(string price) =>
        decimal.TryParse([.. price.Where(char.IsAsciiDigit)], CultureInfo.InvariantCulture, out var cents) ? cents / CentsPerUnit : 0;

    private sealed class Till(IStoreListener listener, IReadOnlyList<BillingProduct> products) : IStoreController
    {
        public IReadOnlyList<BillingProduct> Products => products;

        public void InitiatePurchase(BillingProduct product, string payload) =>
            SOManager.gameCanvas!.Add(new TestPurchaseSheet(product, ReceiverOf(payload), paid =>
            {
                if (paid)
                    listener.ProcessPurchase(new(product, $"{Receipt}-{Guid.NewGuid():N}", Receipt, payload));
                else
                    listener.OnPurchaseFailed(product, "cancelled");
            }));

        /// <summary>The screen name of a gift's receiver, as the store was opened for it; null for oneself.</summary>
        private static string? ReceiverOf(string payload) => PurchasePayload.Read(payload).Receiver switch
        {
            "" => null,
            var receiver when receiver == SOManager.purchaseUserId && SOManager.purchaseUserScreenName is not "" =>
                SOManager.purchaseUserScreenName,
            var receiver => receiver,
        };
    }
}
