/*
 * Drives the login screen from a button press or stored login to the lobby. A login step raises
 * LoginStart, which shows the wait cover, then LoginResult, which on success starts a countdown
 * for the server's answer. That answer arrives as a SmartFox result, which opens the lobby, or as
 * an error, which shows a notice and leaves the screen open for another try. If neither comes in
 * time, the connection is given up.
 */
using System.Globalization;
using Vemba.Client.Control.Push;
using Vemba.Client.Control.Responses;
using Vemba.Client.Control.Signals;
using Vemba.Client.Frame.Ads;
using Vemba.Client.Frame.SharedState;
using Vemba.Client.Screens.Lobby.Account;
using Vemba.Client.Screens.Lobby.Home;
using Vemba.Client.Screens.Table.Lag;

namespace Vemba.Client.Control.Login;

/// <summary>Starts a login by a button or from the stored one, watches over the server's answer, and opens the lobby.</summary>
public sealed class LoginViewMediator : ScreenMediator<LoginView>
{
    private const float ServerLoginSeconds = 20;

    /// <summary>
    /// The countdown of the latest successful step; null until there has been one.
    /// </summary>
    private DelayedCall? _timer;

    public required ILoginService LoginService { get; init; }
    public required GuestLoginSignal GuestLogin { get; init; }
    public required FacebookLoginSignal FacebookLogin { get; init; }
    public required LoginStartSignal LoginStart { get; init; }
    public required LoginResultSignal LoginResult { get; init; }
    public required SmartFoxLoginErrorSignal SmartFoxLoginError { get; init; }
    public required SmartFoxLoginResultSignal SmartFoxLoginResult { get; init; }
    public required DisconnectSignal Disconnect { get; init; }
    public required FirebaseManager FirebaseManager { get; init; }
    public required InjectionBinder InjectionBinder { get; init; }
    public required AlertPresenter Alerts { get; init; }
    public required ILogger Log { get; init; }

    protected override void OnRegister()
    {
        // The flags are static and outlive the screen, so values from an earlier visit are cleared
        // before any login starts.
        ClearLoginFlags();

        Listen(LoginStart, _ => OnLoginStart());
        Listen(LoginResult, (status, _) => OnLoginResult(status));
        Listen(SmartFoxLoginError, (code, _, e) => OnSmartFoxLoginError(code, e));
        Listen(SmartFoxLoginResult, (_, data, _) => OnSmartFoxLoginResult(data));
        OnClick(View.GuestLoginButton, OnGuestLoginButtonClicked);
        OnClick(View.FacebookLoginButton, OnFacebookLoginButtonClicked);
        OnClick(View.KelvarinLoginButton, OnKelvarinLoginButtonClicked);
        View.InitAnimation();

        // Has to come after the listeners are attached: a stored guest login dispatches both
        // LoginStart and LoginResult before TryLogin returns. A custom login skips LoginStart, so
        // no wait cover appears for it at this point.
        if (LoginService.IsCustomLoginEnabled())
            LoginResult.Dispatch(true, LoginService.GetCustomLoginInfo());
        else
            LoginService.TryLogin();
    }

    private void OnGuestLoginButtonClicked() => GuestLogin.Dispatch();

    private void OnFacebookLoginButtonClicked() => FacebookLogin.Dispatch();

    /// <summary>
    /// Unlike the other two buttons, this starts no step itself; it opens the form for the
    /// credentials.
    /// </summary>
    private void OnKelvarinLoginButtonClicked() => ViewManagerService.Create<KelvarinLoginView>();

    // Each attempt starts clean: a refused guest login behind the sign-up button must not turn the next login into a guest's.
    private void OnLoginStart()
    {
        ClearLoginFlags();
        ViewManagerService.ShowWait();
    }

    private static void ClearLoginFlags() => SOManager.isGuest = SOManager.signup = SOManager.forgotPassword = false;

    private void OnLoginResult(bool status)
    {
        if (!status)
        {
            ViewManagerService.HideWait();
            return;
        }

        // Only one countdown may run. If a second step succeeded 15 seconds after the first, the
        // old timer would otherwise disconnect it after 5 seconds instead of 20.
        _timer?.Kill();
        _timer = View.After(ServerLoginSeconds, SmartFoxLoginTimeout);
    }

    private void SmartFoxLoginTimeout()
    {
        // Covers the screen until the connection ends, also after a custom login, which had no
        // cover so far.
        ViewManagerService.ShowWait();
        Disconnect.Dispatch();
    }

    private void OnSmartFoxLoginResult(ServerObject data)
    {
        SOManager.TestUser = data.GetBool("tu");
        // Any value other than the two listed, null included, means no ad provider.
        AdConfig.InitProvider(InjectionBinder, data.GetUtfString("ap") switch
        {
            "un" => AdConfig.AdProvider.VideoAds,
            "g" => AdConfig.AdProvider.Google,
            _ => AdConfig.AdProvider.None,
        });
        Log.LogInformation("Firebase : LoginViewMediator -> Send DeviceToken");
        FirebaseManager.SendToken(nameof(LoginViewMediator));

        ViewManagerService.HideWait();
        Close();
        ViewManagerService.Create<HomeView>();
        ViewManagerService.Create<LagView>();
    }

    private void OnSmartFoxLoginError(short code, ServerEvent e)
    {
        // The server has answered, if only to refuse. Left running, the timer would disconnect the
        // player while they read the notice or try again.
        _timer?.Kill();
        ViewManagerService.HideWait();
        // Bans and kicks share one code, and only the minutes tell them apart. Details of two
        // entries with "15" as the second give 15, so the kick alert appears; "0", "-5" or a list
        // of another length gives null and falls through to the ban notice below.
        if (code == ServerErrorCode.UserBanned && KickMinutesLeft(e) is { } minutes)
        {
            // It says again what the kick's own notice said, so it takes that one's place.
            var text = _n(
                "Bir yönetici sizi sistemden attı. {0} dakika boyunca giriş yapamazsınız.",
                "Bir yönetici sizi sistemden attı. {0} dakika boyunca giriş yapamazsınız.",
                minutes,
                minutes);
            // The shared AlertId is what ties this alert to the earlier notice.
            Alerts.Replace(new(text, Alerts.Red(N_("KAPAT"))) { Id = CheckSystemMessageCommand.AlertId });
            return;
        }

        ShowNotice(code == ServerErrorCode.UserBanned
            ? _("Banlandığınız için giriş yapılamadı.\nMisafir girişi yaparak iletişime geçebilirsiniz.")
            : _("Giriş yapılamadı.\nLütfen bilgilerinizi kontrol edip tekrar deneyiniz."));
    }

    /// <summary>A refusal for a kick names, after the account, how many minutes the kick has to run.</summary>
    private static int? KickMinutesLeft(ServerEvent e) =>
        e is ServerErrorEvent { Details: [_, var text] }
        && int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var minutes) && minutes > 0
            ? minutes
            : null;
}
