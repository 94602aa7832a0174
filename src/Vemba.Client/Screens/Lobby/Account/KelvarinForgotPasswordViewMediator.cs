using Vemba.Client.Control.Signals;

namespace Vemba.Client.Screens.Lobby.Account;

public sealed class KelvarinForgotPasswordViewMediator : ScreenMediator<KelvarinForgotPasswordView>
{
    public required ISmartFoxService SmartFoxService { get; init; }
    public required SignupFailedSignal SignupFaied { get; init; }
    public required DisconnectSignal Disconnect { get; init; }

    protected override void OnRegister()
    {
        Listen(SignupFaied, () => View.Animate(show: true));

        // The guest login was only for this form's sake, so closing it leads back to the login screen.
        OnClick(View.CloseButton, Disconnect.Dispatch);
        OnClick(View.DoneButton, OnDoneButtonClicked);
        View.InitAnimation();
    }

    private void OnDoneButtonClicked()
    {
        ViewManagerService.ShowWait();
        View.Animate(show: false);
        SmartFoxService.SendExtension("$FP", new() { { "u", View.UsernameInputField.Text }, { "e", View.EmailInputField.Text } });
    }
}
