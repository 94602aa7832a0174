/*
 * Lays out the report form and takes the picture that is sent with it. The mediator calls
 * TakeScreenshot while it sets the form up, then reads the fields and the texture when the player
 * sends. The view checks no input itself.
 */
namespace Vemba.Client.Screens.Social.Report;

/// <summary>The form for complaints and suggestions, beside the picture of the screen that goes with it.</summary>
public sealed class ReportView : View, IKeyedScreen
{
    private const float PictureFrame = 6;

    public InputField MailInputField { get; } = Fields.Text(N_("E-posta adresiniz"));
    public InputField TextInputField { get; } = Fields.Text(N_("Mesajınızı giriniz..."), FieldKind.Multiline);
    public RawImage Screenshot { get; } = new() { CornerRadius = Theme.GapSmall };
    public Dropdown TypeDropdown { get; } = Fields.Dropdown();
    public TextButton SendButton { get; } = Buttons.Positive(N_("Gönder"), "Icon-Send");
    public Button CloseButton { get; } = Buttons.Close();

    public Button? DismissButton => CloseButton;
    public Button? DefaultButton => SendButton;

    /// <summary>Takes a picture of the window as it is without this form.</summary>
    public void TakeScreenshot()
    {
        // The form is made transparent and not inactive, so its layout stays as it is. The capture
        // must happen between the two alpha changes, or the form would cover the screen being
        // reported. Stage has to be set, so call this only once the view is on the stage.
        Alpha = 0;
        Screenshot.Texture = Stage!.Capture();
        Alpha = 1;
    }

    protected override Node Build() => new Dialog(width: 820, new Caption(N_("ŞİKAYET - ÖNERİ"), Theme.Title), CloseButton)
    {
        new Row(Theme.GapLarge, Align.Stretch)
        {
            new Column(Theme.Gap)
            {
                Fields.Named(N_("Konu"), TypeDropdown),
                Fields.Named(N_("E-posta"), MailInputField),
            }.Growing(),
            Fields.Named(N_("Ekran görüntüsü"), new Panel(Theme.Well, PictureFrame) { Screenshot.Fill() }.Growing()).Wide(236),
        },
        Fields.Named(N_("Mesaj"), TextInputField.Tall(190)),
        Buttons.Bar(SendButton.Wide(240)),
    };
}
