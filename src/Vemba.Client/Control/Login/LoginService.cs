/*
 * Remembers the last successful login step and replays or forgets the stored one. Replaying only
 * dispatches the signal of the stored type; the outcome comes back through LoginResult, where
 * OnInjected listens.
 */
using Vemba.Client.Frame.Startup;
using Vemba.Client.Platform;

namespace Vemba.Client.Control.Login;

/// <inheritdoc cref="ILoginService"/>
public sealed class LoginService : ILoginService, IInjected
{
    public required StartupSettings Settings { get; init; }
    public required LoginResultSignal LoginResult { get; init; }
    public required FacebookLoginSignal FacebookLogin { get; init; }
    public required KelvarinLoginSignal KelvarinLogin { get; init; }
    public required GuestLoginSignal GuestLogin { get; init; }
    public required StoredLogins StoredLogins { get; init; }
    public required IFacebook Facebook { get; init; }

    public LoginInfoVO? Info { get; private set; }

    /// <summary>
    /// A failed step leaves Info as it was. LoginErrorCommand reads it to learn whose credentials
    /// the server refused.
    /// </summary>
    public void OnInjected() => LoginResult.AddListener((status, info) =>
    {
        if (status)
            Info = info;
    });

    public bool HasLoginInfo() => StoredLogins.Type != LoginType.NONE;

    /// <summary>
    /// True means that a step was started, not that it succeeded.
    /// </summary>
    public bool TryLogin()
    {
        switch (StoredLogins.Type)
        {
            case LoginType.FACEBOOK:
                FacebookLogin.Dispatch();
                return true;
            case LoginType.KELVARIN:
                KelvarinLogin.Dispatch(new());
                return true;
            case LoginType.GUEST:
                GuestLogin.Dispatch();
                return true;
            // NONE and NEW have no step to replay.
            default:
                return false;
        }
    }

    public bool IsCustomLoginEnabled() => Settings.UseCustomLogin;

    public LoginInfoVO GetCustomLoginInfo() => Settings.CustomLoginInfo;

    public void ClearAuthenticationData(bool deep, LoginType target)
    {
        // Must run before Forget, which erases the type tested here. The stored type decides, not
        // the target: clearing GUEST while FACEBOOK is stored still logs out of Facebook.
        if (StoredLogins.Type == LoginType.FACEBOOK)
            Facebook.LogOut();
        StoredLogins.Forget(deep, target);
    }
}
