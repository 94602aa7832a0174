using System.Runtime.InteropServices;
using SkiaSharp;
using Vemba.Engine.Scene;
using Vemba.Engine.Widgets;

namespace Vemba.Engine.Graphics;

/// <summary>
/// The scene flattened into drawing order. Painting and hit testing both read it, so they cannot disagree,
/// and comparing it with the previous list tells which pixels need repainting.
/// </summary>
internal sealed class DrawList : IDisposable
{
    // Beyond a scroll view's edge by this many units, a row cannot show anything, shadows included.
    private const float CullMargin = 48;
    private const float GridTolerance = 1e-4f;

    // Rounding and anti-aliasing reach this far beyond what a node paints.
    private const float FringePixels = 2;

    private readonly List<(int Tier, int Order, int Index, DrawItem Item)> _unsorted = [];
    private readonly List<DrawItem> _toPrepare = [];
    private readonly Damage _damage = new();
    private readonly Underlay _underlay = new();
    private List<DrawItem> _items = [];
    private List<DrawItem> _previous = [];
    private SKRect _window;

    public long Revision { get; private set; } = 1;
    public bool IsDamaged => !_damage.Areas.IsEmpty;
    public ReadOnlySpan<DrawItem> Items => CollectionsMarshal.AsSpan(_items);

    /// <summary>
    /// The items, and the new nodes that paint nothing yet as they fade in from nothing. Their pictures are started with the others,
    /// so a fade's next frame need not wait for all of them.
    /// </summary>
    public ReadOnlySpan<DrawItem> ToPrepare => _toPrepare.Count > _items.Count ? CollectionsMarshal.AsSpan(_toPrepare) : Items;

    public void Rebuild(Node root)
    {
        _window = SKRect.Create(root.LaidOut.Width, root.LaidOut.Height);
        var yDownwards = new Matrix3x2(1, 0, 0, -1, 0, _window.Height);
        _toPrepare.Clear();
        Collect(root, new(yDownwards, Density: 1, Alpha: 1, Shade.None, _window, Tier: 0, Order: 0, IsClipped: false, IgnoresPointer: false));
        _unsorted.Sort(static (a, b) => a.Tier != b.Tier ? a.Tier.CompareTo(b.Tier)
            : a.Order != b.Order ? a.Order.CompareTo(b.Order)
            : a.Index.CompareTo(b.Index));

        (_previous, _items) = (_items, _previous);
        var unseen = _toPrepare.Count;
        foreach (var entry in CollectionsMarshal.AsSpan(_unsorted))
            _items.Add(entry.Item);
        if (unseen > 0)
            _toPrepare.InsertRange(0, _items);
        FindDamage();
        _underlay.Choose(Items, _window.Size);
        _unsorted.Clear();
        _previous.Clear();
    }

    public void AddDamage(SKRect area) => _damage.Add(area);

    /// <returns>The box around what was repainted.</returns>
    public SKRectI Repaint(Painter painter, SKCanvas canvas)
    {
        var window = SKRectI.Ceiling(_window);
        _underlay.Repaint(Items, painter, window.Size, canvas.Context);
        foreach (var area in _damage.Areas)
            painter.Paint(canvas, area, Items, _underlay);

        var all = _damage.Bounds;
        _damage.Clear();
        return SKRectI.Intersect(all, window);
    }

    public void Dispose() => _underlay.Dispose();

    public Node? HitTest(Vector2 point)
    {
        for (var i = _items.Count - 1; i >= 0; i--)
        {
            if (_items[i].StopsPointer && _items[i].Contains(point))
                return _items[i].Node;
        }

        return null;
    }

    public IKeyedScreen? KeyedScreen()
    {
        for (var i = _items.Count - 1; i >= 0; i--)
        {
            var item = _items[i];
            if (!item.StopsPointer)
                continue;
            // A screen whose answers are hidden, such as a folded one, leaves the keys to what lies behind it.
            if (item.Node.Nearest<IKeyedScreen>() is { } screen && (screen.DismissButton?.IsShown == true || screen.DefaultButton?.IsShown == true))
                return screen;
            if (item.Covers(_window))
                return null;
        }

        return null;
    }

    public bool IsBehindModal(Node node)
    {
        // A node that is scrolled out of view is not in the list, so the nearest ancestor that is stands in for it.
        var listed = node;
        while (listed is not null && listed.Drawn.Revision != Revision)
            listed = listed.Parent;

        return listed is not null && _items.Skip(listed.Drawn.Index + 1).Any(item => item.StopsPointer && item.Covers(_window));
    }

    private void Collect(Node node, Inherited state)
    {
        if (!node.Active)
            return;
        if (node.Tier is { } tier)
            state = state with { Tier = tier, Clip = _window, IsClipped = false };
        if (node.SortingOrder is { } order)
            state = state with { Order = order, Clip = _window, IsClipped = false };

        state.Matrix = node.LocalMatrix * state.Matrix;
        state.Density *= node.Zoom;
        state.Alpha *= node.Alpha;
        state.Shade = node.Shade ?? state.Shade;
        state.IgnoresPointer |= node.IgnoresPointer;

        var rect = node.LaidOut;
        if (state.IsClipped && rect is { Width: > 0, Height: > 0 } && !Box(rect.Shrink(-CullMargin), state).IntersectsWith(state.Clip))
            return;

        Add(node, state);
        if (node.ClipsChildren)
            state = state with { Clip = SKRect.Intersect(state.Clip, SKRectI.Round(Box(rect, state))), IsClipped = true };
        for (var i = 0; i < node.Children.Count; i++)
            Collect(node.Children[i], state);
    }

    private void Add(Node node, in Inherited state)
    {
        var paints = node.Paints && state.Alpha > 0;
        var stopsPointer = node.BlocksPointer && !state.IgnoresPointer;
        var isUnseen = node.Paints && !paints && node.Drawn.Revision == 0;
        if (!paints && !stopsPointer && !isUnseen)
            return;

        var rect = node.LaidOut;
        var fromOwnPixels = new Matrix3x2(1 / state.Density, 0, 0, -1 / state.Density, rect.Min.X, rect.Max.Y);
        var transform = SnapToGrid(fromOwnPixels * state.Matrix);
        var area = paints ? PaintedArea(node, state) : default;
        var alpha = MathF.Min(state.Alpha, 1);
        var item = new DrawItem(node, transform, rect.Size, state.Density, alpha, state.Shade, state.Clip, area, stopsPointer);
        if (isUnseen)
            _toPrepare.Add(item with { Area = PaintedArea(node, state) });
        if (paints || stopsPointer)
            _unsorted.Add((state.Tier, state.Order, _unsorted.Count, item));
    }

    private void FindDamage()
    {
        var previousRevision = Revision++;
        var frontmostKept = -1;
        for (var i = 0; i < _items.Count; i++)
        {
            var item = _items[i];
            var before = item.Node.Drawn;
            item.Node.Drawn = new(Revision, i);
            if (before.Revision == previousRevision && !before.IsStale && before.Index > frontmostKept && _previous[before.Index] == item)
            {
                item.Node.Drawn = before with { Revision = Revision, Index = i, Age = before.Age + 1 };
                frontmostKept = before.Index;
                _previous[before.Index] = default;
            }
            else
            {
                AddDamage(item.Area);
            }
        }

        // What is left of the previous list has changed or gone.
        for (var i = 0; i < _previous.Count; i++)
        {
            AddDamage(_previous[i].Area);
            _underlay.Remove(i, _previous[i].Area);
        }
    }

    /// <summary>What is neither turned nor scaled stands on whole pixels, where it is sharp.</summary>
    private static Matrix3x2 SnapToGrid(Matrix3x2 matrix)
    {
        var distortion = MathF.Abs(matrix.M11 - 1) + MathF.Abs(matrix.M22 - 1) + MathF.Abs(matrix.M12) + MathF.Abs(matrix.M21);
        return distortion < GridTolerance ? Matrix3x2.CreateTranslation(Vector2.Round(matrix.Translation)) : matrix;
    }

    private static SKRect PaintedArea(Node node, in Inherited state)
    {
        var box = Box(node.LaidOut.Shrink(-node.Overhang), state);
        return SKRect.Intersect(SKRect.Inflate(box, FringePixels, FringePixels), state.Clip);
    }

    private static SKRect Box(Rect rect, in Inherited state)
    {
        var box = rect.Transform(state.Matrix);
        return SKRect.Create(box.Min.X, box.Min.Y, box.Width, box.Height);
    }

    private record struct Inherited(
        Matrix3x2 Matrix, float Density, float Alpha, Shade Shade, SKRect Clip, int Tier, int Order, bool IsClipped, bool IgnoresPointer);
}
