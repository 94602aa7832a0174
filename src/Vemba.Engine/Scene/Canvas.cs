namespace Vemba.Engine.Scene;

/// <summary>Covers its parent and scales its children so that the whole reference rectangle is always visible.</summary>
public class Canvas : Node
{
    private float _zoom = 1;

    public Vector2 ReferenceSize { get; set => SetLayout(ref field, value); } = new(1280, 800);

    internal override float Zoom => _zoom;

    internal override void Hang(Rect area)
    {
        _zoom = MathF.Max(MathF.Min(area.Width / ReferenceSize.X, area.Height / ReferenceSize.Y), 0.01f);
        var size = area.Size / _zoom;
        Place(new(area.Center - size / 2, size));
    }
}
