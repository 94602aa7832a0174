using Vemba.Client.Control.Login;
using Vemba.Client.Frame.ConfigLoader;
using Vemba.Client.Frame.Connectivity;

namespace Vemba.Client.Frame.Splash;

/// <summary>Loads the configuration and connects, again and again if need be, then hands over to the login screen.</summary>
public sealed class SplashViewMediator : ScreenMediator<SplashView>
{
    private const float RetrySeconds = 1;
    private const float LoginDelaySeconds = 0.2f;

    // A connection that comes back at once needs no word; one that keeps the player waiting does.
    private const float ReconnectingWordSeconds = 3;

    public required IInternetStatusService InternetStatusService { get; init; }
    public required IConfigLoaderService ConfigLoaderService { get; init; }
    public required SmartFoxConnectionResultSignal SmartFoxConnectionResult { get; init; }
    public required ISmartFoxService SmartfoxService { get; init; }
    public required Scheduler Scheduler { get; init; }

    protected override void OnRegister()
    {
        View.InitAnimation();
        InternetStatusService.Check();
        Listen(SmartFoxConnectionResult, (success, _, _) => OnConnectionResult(success));
        if (View.AfterLostConnection)
            View.After(ReconnectingWordSeconds, View.SayReconnecting);
        Load();
    }

    private void Load() => When(ConfigLoaderService.Load(), _ => SmartfoxService.Connect(), _ => Retry());

    private void OnConnectionResult(bool success)
    {
        if (!success)
        {
            Retry();
            return;
        }

        InternetStatusService.Check();
        ViewManagerService.Destroy<SplashView>();

        // A connection that is lost in this moment brings a new splash screen, which opens its own login screen.
        var client = SmartfoxService.Client;
        Scheduler.After(LoginDelaySeconds, () =>
        {
            if (client.IsConnected)
                ViewManagerService.Create<LoginView>();
        });
    }

    private void Retry()
    {
        SmartfoxService.Reset();
        View.After(RetrySeconds, Load);
    }
}
