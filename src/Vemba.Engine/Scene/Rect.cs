/*
 * Stores the lower left corner and the size, and derives the far corner, the centre and the tests
 * from them.
 */
namespace Vemba.Engine.Scene;

/// <summary>An axis-aligned rectangle; y points up.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Size)
{
    public Vector2 Max => Min + Size;
    public Vector2 Center => Min + Size / 2;
    public float Width => Size.X;
    public float Height => Size.Y;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>
    /// Unlike Contains, leaves out the edges: spans 0 to 10 and 10 to 20 only touch.
    /// </summary>
    public bool Overlaps(Rect other) => Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;

    public Rect Shrink(Insets insets) => new(Min + new Vector2(insets.Left, insets.Bottom), Size - insets.Total);

    /// <summary>The box around this rectangle once it is transformed.</summary>
    public Rect Transform(Matrix3x2 matrix)
    {
        var corner = Vector2.Transform(Min, matrix);
        var across = Vector2.TransformNormal(new(Width, 0), matrix);
        var up = Vector2.TransformNormal(new(0, Height), matrix);
        // An edge that now points left or down moves the minimum: 10 by 4 turned by 90 degrees has
        // edges (0, 10) and (-4, 0), so the box starts 4 further left and measures 4 by 10.
        return new(corner + Vector2.Min(across, default) + Vector2.Min(up, default), Vector2.Abs(across) + Vector2.Abs(up));
    }
}
