/*
 * Signs in through the Facebook SDK and reports the outcome on LoginResult. Execute announces the
 * step and initializes the SDK if needed, LogIn asks for the permissions, and OnLogin records
 * errors and cancellations. These routes meet in Done, which dispatches the single result.
 */
using Vemba.Client.Frame.Analytics;
using Vemba.Client.Frame.Startup;
using Vemba.Client.Platform;

namespace Vemba.Client.Control.Login;

/// <summary>The Facebook login step. It succeeds whenever there is an access token at its end.</summary>
public sealed class FacebookLogin2Command : Command
{
    private const string EventName = nameof(LoginType.FACEBOOK) + "Login";

    public required LoginStartSignal LoginStart { get; init; }
    public required LoginResultSignal LoginResult { get; init; }
    public required IAnalyticsService AnalyticsService { get; init; }
    public required IFacebook Facebook { get; init; }
    public required StartupSettings Settings { get; init; }

    protected override void Execute()
    {
        LoginStart.Dispatch(LoginType.FACEBOOK);
        if (Facebook.IsInitialized)
            LogIn();
        else
            Facebook.Init().Then(LogIn);
    }

    private void LogIn()
    {
        // Checked again because Init's callback also leads here, and it may arrive without the SDK
        // being ready.
        if (!Facebook.IsInitialized)
        {
            AnalyticsService.Router.LogCustom(EventName, new() { ["message"] = "not initialized" });
            Done();
            return;
        }

        Facebook.ActivateApp();
        Facebook.LogInWithReadPermissions(["public_profile", "email", "user_friends"]).Then(OnLogin);
    }

    private void OnLogin(FacebookResult result)
    {
        // An empty error text counts as no error.
        var error = result.Error is { Length: > 0 } ? result.Error : null;
        if (error is not null || result.Cancelled)
            AnalyticsService.Router.LogCustom(EventName, new() { ["message"] = error ?? "cancelled", ["cancelled"] = result.Cancelled });
        Done();
    }

    private void Done()
    {
        // The token decides, not the dialog's result: a cancelled dialog is logged as such, yet
        // the step succeeds if a token is still held.
        if (Facebook.AccessToken is not { } token)
        {
            // The empty record has type NONE, so LoginResultCommand clears with that target.
            LoginResult.Dispatch(false, new());
            return;
        }

        LoginResult.Dispatch(true, new()
        {
            Type = LoginType.FACEBOOK,
            Id = token,
            Password = Settings.PlaceholderPassword,
            IsFacebook = true,
            SkipPHP = true,
        });
    }
}
