/*
 * Connects the login form's buttons to the login signals. A complete user name and password go out
 * as a portal login request, and the form stays open until a successful result closes it. The
 * sign-up and password buttons start a guest login instead, and set a flag that tells which form
 * was wanted.
 */
using Vemba.Client.Control.Login;
using Vemba.Client.Frame.SharedState;

namespace Vemba.Client.Screens.Lobby.Account;

/// <summary>Starts a portal login, or the guest login inside which the other two forms work.</summary>
public sealed class KelvarinLoginViewMediator : ScreenMediator<KelvarinLoginView>
{
    public required KelvarinLoginSignal KelvarinLogin { get; init; }
    public required GuestLoginSignal GuestLogin { get; init; }
    public required LoginResultSignal LoginResult { get; init; }

    protected override void OnRegister()
    {
        Listen(LoginResult, (status, _) => OnLoginResult(status));
        OnClick(View.CloseButton, FadeAndClose);
        // Subscribed directly, since the handler plays the click itself, and only for a complete
        // request.
        View.LoginButton.Clicked += OnLoginButtonClicked;
        View.PasswordInputField.Submitted += OnLoginButtonClicked;
        OnClick(View.KelvarinSignupButton, OnKelvarinSignupButtonClicked);
        OnClick(View.KelvarinForgotPasswordButton, OnKelvarinForgotPasswordClicked);
        View.InitAnimation();
    }

    private void OnLoginResult(bool status)
    {
        // After a failed login the form stays, with its texts, for another try.
        if (status)
            Close();
    }

    private void OnKelvarinSignupButtonClicked()
    {
        GuestLogin.Dispatch();
        SOManager.signup = true;
    }

    private void OnKelvarinForgotPasswordClicked()
    {
        GuestLogin.Dispatch();
        SOManager.forgotPassword = true;
    }

    private void OnLoginButtonClicked()
    {
        View.UsernameInputField.Unfocus();
        View.PasswordInputField.Unfocus();

        var request = new KelvarinLoginRequestVO { Username = View.UsernameInputField.Text, Password = View.PasswordInputField.Text };
        // An incomplete request is never dispatched; the shake is the only answer the player gets.
        if (!request.IsComplete())
        {
            View.Shake();
            return;
        }

        KelvarinLogin.Dispatch(request);
        PlayClick();
    }
}
