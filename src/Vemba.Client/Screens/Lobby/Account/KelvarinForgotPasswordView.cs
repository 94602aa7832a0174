/*
 * Lays out the user name and e-mail above the send and close buttons, while the base form supplies
 * the dialog, focus and fading.
 */
namespace Vemba.Client.Screens.Lobby.Account;

/// <summary>The form that asks for a portal account's password to be reset.</summary>
public sealed class KelvarinForgotPasswordView() : AccountFormView(N_("Şifremi Unuttum"), width: 560)
{
    public InputField EmailInputField { get; } = Fields.Text(N_("E-Posta"));
    public TextButton DoneButton { get; } = Buttons.Positive(N_("GÖNDER"));

    public override Button? DefaultButton => DoneButton;

    protected override Node Build()
    {
        // Same order as the rows below: Enter in the user name leads to the e-mail.
        Chain(UsernameInputField, EmailInputField);
        return Form(
            Marked("Icon-User", UsernameInputField),
            Marked("Icon-Mail", EmailInputField),
            Buttons.Bar(DoneButton.Growing(), CloseButton.Growing()));
    }
}
