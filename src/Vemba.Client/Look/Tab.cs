namespace Vemba.Client.Look;

/// <summary>One of a few choices that stand side by side in a <see cref="TabBar"/>.</summary>
public sealed class Tab : Toggle
{
    private static readonly TextStyle Style = Theme.Strong with { Size = 19, Color = Theme.InkSoft };

    public Tab(Phrase? text = null)
    {
        Height = Theme.SmallControlHeight;
        Padding = Insets.Symmetric(Theme.GapSmall, 0);
        HoverBackground = Theme.Slip;
        Label = text.ToLabel(Style, Align.Center);
        Mark = new Image(Theme.AccentFace).Float(Anchor.Fill);
        Changed += isOn => Label.Color = isOn ? Color.White : Style.Color;
        this.Holding(Mark, Label.Fill());
    }

    public Label Label { get; }
}
