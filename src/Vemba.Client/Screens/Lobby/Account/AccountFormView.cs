namespace Vemba.Client.Screens.Lobby.Account;

/// <summary>What the three forms of the portal account share: the sheet, the user name, and how they come and go.</summary>
public abstract class AccountFormView(Phrase title, float width) : View, IKeyedScreen
{
    private const float NextFieldSeconds = 0.1f;

    private readonly Dialog _dialog = new(width, new Caption(title, Theme.Title));

    public Node Container => _dialog.Frame;
    public InputField UsernameInputField { get; } = Fields.Text(N_("Kullanıcı Adı"));
    public TextButton CloseButton { get; } = Buttons.Negative(N_("KAPAT"));

    public Button? DismissButton => CloseButton;

    /// <summary>The form's submit button.</summary>
    public abstract Button? DefaultButton { get; }

    public void InitAnimation()
    {
        this.FadeIn();
        UsernameInputField.Focus();
    }

    /// <summary>Hidden, the form keeps its texts and leaves the screen behind it to the pointer.</summary>
    public void Animate(bool show)
    {
        // A late reply does not bring back a form that the player has closed.
        if (!Interactable)
            return;

        Container.Active = show;
        IgnoresPointer = !show;
        this.KillTweens();
        if (show)
            this.FadeIn();
        else
            this.FadeTo(0, Effects.FadeSeconds);
    }

    /// <summary>A field after the icon that still says what it is once its placeholder is gone.</summary>
    protected static Row Marked(string icon, Node field) => new(Theme.Gap) { Art.Icon(icon, 30, Theme.TurquoiseDeep), field.Growing() };

    protected Dialog Form(params ReadOnlySpan<Node> rows) => _dialog.Holding(rows);

    /// <summary>Enter moves on to the next field; in the last one it is left to the form's submit button, and sends the form.</summary>
    protected void Chain(params InputField[] fields)
    {
        foreach (var (field, next) in fields.Zip(fields.Skip(1)))
        {
            field.Submitted += field.Unfocus;
            field.Submitted += () => this.After(NextFieldSeconds, next.Focus);
        }
    }
}
