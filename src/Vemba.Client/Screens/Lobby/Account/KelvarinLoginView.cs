/*
 * Lays out the portal login: two fields, the login and close buttons, and below an ornament the
 * ways to the sign-up and password forms. It only builds the controls and shakes the dialog; the
 * mediator reads the fields and decides when either happens.
 */
namespace Vemba.Client.Screens.Lobby.Account;

/// <summary>The login form of the portal account.</summary>
public sealed class KelvarinLoginView() : AccountFormView(N_("Üye Girişi"), width: 560)
{
    private const float ShakeSeconds = 0.5f;
    private const float ShakeStrength = 100;

    public InputField PasswordInputField { get; } = Fields.Text(N_("Şifre"), FieldKind.Password);
    public TextButton LoginButton { get; } = Buttons.Positive(N_("GİRİŞ"));
    public TextButton KelvarinSignupButton { get; } = Buttons.Wood(N_("Üye Ol"), "Icon-AddUser").Small();
    public TextButton KelvarinForgotPasswordButton { get; } = Buttons.Wood(N_("Şifremi Unuttum"), "Icon-Help").Small();

    public override Button? DefaultButton => LoginButton;

    public void Shake()
    {
        // Ends a shake that is still running, so that the next one starts from the resting
        // position and quick repeats do not push the dialog off its place.
        Container.CompleteTweens();
        Container.ShakePosition(ShakeSeconds, ShakeStrength);
    }

    protected override Node Build()
    {
        Chain(UsernameInputField, PasswordInputField);
        return Form(
            Marked("Icon-User", UsernameInputField),
            Marked("Icon-Lock", PasswordInputField),
            Buttons.Bar(LoginButton.Growing(), CloseButton.Growing()),
            Art.Ornament(),
            new Row(Theme.Gap) { KelvarinSignupButton.Growing(), KelvarinForgotPasswordButton.Growing() });
    }
}
