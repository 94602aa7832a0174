/*
 * Runs the sign-up form's exchange with the server. Opening it requests a captcha, and each
 * picture that arrives is put into the form and makes it visible. Sending hides the form behind
 * the wait display, and the sign-up failure signal brings it back with its texts kept.
 */
using Vemba.Client.Control.Login;
using Vemba.Client.Control.Signals;

namespace Vemba.Client.Screens.Lobby.Account;

/// <summary>Sends the form as it was typed: the server does the checking, and answers with a system message.</summary>
public sealed class KelvarinSignupViewMediator : ScreenMediator<KelvarinSignupView>
{
    public required ISmartFoxService SmartFoxService { get; init; }
    public required CaptchaSignal CaptchaSignal { get; init; }
    public required SignupFailedSignal SignupFaied { get; init; }
    public required StoredLogins StoredLogins { get; init; }

    protected override void OnRegister()
    {
        Listen(SignupFaied, OnSignupFaied);
        Listen(CaptchaSignal, OnCaptcha);
        View.CaptchaButton.Clicked += () => GetCaptcha(force: false);
        OnClick(View.CloseButton, FadeAndClose);
        OnClick(View.SignupButton, OnSignupButtonClicked);

        // Requested only after the listeners are in place, so that the answer finds OnCaptcha
        // registered.
        GetCaptcha(force: true);
        // Without a stored guest id the view's general instruction stays.
        if (StoredLogins.GuestId is { } guest)
        {
            View.GuestInfo.Text = _(
                "{0} ile giriş yaptınız.\nÜye olmak için formu doldurunuz. "
                + "Aldığınız kullanıcı adı ile tüm Kelvarin oyunlarımıza giriş yapabilirsiniz.",
                guest);
        }

        View.InitAnimation();
    }

    private void Activate(bool status) => View.Animate(status);

    private void OnSignupFaied() => Activate(true);

    /// <param name="force">True for the form's first picture, false for one that the player asks for.</param>
    private void GetCaptcha(bool force)
    {
        // A refresh hides the form until OnCaptcha shows it again; the first request leaves it
        // visible, as it is just opening.
        if (!force)
            Activate(false);
        SmartFoxService.SendExtension(SmartFoxExtensionCommands.Captcha, new() { { "f", force } });
    }

    private void OnCaptcha(byte[] picture)
    {
        Activate(true);
        // Bytes that do not decode give a null sprite, which clears the previous picture instead
        // of throwing.
        View.Captcha.Sprite = Texture.Decode(picture)?.Corner(KelvarinSignupView.CaptchaWidth, KelvarinSignupView.CaptchaHeight);
    }

    private void OnSignupButtonClicked()
    {
        ViewManagerService.ShowWait();
        Activate(false);
        // The repeated password is sent uncompared, and "g" is an empty string when no gender is
        // chosen.
        SmartFoxService.SendExtension(SmartFoxExtensionCommands.Guest2User, new()
        {
            { "u", View.UsernameInputField.Text },
            { "e", View.EmailInputField.Text },
            { "p", View.PasswordInputField.Text },
            { "r", View.RePasswordInputField.Text },
            { "g", View.Gender },
            { "c", View.CaptchaInputField.Text },
        });
    }
}
