namespace Vemba.Engine.Scene;

/// <summary>
/// Where a node hangs in its parent, in shares of the parent's rectangle, and the point of its own that hangs there.
/// On an axis where <paramref name="Min"/> and <paramref name="Max"/> differ the node stretches between them.
/// </summary>
public readonly record struct Anchor(Vector2 Min, Vector2 Max, Vector2 Pivot)
{
    public static Anchor Center => Point(0.5f, 0.5f);
    public static Anchor Top => Point(0.5f, 1);
    public static Anchor Bottom => Point(0.5f, 0);
    public static Anchor Left => Point(0, 0.5f);
    public static Anchor Right => Point(1, 0.5f);
    public static Anchor TopLeft => Point(0, 1);
    public static Anchor TopRight => Point(1, 1);
    public static Anchor BottomLeft => Point(0, 0);
    public static Anchor BottomRight => Point(1, 0);

    public static Anchor Fill => new(Vector2.Zero, Vector2.One, new(0.5f));
    public static Anchor TopEdge => new(new(0, 1), Vector2.One, new(0.5f, 1));
    public static Anchor BottomEdge => new(Vector2.Zero, new(1, 0), new(0.5f, 0));
    public static Anchor LeftEdge => new(Vector2.Zero, new(0, 1), new(0, 0.5f));
    public static Anchor RightEdge => new(new(1, 0), Vector2.One, new(1, 0.5f));

    public bool StretchesX => Min.X != Max.X;
    public bool StretchesY => Min.Y != Max.Y;

    public static Anchor Point(float x, float y) => new(new(x, y), new(x, y), new(x, y));

    public Anchor WithPivot(float x, float y) => this with { Pivot = new(x, y) };
}
