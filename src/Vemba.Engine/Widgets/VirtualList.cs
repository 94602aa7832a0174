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
    private Dictionary<TItem, Node> _cells = [];
    private Dictionary<TItem, Node> _leaving = [];
    private TItem[] _items = [];
    private int _columns = 1;

    public VirtualList(Func<TItem, Node> makeCell, float cellHeight, float spacing, Color thumbColor)
        : base([], thumbColor)
    {
        (_makeCell, _cellHeight, _spacing) = (makeCell, cellHeight, spacing);
        Scrolled += ShowCellsInView;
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

    protected override void OnStart() => InvalidateLayout();

    protected override void OnEnable() => InvalidateLayout();

    protected override void OnDisable() => ShowCellsInView();

    protected override void ArrangeChildren()
    {
        _columns = Math.Max((int)((LaidOut.Width + _spacing) / (LeastCellWidth + _spacing)), 1);
        Content.Height = MathF.Max((_items.Length + _columns - 1) / _columns * Pitch - _spacing, 0);
        base.ArrangeChildren();
        ShowCellsInView();
    }

    private void ShowCellsInView()
    {
        var first = (int)((Offset + _spacing) / Pitch) * _columns;
        var end = IsShown ? Math.Min((int)MathF.Ceiling((Offset + LaidOut.Height) / Pitch) * _columns, _items.Length) : 0;

        (_cells, _leaving) = (_leaving, _cells);
        for (var index = first; index < end; index++)
        {
            if (!_leaving.Remove(_items[index], out var cell))
                Content.Add(cell = _makeCell(_items[index]));
            _cells.Add(_items[index], cell);
            Put(cell, index / _columns, index % _columns);
            cell.SiblingIndex = index - first;
        }

        foreach (var cell in _leaving.Values)
            cell.Destroy();
        _leaving.Clear();
    }

    private void Put(Node cell, int row, int column)
    {
        var (left, right) = ((float)column / _columns, (column + 1f) / _columns);
        cell.Anchor = new(new(left, 1), new(right, 1), new(0.5f, 1));
        cell.Margin = new(Left: _spacing * left, Right: _spacing * (1 - right));
        (cell.Height, cell.Y) = (_cellHeight, -row * Pitch);
    }
}
