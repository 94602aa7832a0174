/*
 * Builds the sign-up form: paired rows of fields, a captcha picture with its refresh button, and a
 * choice of gender. The mediator reads the texts and Gender when the form is sent, and puts each
 * captcha picture into Captcha. The base form handles the focus chain, showing and hiding.
 */
using Vemba.Client.Frame.Utilities;

namespace Vemba.Client.Screens.Lobby.Account;

/// <summary>The form with which a guest opens a portal account.</summary>
public sealed class KelvarinSignupView : AccountFormView
{
    /// <summary>
    /// Shared with the mediator, which cuts the decoded picture to this size; the layout reserves
    /// the same space, so both follow a change here.
    /// </summary>
    public const int CaptchaWidth = 200;
    public const int CaptchaHeight = 70;

    /// <summary>
    /// Must keep the order of the toggles in the group, because Gender uses the selected index to
    /// look up this array: index 0, the female toggle, gives "f" and index 1 gives "m". An index
    /// outside the array gives an empty string.
    /// </summary>
    private readonly UIItemValue[] _genders = [new(Value: "f"), new(Value: "m")];

    /// <summary>
    /// The toggles come from property initializers, which run before this body, so they exist when
    /// the group is made.
    /// </summary>
    public KelvarinSignupView()
        : base(N_("Üye Ol"), width: 820) => GenderToggleGroup = new(FemaleToggle, MaleToggle);

    public Label GuestInfo { get; } = new Caption(N_("Üye olmak için formu doldurunuz."), Theme.Body, Align.Center) { Wrap = true };
    public InputField EmailInputField { get; } = Fields.Text(N_("E-Posta"));
    public InputField PasswordInputField { get; } = Fields.Text(N_("Şifre"), FieldKind.Password);
    public InputField RePasswordInputField { get; } = Fields.Text(N_("Şifre (Tekrar)"), FieldKind.Password);
    public InputField CaptchaInputField { get; } = Fields.Text(N_("Resim Karakterleri"));
    public Image Captcha { get; } = new() { CornerRadius = Theme.GapSmall };
    public Button CaptchaButton { get; } = Buttons.Icon("Icon-Refresh", face: Theme.AccentFace);
    public CheckBox FemaleToggle { get; } = new(N_("Kadın"));
    public CheckBox MaleToggle { get; } = new(N_("Erkek"));
    public ToggleGroup GenderToggleGroup { get; }
    public TextButton SignupButton { get; } = Buttons.Positive(N_("ÜYE OL"));

    public override Button? DefaultButton => SignupButton;

    /// <summary>The chosen gender as the server names it; empty while none is chosen.</summary>
    public string Gender => _genders.ElementAtOrDefault(GenderToggleGroup.SelectedIndex)?.Value ?? "";

    protected override Node Build()
    {
        // Follows the rows from left to right, top to bottom, and has to be changed along with
        // them. The refresh button and the toggles are not in the chain.
        Chain(UsernameInputField, EmailInputField, PasswordInputField, RePasswordInputField, CaptchaInputField);
        return Form(
            GuestInfo,
            Art.Ornament(),
            Pair(Marked("Icon-User", UsernameInputField), Marked("Icon-Mail", EmailInputField)),
            Pair(Marked("Icon-Lock", PasswordInputField), Marked("Icon-Lock", RePasswordInputField)),
            Pair(
                Marked("Icon-Shield", new Row(Theme.Gap)
                {
                    new Panel(Theme.Well, Theme.GapTiny) { Captcha.Sized(CaptchaWidth, CaptchaHeight) },
                    CaptchaButton,
                }),
                Marked("Icon-Font", CaptchaInputField)),
            new Row(Theme.GapHuge, justify: Align.Center) { FemaleToggle, MaleToggle },
            Buttons.Bar(SignupButton, CloseButton));
    }

    /// <summary>
    /// Both halves grow, so that they share the row's width.
    /// </summary>
    private static Row Pair(Node left, Node right) => new(Theme.GapLarge) { left.Growing(), right.Growing() };
}
