using Vemba.Client.Control.Signals;

namespace Vemba.Client.Screens.Lobby.Account;

/// <summary>Asks the server to reset a password, and waits out of sight for its system message.</summary>
public sealed class KelvarinForgotPasswordViewMediator : ScreenMediator<KelvarinForgotPasswordView>
{
    public required ISmartFoxService SmartFoxService { get; init; }
    public required SignupFailedSignal SignupFaied { get; init; }
    public required DisconnectSignal Disconnect { get; init; }

    protected override void OnRegister()
    {
        Listen(SignupFaied, OnSignupFaied);

        // The guest login was only for this form's sake, so closing it leads back to the login screen.
        OnClick(View.CloseButton, Disconnect.Dispatch);
        OnClick(View.DoneButton, OnDoneButtonClicked);
        View.InitAnimation();
    }

    private void Activate(bool status) => View.Animate(status);

    private void OnSignupFaied() => Activate(true);

    private void OnDoneButtonClicked()
    {
        ViewManagerService.ShowWait();
        Activate(false);
        SmartFoxService.SendExtension(
            SmartFoxExtensionCommands.ForgetPassword, new() { { "u", View.UsernameInputField.Text }, { "e", View.EmailInputField.Text } });
    }
}
