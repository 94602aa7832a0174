namespace Vemba.Client.Screens.Table;

/// <summary>
/// Where everything stands on a table. The shell and the card game each draw on a <see cref="Board"/>, so their parts line up
/// and stay apart in a window of any shape. Places are in board units from its middle, unless they name an anchor.
/// </summary>
public static class TableLayout
{
    public static Vector2 BoardSize => new(1280, 800);

    /// <summary>The table's picture, whose rail runs under the seats.</summary>
    public static Rect Felt => Around(new(0, -10), new(1270, 750));

    /// <summary>A seat's plate: the picture in its timer ring on the left, the name over the chips on the right.</summary>
    public static Vector2 SeatSize => new(240, 84);

    /// <summary>From the seat's middle; the timer ring's outer edge.</summary>
    public static Rect SeatPicture => Around(new(-78, 0), new(76));

    public static Vector2 GiftSize => new(60);
    public static Vector2 BadgeSize => new(92, 40);
    public static Vector2 BadgeOffset => new(60, 64);

    public static SeatPlace BottomSeat => new(Anchor.Bottom, new(0, 6), BadgeBeside, GiftBeside);
    public static SeatPlace TopSeat => new(Anchor.Top, new(0, -20), BadgeBeside, GiftBeside);
    public static SeatPlace LeftSeat => new(Anchor.Left, new(14, 116), Anchor.Center, GiftAbove);
    public static SeatPlace RightSeat => new(Anchor.Right, new(-14, 116), Anchor.Center, GiftAbove);

    /// <summary>How the top seat shrinks and rises when an open hand lies under it.</summary>
    public static (float Scale, float Y) TopSeatOverHand => (0.7f, -15);

    // Every hand lies upright, so that its indices read without turning one's head.
    public static CardPlace BottomHand => new(new(0, -208), 0.85f);
    public static CardPlace TopHand => new(new(0, 245), 0.65f);
    public static CardPlace LeftHand => new(new(-384, 2), 0.6f);
    public static CardPlace RightHand => new(new(384, 2), 0.6f);
    public static CardPlace Trick => new(new(0, 31), 1.06f);
    public static CardPlace Dealer => Trick with { Scale = 0.7f };

    public static Rect Trump => Around(new(-256, 95), new(148, 56));

    /// <summary>Room for a question or a notice that leaves the own hand and all four seats in sight.</summary>
    public static Rect Prompt => Around(new(0, 90), new(700, 390));

    /// <summary>The strip along the top edge, from each corner, that is free for the table's figures and buttons.</summary>
    public static Vector2 TopStrip => new(400, 80);

    private static Anchor BadgeBeside => Anchor.BottomRight.WithPivot(0.5f, 1);
    private static Vector2 GiftBeside => new(-158, 0);
    private static Vector2 GiftAbove => new(-78, 74);

    /// <summary>Covers its parent, and holds the nodes on a board in its middle that is as large as fits.</summary>
    public static Canvas Board(params ReadOnlySpan<Node> nodes) =>
        new Canvas { ReferenceSize = BoardSize }.Fill().Holding(new Node { Name = "Board", Size = BoardSize }.Holding(nodes));

    public static T At<T>(this T node, Rect place)
        where T : Node => node.At(place.Center.X, place.Center.Y).Sized(place.Width, place.Height);

    public static T At<T>(this T node, SeatPlace place)
        where T : Node => node.At(place.Anchor, place.Position.X, place.Position.Y).Sized(SeatSize.X, SeatSize.Y);

    public static T At<T>(this T node, CardPlace place)
        where T : Node => node.At(place.Position.X, place.Position.Y).With(container => container.Scale = new(place.Scale));

    private static Rect Around(Vector2 middle, Vector2 size) => new(middle - size / 2, size);
}

/// <summary>Where a seat hangs on the board.</summary>
/// <param name="BadgeAnchor">The point of the seat from which <see cref="TableLayout.BadgeOffset"/> counts.</param>
/// <param name="Gift">The gift's middle, from the seat's middle.</param>
public readonly record struct SeatPlace(Anchor Anchor, Vector2 Position, Anchor BadgeAnchor, Vector2 Gift);

/// <summary>The middle of a container of cards, and how large it shows them.</summary>
public readonly record struct CardPlace(Vector2 Position, float Scale);
