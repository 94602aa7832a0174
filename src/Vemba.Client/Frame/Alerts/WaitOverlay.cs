namespace Vemba.Client.Frame.Alerts;

/// <summary>Shows and hides the wait overlay through the application's view manager. Showing it twice needs one hide.</summary>
public static class WaitOverlay
{
    public static void ShowWait(this IViewManagerService views) => views.GetOrCreate<LoadingView>();

    public static void HideWait(this IViewManagerService views) => views.Destroy<LoadingView>();

    public static bool IsWaitShown(this IViewManagerService views) =>
        views.GetRoot()?.OfType<LoadingView>().Any(overlay => overlay.Active) ?? false;

    /// <summary>
    /// Shows or hides the wait overlay, and while it shows keeps the screen's way out above it, so that a reply that never
    /// comes does not trap the player. The way out must end the wait too.
    /// </summary>
    public static void Wait(this IViewManagerService views, bool isWaiting, Node wayOut)
    {
        if (isWaiting)
            views.ShowWait();
        else
            views.HideWait();

        wayOut.Tier = isWaiting ? views.GetRoot()?.OfType<LoadingView>().FirstOrDefault()?.Tier : null;
        wayOut.SortingOrder = isWaiting ? Layers.WayOut : null;
    }
}
