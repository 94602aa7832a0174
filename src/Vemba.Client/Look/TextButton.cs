namespace Vemba.Client.Look;

/// <summary>A raised button with a text, and an icon before it if wanted. It is as wide as its text unless given a width.</summary>
public sealed class TextButton : Button
{
    private const float IconSize = 26;

    internal TextButton(Sprite face, TextStyle style, Phrase? text, string? icon)
        : base(face, new(Left: Theme.GapLarge, Right: Theme.GapLarge, Bottom: 2))
    {
        Height = Theme.ControlHeight;
        MinSize = new(168, 0);
        Label = text.ToLabel(style, Align.Center);
        Icon = Art.Icon(icon ?? "", IconSize, style.Color).With(image => image.Active = icon is not null);
        Add(new Row(Theme.GapSmall + 2, justify: Align.Center) { Icon, Label }.Fill());
    }

    public Label Label { get; }
    public Image Icon { get; }

    public string Text
    {
        get => Label.Text;
        set => Label.Text = value;
    }

    /// <summary>For a list row or a tool bar.</summary>
    public TextButton Small() => Resize(Theme.SmallControlHeight, Theme.SmallestText, 96, Theme.Gap);

    /// <summary>For a screen's one main action.</summary>
    public TextButton Large() => Resize(72, 28, 240, Theme.GapLarge);

    private TextButton Resize(float height, float textSize, float leastWidth, float padding)
    {
        Height = height;
        MinSize = new(leastWidth, 0);
        Padding = Padding with { Left = padding, Right = padding };
        Label.Style = Label.Style with { Size = textSize };
        Icon.Size = new(textSize + 4);
        return this;
    }
}
