/*
 * Starts the services that need an explicit call, then prepares IViewManagerService and hands the
 * player over to it. It runs on the start signal, after Context has mapped the bindings that fill
 * its required properties. Its last call creates SplashView, whose mediator carries on with the
 * configuration and the connection.
 */
using Vemba.Client.Control.Push;
using Vemba.Client.Frame.Analytics;
using Vemba.Client.Frame.LazyLoading;
using Vemba.Client.Frame.Splash;
using Vemba.Client.Screens.Lobby.Account;
using Vemba.Client.Screens.Social.PrivateChat;
using Vemba.Client.Screens.Social.Report;
using Vemba.Client.Screens.Table.InviteRequest;

namespace Vemba.Client.Frame.Startup;

/// <summary>Runs once per process: starts the background services, sets the layering rules and opens the first screen.</summary>
public sealed class InitCommand : Command
{
    public required Bootstrap ContextView { get; init; }
    public required IViewManagerService ViewManagerService { get; init; }
    public required ILazyLoadingService LazyLoadingService { get; init; }
    public required IAnalyticsService AnalyticsService { get; init; }
    public required ISmartFoxService SmartFoxService { get; init; }
    public required FirebaseManager FirebaseManager { get; init; }

    protected override void Execute()
    {
        // Both adapters are added before the first event is logged, so that AppInit can reach
        // them.
        AnalyticsService.AddAdapter<PlatformAnalyticsAdapter>();
        AnalyticsService.AddAdapter<FacebookAnalyticsAdapter>();
        AnalyticsService.Router.LogCustom("AppInit");
        FirebaseManager.Start();
        SmartFoxService.Log = SmartFoxService.LogFull = true;
        LazyLoadingService.Init();

        // The root and the layering rules come before the first Create, so that they already hold
        // when a screen appears.
        ViewManagerService.SetRoot(ContextView.gameCanvas);
        ViewManagerService.AlwaysOnTopTier = Layers.AlwaysOnTopTier;
        ViewManagerService.SetAlwaysOnTop<PrivateChatView>(true);

        // The private chat opens it, and must not cover it.
        ViewManagerService.SetAlwaysOnTop<ReportView>(true);
        ViewManagerService.SetAlwaysOnTop<InviteRequestView>(true);
        ViewManagerService.SetAlwaysOnTop<KelvarinLoginView>(true);
        ViewManagerService.SetAlwaysOnTop<LoadingView>(true);
        ViewManagerService.SetAlwaysOnTop<AlertView>(true);
        ViewManagerService.Lock<LoadingView>();
        ViewManagerService.Create<SplashView>();
    }
}
