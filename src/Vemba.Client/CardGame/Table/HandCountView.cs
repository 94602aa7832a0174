using Vemba.Client.Screens.Table;

namespace Vemba.Client.CardGame.Table;

/// <summary>The badge at a seat: its bid, and later the tricks of its side.</summary>
public sealed class HandCountView : Node
{
    public HandCountView()
    {
        Size = TableLayout.BadgeSize;
        Position = TableLayout.BadgeOffset;
        Active = false;
        this.Holding(Background.Fill(1), new Image(Theme.BadgeFrame).Fill(), Text.Fill());
    }

    public static Color Green => Theme.BadgeGreen;
    public static Color Red => Theme.BadgeRed;

    public Image Background { get; } = new(Theme.Pill) { Tint = Green };
    public Label Text { get; } = new(Theme.BadgeText, Align.Center);

    /// <param name="fadeSeconds">How long the colour takes to change.</param>
    public void Show(string text, bool isGood, float fadeSeconds = 0)
    {
        var color = isGood ? Green : Red;
        Background.KillTweens();
        if (fadeSeconds > 0)
            Background.TintTo(color, fadeSeconds);
        else
            Background.Tint = color;
        Text.Text = text;
        Active = true;
    }
}
