using Vemba.Engine.Layout;

namespace Vemba.Engine.Scene;

// How large a node is. A parent measures its children, then places them; both steps are skipped where nothing changed.
public partial class Node
{
    /// <summary>A width or height that is taken from the content.</summary>
    public const float Auto = -1;

    private const int MostLayoutPasses = 4;

    private Vector2 _origin;
    private Vector2? _naturalSize;
    private (float Width, Vector2 Size)? _limitedSize;
    private bool _needsLayout = true;
    private bool _isLayingOut;

    public Anchor Anchor { get; set => SetLayout(ref field, value); } = Anchor.Center;
    public Insets Margin { get; set => SetLayout(ref field, value); }

    /// <summary>The size asked for, <see cref="Auto"/> at first. What the node got is <see cref="Bounds"/>.</summary>
    public Vector2 Size { get; set => SetLayout(ref field, value); } = new(Auto);

    public Vector2 MinSize { get; set => SetLayout(ref field, value); }
    public Vector2 MaxSize { get; set => SetLayout(ref field, value); } = new(float.PositiveInfinity);

    /// <summary>The node's share of the room that is left in a row or column.</summary>
    public float Grow { get; set => SetLayout(ref field, value); }

    /// <summary>Overrides the row's or column's alignment across its direction.</summary>
    public Align? AlignSelf { get; set => SetLayout(ref field, value); }

    /// <summary>A floating node hangs by its anchors on its parent's whole rectangle and adds nothing to the parent's size.</summary>
    public bool Floating { get; set => SetLayout(ref field, value); }

    public float Width { get => Size.X; set => Size = Size with { X = value }; }
    public float Height { get => Size.Y; set => Size = Size with { Y = value }; }

    /// <summary><see cref="Bounds"/> as of the last layout, for code that runs during a layout or after it.</summary>
    protected internal Rect LaidOut { get; private set; }

    /// <summary>The size the node wants when it may be at most that wide.</summary>
    public Vector2 Measure(float availableWidth = float.PositiveInfinity)
    {
        if (Width >= 0 && Height >= 0)
            return Size;
        if (float.IsPositiveInfinity(availableWidth))
            return _naturalSize ??= Compute();
        if (_limitedSize?.Width != availableWidth)
            _limitedSize = (availableWidth, Compute());
        return _limitedSize.Value.Size;

        Vector2 Compute()
        {
            var content = MeasureContent(Width >= 0 ? Width : MathF.Min(availableWidth, MaxSize.X));
            content = Vector2.Clamp(content, MinSize, MaxSize);
            return new(Width >= 0 ? Width : content.X, Height >= 0 ? Height : content.Y);
        }
    }

    /// <summary>Gives the node its rectangle, in the parent's coordinates. For a parent that lays out its children.</summary>
    public void Place(Rect slot)
    {
        var size = Vector2.Max(slot.Size, Vector2.Zero);
        var bounds = new Rect(-size * Anchor.Pivot, size);
        _origin = slot.Min + slot.Size * Anchor.Pivot;
        if (!_needsLayout && bounds == LaidOut)
            return;

        LaidOut = bounds;
        _needsLayout = false;
        if (Stage is null)
            ArrangeChildren();
        else
            Stage.Faults.Guard(this, static node => node.ArrangeChildren());
    }

    protected virtual Vector2 MeasureContent(float availableWidth) => Vector2.Zero;

    protected virtual void ArrangeChildren()
    {
        for (var i = 0; i < _children.Count; i++)
            _children[i].Hang(LaidOut);
    }

    protected void InvalidateLayout()
    {
        for (var node = this; node is not null; node = node.Parent)
            node.ForgetMeasures();
        Stage?.Invalidate();
    }

    protected bool SetLayout<T>(ref T storage, T value)
    {
        if (!SetLook(ref storage, value))
            return false;

        InvalidateLayout();
        return true;
    }

    /// <summary>Places the node by its anchors.</summary>
    internal virtual void Hang(Rect area)
    {
        var span = new Rect(area.Min + area.Size * Anchor.Min, area.Size * (Anchor.Max - Anchor.Min)).Shrink(Margin);
        var size = span.Size;
        if (!Anchor.StretchesX || !Anchor.StretchesY)
        {
            var wanted = Measure(Anchor.StretchesX ? span.Width : float.PositiveInfinity);
            size = new(Anchor.StretchesX ? span.Width : wanted.X, Anchor.StretchesY ? span.Height : wanted.Y);
        }

        Place(new(span.Min + (span.Size - size) * Anchor.Pivot, size));
    }

    internal void EnsureLayout()
    {
        var root = this;
        while (root.Parent is not null)
            root = root.Parent;
        if (root._isLayingOut)
            return;

        root._isLayingOut = true;
        try
        {
            // A list that makes its rows while it is laid out asks for another pass.
            for (var pass = 0; root._needsLayout && pass < MostLayoutPasses; pass++)
                root.Hang(default);
        }
        finally
        {
            root._isLayingOut = false;
        }
    }

    private void ForgetMeasures()
    {
        _needsLayout = true;
        _naturalSize = null;
        _limitedSize = null;
    }
}
