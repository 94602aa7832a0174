namespace Vemba.Engine.Scene;

// Where a node is. Its local coordinates have their origin at its pivot, screen coordinates are pixels, and y points up in both.
public partial class Node
{
    /// <summary>The offset of the pivot from where the anchors, or a row, column or grid, put it.</summary>
    public Vector2 Position { get; set => SetPlacement(ref field, value); }

    public Vector2 Scale { get; set => SetPlacement(ref field, value); } = Vector2.One;

    /// <summary>Degrees about the screen axis, anticlockwise.</summary>
    public float Rotation { get; set => SetPlacement(ref field, value); }

    /// <summary>Degrees about the vertical axis: edge-on at 90, mirrored at 180.</summary>
    public float Flip { get; set => SetPlacement(ref field, value); }

    public float X { get => Position.X; set => Position = Position with { X = value }; }
    public float Y { get => Position.Y; set => Position = Position with { Y = value }; }

    /// <summary>The rectangle the node was laid out to, in its own coordinates.</summary>
    public Rect Bounds
    {
        get
        {
            EnsureLayout();
            return LaidOut;
        }
    }

    /// <summary>The pivot in the parent's coordinates.</summary>
    public Vector2 LocalPosition
    {
        get
        {
            EnsureLayout();
            return _origin + Position;
        }
        set => Position += value - LocalPosition;
    }

    public float ScreenRotation
    {
        get => Rotation + (Parent?.ScreenRotation ?? 0);
        set => Rotation = value - (Parent?.ScreenRotation ?? 0);
    }

    public Vector2 ScreenPosition => ToScreen(Vector2.Zero);

    public Rect ScreenBounds => Bounds.Transform(ScreenMatrix);

    internal Matrix3x2 LocalMatrix
    {
        get
        {
            var scale = Flip == 0 ? Scale : Scale with { X = Scale.X * MathF.Cos(float.DegreesToRadians(Flip)) };
            var matrix = Matrix3x2.CreateScale(scale * Zoom);
            if (Rotation != 0)
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
            matrix.Translation = _origin + Position;
            return matrix;
        }
    }

    /// <summary>Pixels per unit that this node adds; only a canvas has any but 1.</summary>
    internal virtual float Zoom => 1;

    private Matrix3x2 ScreenMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.ScreenMatrix;

    private Vector2 ScreenScale => Scale * Zoom * (Parent?.ScreenScale ?? Vector2.One);

    public Vector2 ToScreen(Vector2 local)
    {
        EnsureLayout();
        return Vector2.Transform(local, ScreenMatrix);
    }

    public Vector2 FromScreen(Vector2 screen)
    {
        EnsureLayout();
        return Matrix3x2.Invert(ScreenMatrix, out var inverse) ? Vector2.Transform(screen, inverse) : Vector2.Zero;
    }

    /// <summary>Where another node's pivot lies in this node's coordinates.</summary>
    public Vector2 PositionOf(Node other) => FromScreen(other.ScreenPosition);

    /// <summary>Makes the node the last child, keeping its place, angle and size on screen.</summary>
    public void AddInPlace(Node child)
    {
        var position = child.ScreenPosition;
        var rotation = child.ScreenRotation;
        var scale = child.ScreenScale;
        Add(child);
        child.LocalPosition = FromScreen(position);
        child.ScreenRotation = rotation;
        if (ScreenScale.X != 0 && ScreenScale.Y != 0)
            child.Scale = scale / ScreenScale;
    }
}
