using Vemba.Client.Frame.Persistence;
using Vemba.Client.Frame.SharedState;

namespace Vemba.Client.Control.Purchases;

/// <summary>
/// Takes paid purchases to the game server, each under the account that paid for it. Each is on disk from the moment it is
/// handed over until the server is known to have read it, and another account's purchase waits there for its own login. The
/// player is told once that it went through, when it is first sent on a logged-in connection.
/// </summary>
public sealed class PendingPurchases : IInjected
{
    private const string Key = "BoughtItem";

    /// <summary>The transactions sent on the current connection that the server is not yet known to have read.</summary>
    private readonly HashSet<string> _underway = [];

    public required IPersistenceService PersistenceService { get; init; }
    public required ISmartFoxService SmartFoxService { get; init; }
    public required SmartFoxConnectionLostSignal SmartFoxConnectionLost { get; init; }
    public required AlertPresenter Alerts { get; init; }

    public bool IsEmpty => !PersistenceService.HasKey(Key);

    private static Phrase Bought => N_("Satın alma işlemi başarılı!\nSatın aldığınız ürün birkaç saniye içinde hesabınıza eklenecektir.");

    private static Phrase Given =>
        N_("Hediye gönderme işlemi başarılı!\nSatın aldığınız ürün birkaç saniye içinde oyuncunun hesabına eklenecektir.");

    // What was sent on a dead connection can only be sent again on the next one.
    public void OnInjected() => SmartFoxConnectionLost.AddListener((_, _) => _underway.Clear());

    /// <summary>Once this returns, the purchase may be reported complete to the platform: it is sent now or after a login of its buyer.</summary>
    public void Add(BoughtItemVO purchase)
    {
        var stored = Stored();
        if (!stored.Exists(purchase.IsSameAs))
            stored.Add(purchase);
        var told = Send(stored, purchase.IsSameAs);
        Store(stored);
        if (told is [var only])
            Announce(only.ForWhom is "" ? Bought : Given);
    }

    /// <summary>Sends what is waiting for the logged-in account, oldest first. Damaged records are dropped.</summary>
    public void Forward()
    {
        var stored = Stored();
        var told = Send(stored, _ => true);
        Store(stored);
        if (told.Count > 0)
            Announce(Bought);
    }

    /// <returns>Those sent that the player has not yet been told of; they are marked as told in the list.</returns>
    /// <remarks>
    /// The list is saved after sending, once: a purchase that is not yet on disk is not yet reported complete to the platform,
    /// which hands it over again after a crash.
    /// </remarks>
    private List<BoughtItemVO> Send(List<BoughtItemVO> stored, Func<BoughtItemVO, bool> chosen)
    {
        List<BoughtItemVO> told = [];
        for (var index = 0; index < stored.Count; index++)
        {
            var purchase = stored[index];
            if (!chosen(purchase) || !TrySend(purchase) || purchase.Announced)
                continue;

            told.Add(purchase);
            stored[index] = purchase with { Announced = true };
        }

        return told;
    }

    private bool TrySend(BoughtItemVO purchase)
    {
        var client = SmartFoxService.Client;
        if (!client.IsLoggedIn || !BelongsToMe(purchase) || !_underway.Add(purchase.TransactionId))
            return false;

        SmartFoxService.PurchaseCompleted(purchase.StoreId, purchase.TransactionId, purchase.Receipt, purchase.ForWhom);
        client.WhenDelivered(() =>
        {
            _underway.Remove(purchase.TransactionId);
            Store([.. Stored().Where(stored => !stored.IsSameAs(purchase))]);
        });
        return true;
    }

    // A record without a buyer goes with any login but the guest one that only carries the sign-up and password-reset forms.
    private bool BelongsToMe(BoughtItemVO purchase) => purchase.Buyer is ""
        ? !SOManager.signup && !SOManager.forgotPassword
        : purchase.Buyer == SmartFoxService.Me?.Name;

    private List<BoughtItemVO> Stored() => PersistenceService.GetString(Key) is { } text ? BoughtItemsJson.Read(text) : [];

    private void Store(List<BoughtItemVO> purchases)
    {
        if (purchases.Count == 0)
            PersistenceService.DeleteKey(Key);
        else
            PersistenceService.SetString(Key, BoughtItemsJson.Write(purchases));
        PersistenceService.Save();
    }

    private void Announce(Phrase text) => Alerts.Show(Alerts._(text), Alerts.Red(N_("Kapat")));
}
