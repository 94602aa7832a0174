namespace Vemba.Client.Look;

/// <summary>A sheet of paper in a walnut frame, over a backdrop. Its children stand in a column on the paper.</summary>
public sealed class Dialog : Backdrop
{
    private const float FrameWidth = 10;
    private const float HeaderHeight = 60;

    /// <param name="title">Stands on the frame, between two tulips; use <see cref="Theme.Title"/>.</param>
    /// <param name="close">Stands in the frame's top right corner.</param>
    /// <param name="height">That of the content unless given; then let one child grow.</param>
    public Dialog(float width, Label? title = null, Button? close = null, float height = Auto)
    {
        Frame = new Column().On(Theme.Wood, FrameWidth).Sized(width, height);
        Frame.BlocksPointer = true;
        if (title is not null)
            Frame.Add(Header(title));
        Frame.Add(Body.Growing());
        if (close is not null)
            Frame.Add(title is null ? close.Float(Anchor.TopRight, 12, 12) : close.Float(Anchor.TopRight, -14, -13));
        base.Add(Frame);
    }

    /// <summary>The framed sheet: what to move or shake.</summary>
    public Column Frame { get; }

    public Column Body { get; } = new Column(Theme.Gap).On(Theme.Paper, Theme.GapLarge);

    public override void Add(Node child) => Body.Add(child);

    /// <summary>Leaves the screen behind undimmed and within reach of the pointer.</summary>
    public Dialog Modeless()
    {
        Color = Color.Clear;
        BlocksPointer = false;
        return this;
    }

    /// <summary>Lays a button on the backdrop, which takes the clicks beside the frame.</summary>
    public Dialog Over(Button overlay)
    {
        base.Add(overlay);
        overlay.SiblingIndex = 0;
        return this;
    }

    private static Row Header(Label title) => new Row(Theme.Gap, justify: Align.Center)
    {
        Art.Picture("Brand-Tulip").Sized(28),
        title,
        Art.Picture("Brand-Tulip").Sized(28),
    }.Tall(HeaderHeight).With(row => row.Padding = new(Bottom: FrameWidth));
}
