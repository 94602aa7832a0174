namespace Vemba.Client.Look;

/// <summary>A small number on a red pill, for the corner of a button.</summary>
public sealed class Counter : Panel
{
    private const float Side = 28;

    private readonly Label _label = new(Theme.Strong with { Size = Theme.SmallestText, Color = Color.White }, Align.Center);

    public Counter()
        : base(Theme.Pill, Insets.Symmetric(Theme.GapSmall, 0))
    {
        Height = Side;
        MinSize = new(Side);
        BackgroundTint = Theme.CoralDeep;
        Add(_label);
    }

    public string Text
    {
        get => _label.Text;
        set => _label.Text = value;
    }
}
