namespace Vemba.Client.Frame.Alerts;

/// <summary>Shows and hides the wait overlay through the application's view manager. Showing it twice needs one hide.</summary>
public static class WaitOverlay
{
    public static void ShowWait(this IViewManagerService views) => views.GetOrCreate<LoadingView>();

    public static void HideWait(this IViewManagerService views) => views.Destroy<LoadingView>();

    public static bool IsWaitShown(this IViewManagerService views) =>
        views.GetRoot()?.OfType<LoadingView>().Any(overlay => overlay.Active) ?? false;
}
