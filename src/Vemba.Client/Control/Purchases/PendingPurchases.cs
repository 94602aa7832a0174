using Vemba.Client.Frame.Persistence;

namespace Vemba.Client.Control.Purchases;

/// <summary>
/// Takes paid purchases to the game server. Each is on disk from the moment it is handed over until the server is known to
/// have read it. The player is told that it went through when it is sent on a logged-in connection.
/// </summary>
public sealed class PendingPurchases
{
    private const string Key = "BoughtItem";

    private readonly Dictionary<BoughtItemVO, ServerClient> _underway = [];

    public required IPersistenceService PersistenceService { get; init; }
    public required ISmartFoxService SmartFoxService { get; init; }
    public required AlertPresenter Alerts { get; init; }

    public bool IsEmpty => !PersistenceService.HasKey(Key);

    private static Phrase Bought => N_("Satın alma işlemi başarılı!\nSatın aldığınız ürün birkaç saniye içinde hesabınıza eklenecektir.");

    private static Phrase Given =>
        N_("Hediye gönderme işlemi başarılı!\nSatın aldığınız ürün birkaç saniye içinde oyuncunun hesabına eklenecektir.");

    /// <summary>Once this returns, the purchase may be reported complete to the platform: it is sent now or after the next login.</summary>
    public void Add(BoughtItemVO purchase)
    {
        Store([.. Stored().Union([purchase])]);
        if (TrySend(purchase))
            Announce(purchase.ForWhom is "" ? Bought : Given);
    }

    /// <summary>Sends what is waiting, oldest first, if the player is logged in. Damaged records are dropped.</summary>
    public void Forward()
    {
        var waiting = Stored();
        Store(waiting);
        var sent = waiting.FindAll(TrySend);
        if (sent.Count > 0)
            Announce(Bought);
    }

    private bool TrySend(BoughtItemVO purchase)
    {
        var client = SmartFoxService.Client;
        if (!client.IsLoggedIn || _underway.GetValueOrDefault(purchase) == client)
            return false;

        SmartFoxService.PurchaseCompleted(purchase.StoreId, purchase.TransactionId, purchase.Receipt, purchase.ForWhom);
        _underway[purchase] = client;
        client.WhenDelivered(() =>
        {
            _underway.Remove(purchase);
            Store([.. Stored().Except([purchase])]);
        });
        return true;
    }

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
