using Vemba.Engine.Graphics;
using Vemba.Engine.Scene;

namespace Vemba.Engine.Widgets;

/// <summary>
/// A scrolling list of any length in which only the items in view have a node. An item keeps its node for as long as it
/// stays in view, wherever it moves in the list; a hidden list has none.
/// </summary>
public sealed class VirtualList<TItem> : ScrollView
    where TItem : notnull
{
    private readonly Func<TItem, Node> _makeCell;
    private readonly float _cellHeight;
    private readonly float _spacing;
    private readonly Dictionary<TItem, Node> _cells = [];
    private Range _shown;
    private TItem[] _items = [];
    private int _columns = 1;

    public VirtualList(Func<TItem, Node> makeCell, float cellHeight, float spacing, Color thumbColor)
        : base([], thumbColor)
    {
        _makeCell = makeCell;
        _cellHeight = cellHeight;
        _spacing = spacing;
        Scrolled += OnScrolled;
    }

    /// <summary>As many cells stand side by side as can be this wide; at first, one.</summary>
    public float LeastCellWidth { get; set => SetLayout(ref field, value); } = float.PositiveInfinity;

    /// <summary>No two may be equal. They are copied when set.</summary>
    public IReadOnlyList<TItem> Items
    {
        get => _items;
        set
        {
            _items = [.. value];
            InvalidateLayout();
        }
    }

    private float Pitch => _cellHeight + _spacing;

    private Range ItemsInView
    {
        get
        {
            var firstRow = (int)((Offset + _spacing) / Pitch);
            var endRow = IsShown ? (int)MathF.Ceiling((Offset + LaidOut.Height) / Pitch) : 0;
            var end = Math.Min(endRow * _columns, _items.Length);
            return Math.Min(firstRow * _columns, end)..end;
        }
    }

    protected override void OnStart() => InvalidateLayout();

    protected override void OnEnable() => InvalidateLayout();

    protected override void OnDisable() => ShowCells(..0);

    protected override void ArrangeChildren()
    {
        _columns = Math.Max((int)((LaidOut.Width + _spacing) / (LeastCellWidth + _spacing)), 1);
        Content.Height = MathF.Max((_items.Length + _columns - 1) / _columns * Pitch - _spacing, 0);
        base.ArrangeChildren();
        ShowCells(ItemsInView);
    }

    // Cells are made during a layout only. Outside one, a cell that asks for its size would start one halfway through the work.
    private void OnScrolled()
    {
        if (ItemsInView.Equals(_shown))
            return;

        InvalidateLayout();
        EnsureLayout();
    }

    private void ShowCells(Range range)
    {
        _shown = range;
        var items = _items[range];
        foreach (var gone in _cells.Keys.Except(items).ToArray())
        {
            if (_cells.Remove(gone, out var cell))
                cell.Destroy();
        }

        foreach (var (place, item) in items.Index())
        {
            var cell = CellOf(item);
            cell.SiblingIndex = place;
            Put(cell, range.Start.Value + place);
        }
    }

    private Node CellOf(TItem item)
    {
        if (_cells.TryGetValue(item, out var cell))
            return cell;

        cell = _makeCell(item);
        _cells[item] = cell;
        Content.Add(cell);
        return cell;
    }

    private void Put(Node cell, int index)
    {
        var (row, column) = Math.DivRem(index, _columns);
        var left = (float)column / _columns;
        var right = (column + 1f) / _columns;
        cell.Anchor = new(new(left, 1), new(right, 1), new(0.5f, 1));
        cell.Margin = new(Left: _spacing * left, Right: _spacing * (1 - right));
        cell.Height = _cellHeight;
        cell.Y = -row * Pitch;
    }
}
