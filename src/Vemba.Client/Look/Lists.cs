namespace Vemba.Client.Look;

/// <summary>Scrolling lists and their rows.</summary>
public static class Lists
{
    public const float RowHeight = 68;

    public static Color Thumb => Theme.BrassDeep.WithAlpha(0.7f);

    /// <summary>An empty list; add rows to its content.</summary>
    public static ScrollView Column(float spacing = Theme.GapSmall) => Scrolling(new Column(spacing));

    public static ScrollView Scrolling(Node content) => new(content, Thumb);

    /// <summary>Sets a list in a hollow of the paper.</summary>
    public static Panel InWell(Node list) => new(Theme.Well, Theme.GapSmall) { list.Fill() };

    /// <summary>A row of a list: its cells side by side on a slip.</summary>
    public static Row Row(params ReadOnlySpan<Node> cells) =>
        new Row(Theme.GapMedium).On(Theme.Slip, Insets.Symmetric(Theme.GapMedium, 0)).Fill().Tall(RowHeight).Holding(cells);

    /// <summary>The slip of that row in a striped list.</summary>
    public static Sprite Stripe(int index) => index % 2 == 0 ? Theme.Slip : Theme.SlipShaded;

    /// <summary>What a well shows in place of an empty list.</summary>
    public static Column EmptyNote(string icon, Phrase text) => new(Theme.Gap, Align.Center)
    {
        Art.Icon(icon, 72, Theme.BrassDeep),
        new Caption(text, Theme.Body.Colored(Theme.InkSoft), Align.Center),
    };

    /// <summary>A button to hold a row, which lights up under the pointer.</summary>
    public static Button RowButton() => new Button(Theme.Slip) { HoverBackground = Theme.SlipChosen, ShowsState = false }.Fill();

    /// <summary>Puts the cells of a row on a <see cref="RowButton"/>.</summary>
    public static Button WithCells(this Button button, params ReadOnlySpan<Node> cells) =>
        button.Holding(Row(cells).With(row => row.Background = null));
}
