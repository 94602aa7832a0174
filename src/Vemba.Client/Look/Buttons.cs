namespace Vemba.Client.Look;

/// <summary>The game's buttons, by what they mean.</summary>
public static class Buttons
{
    /// <summary>Green: yes, go on.</summary>
    public static TextButton Positive(Phrase? text = null, string? icon = null) => new(Theme.PositiveFace, Theme.ButtonText, text, icon);

    /// <summary>Red: no, close, remove.</summary>
    public static TextButton Negative(Phrase? text = null, string? icon = null) => new(Theme.NegativeFace, Theme.ButtonText, text, icon);

    /// <summary>Turquoise: an ordinary action.</summary>
    public static TextButton Accent(Phrase? text = null, string? icon = null) => new(Theme.AccentFace, Theme.ButtonText, text, icon);

    /// <summary>Brass: the screen's main action, or one that gives or brings chips.</summary>
    public static TextButton Brass(Phrase? text = null, string? icon = null) => new(Theme.BrassFace, Theme.ButtonTextOnBrass, text, icon);

    /// <summary>Walnut: menus and lesser actions.</summary>
    public static TextButton Wood(Phrase? text = null, string? icon = null) => new(Theme.WoodFace, Theme.ButtonText, text, icon);

    /// <summary>A square button with only an icon, on walnut unless another face is given.</summary>
    public static Button Icon(string icon, float size = Theme.ControlHeight, Sprite? face = null) =>
        new Button(face ?? Theme.WoodFace) { Art.Icon(icon, size * 0.54f).At(0, 1) }.Sized(size);

    public static Button Close() => Icon("Icon-Close", Theme.SmallControlHeight, Theme.NegativeFace);

    /// <summary>Opens the store. It is green everywhere: at a table, brass says whose turn it is.</summary>
    public static TextButton Store() => Positive(N_("Satın AL"), "Icon-Store");

    /// <summary>Sends a line of any chat.</summary>
    public static TextButton SendChat() => Accent(N_("Gönder"), "Icon-Send");

    public static TextButton Invite() => Accent(N_("Davet Et"), "Icon-AddUser");

    /// <summary>The unseen button around a dialog that closes it; see <see cref="Dialog.Over"/>.</summary>
    public static Button Overlay() => new Button { ShowsState = false, Cursor = Engine.Input.Cursor.Arrow }.Fill();

    /// <summary>The centred row of buttons at the foot of a dialog; the one that goes on stands first.</summary>
    public static Row Bar(params ReadOnlySpan<Node> buttons) =>
        new Row(Theme.Gap, justify: Align.Center).Inset(new(Top: Theme.GapSmall)).Holding(buttons);
}
