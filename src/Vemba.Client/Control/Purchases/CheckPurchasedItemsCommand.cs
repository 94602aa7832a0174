namespace Vemba.Client.Control.Purchases;

/// <summary>After a login, forwards the purchases that were paid for while the server could not be told.</summary>
public sealed class CheckPurchasedItemsCommand : Command
{
    private const float DelaySeconds = 5;

    public required PendingPurchases Purchases { get; init; }
    public required Scheduler Scheduler { get; init; }

    protected override void Execute()
    {
        if (!Purchases.IsEmpty)
            Scheduler.After(DelaySeconds, Purchases.Forward);
    }
}
