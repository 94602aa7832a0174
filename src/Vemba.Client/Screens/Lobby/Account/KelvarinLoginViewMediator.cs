using Vemba.Client.Control.Login;
using Vemba.Client.Frame.SharedState;

namespace Vemba.Client.Screens.Lobby.Account;

public sealed class KelvarinLoginViewMediator : ScreenMediator<KelvarinLoginView>
{
    public required KelvarinLoginSignal KelvarinLogin { get; init; }
    public required GuestLoginSignal GuestLogin { get; init; }
    public required LoginResultSignal LoginResult { get; init; }

    protected override void OnRegister()
    {
        Listen(LoginResult, (status, _) =>
        {
            if (status)
                Close();
        });

        OnClick(View.CloseButton, FadeAndClose);
        View.LoginButton.Clicked += OnLoginButtonClicked;
        View.PasswordInputField.Submitted += OnLoginButtonClicked;

        // The other two forms talk to the game server, so they open in the lobby of a guest login.
        OnClick(View.KelvarinSignupButton, () =>
        {
            GuestLogin.Dispatch();
            SOManager.signup = true;
        });
        OnClick(View.KelvarinForgotPasswordButton, () =>
        {
            GuestLogin.Dispatch();
            SOManager.forgotPassword = true;
        });

        View.InitAnimation();
    }

    private void OnLoginButtonClicked()
    {
        View.UsernameInputField.Unfocus();
        View.PasswordInputField.Unfocus();

        var request = new KelvarinLoginRequestVO { Username = View.UsernameInputField.Text, Password = View.PasswordInputField.Text };
        if (!request.IsComplete())
        {
            View.Shake();
            return;
        }

        KelvarinLogin.Dispatch(request);
        PlayClick();
    }
}
