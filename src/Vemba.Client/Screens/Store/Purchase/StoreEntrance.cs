using static Vemba.Client.Frame.SharedState.SOManager;

namespace Vemba.Client.Screens.Store.Purchase;

/// <summary>The way into the store from an offer.</summary>
public static class StoreEntrance
{
    /// <summary>For the player's own purchase, whoever the last one was for.</summary>
    public static void OpenStore(this IViewManagerService views, KelvarinPurchaseTab tab = KelvarinPurchaseTab.Vip)
    {
        setPurchhase("", "", tab);
        views.GetOrCreate<PurchaseView>();
    }
}
