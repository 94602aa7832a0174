namespace Vemba.Client.Look;

/// <summary>A box with a tick and its text; a click anywhere on the two flips it.</summary>
public sealed class CheckBox : Toggle
{
    private const float BoxSize = 32;

    public CheckBox(Phrase? text = null, TextStyle? style = null)
    {
        Label = text.ToLabel(style ?? Theme.Body, Align.Start);
        Mark = Art.Icon("Icon-Check", BoxSize - Theme.GapSmall, Theme.TurquoiseDeep);
        Add(new Row(Theme.GapMedium) { new Panel(Theme.Field.Background) { Mark }.Sized(BoxSize), Label }.Fill());
    }

    public Label Label { get; }
}
