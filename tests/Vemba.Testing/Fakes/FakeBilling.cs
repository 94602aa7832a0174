using Vemba.Client.Platform;

namespace Vemba.Testing.Fakes;

/// <summary>A platform store whose purchases stay open until the test ends them. It outlasts a restart, as the real one does.</summary>
public sealed class FakeBilling : IBilling, IStoreController
{
    private readonly List<BillingPurchase> _unfinished = [];
    private IStoreListener? _listener;
    private int _sales;

    /// <summary>False keeps the client waiting until the test calls <see cref="Start"/> or <see cref="FailToStart"/>.</summary>
    public bool StartsAtOnce { get; set; } = true;

    /// <summary>Without a title, the server's prices stay on screen.</summary>
    public Func<string, BillingProduct> Describe { get; set; } = id => new(id, "", "$1.50", 1.5m);

    public IReadOnlyList<BillingProduct> Products { get; private set; } = [];

    /// <summary>The purchase that the player has yet to pay for or cancel.</summary>
    public BillingPurchase? Open { get; private set; }

    private IStoreListener Listener => _listener ?? throw new InvalidOperationException("Billing has not been initialised.");

    public void Initialize(IStoreListener listener, IReadOnlyList<string> productIds)
    {
        _listener = listener;
        Products = [.. productIds.Select(Describe)];
        if (StartsAtOnce)
            Start();
    }

    public void InitiatePurchase(BillingProduct product, string payload) =>
        Open = new(product, $"sale{++_sales}", $"receipt{_sales}", payload);

    public void Start()
    {
        Listener.OnInitialized(this);
        Deliver();
    }

    public void FailToStart() => Listener.OnInitializeFailed("no store");

    /// <summary>Takes the money, and tells the client nothing yet.</summary>
    public void Charge() => _unfinished.Add(TakeOpen());

    /// <summary>Tells the client of every purchase that is paid and not reported complete.</summary>
    /// <param name="hearsAnswer">False when the program dies before its report reaches the platform.</param>
    public void Deliver(bool hearsAnswer = true)
    {
        _unfinished.ForEach(purchase => Listener.ProcessPurchase(purchase));
        if (hearsAnswer)
            _unfinished.Clear();
    }

    public void Pay()
    {
        Charge();
        Deliver();
    }

    public void Cancel() => Listener.OnPurchaseFailed(TakeOpen().Product, "cancelled");

    private BillingPurchase TakeOpen()
    {
        var purchase = Open ?? throw new InvalidOperationException("No purchase is open.");
        Open = null;
        return purchase;
    }
}
