/*
 * Checks a list that keeps nodes only for the items inside its view. Each test shows a list
 * through the StageTest base, changes its items, offset or size, and calls Step(0) so that the
 * cells are laid out anew before it reads them. The expected numbers follow from one row taking 50
 * units, 40 for the cell and 10 for the gap.
 */
namespace Vemba.Engine.Tests;

public sealed class VirtualListTests : StageTest
{
    /// <summary>
    /// The view is 120 high, so rows at 0, 50 and 100 are in it: three cells at offset 0.
    /// </summary>
    private readonly VirtualList<int> _list =
        new VirtualList<int>(item => new Node { Name = $"{item}" }, 40, 10, Color.Clear).Sized(310, 120);

    private IEnumerable<string> Cells => _list.Content.Select(cell => cell.Name);

    [Fact]
    public void Only_the_items_in_view_have_nodes_and_they_keep_them_when_they_move()
    {
        _list.Items = [.. Enumerable.Range(0, 1000)];
        Show(_list);
        Assert.Equal(["0", "1", "2"], Cells);

        // 5000 / 50 makes item 100 the first in view. Prepending -1 moves it one row down, so its
        // node must become the second child, 50 below the top.
        _list.Offset = 5000;
        var kept = _list.Content.Children[0];
        _list.Items = [-1, .. _list.Items];
        Step(0);
        Assert.Equal(["99", "100", "101"], Cells);
        Assert.Same(kept, _list.Content.Children[1]);
        Assert.Equal(50, _list.ScreenBounds.Max.Y - kept.ScreenBounds.Max.Y, precision: 1);

        // One item is far too short for offset 5000, yet its cell must be in view.
        _list.Items = [7];
        Step(0);
        Assert.Equal(["7"], Cells);

        _list.Active = false;
        Assert.Empty(Cells);
        _list.Active = true;
        Step(0);
        Assert.Equal(["7"], Cells);
    }

    [Fact]
    public void Cells_share_the_width_in_as_many_columns_as_fit()
    {
        (_list.Items, _list.LeastCellWidth) = ([.. Enumerable.Range(0, 9)], 150);
        Show(_list);
        // Two columns of 150 and a gap of 10 fill 310. Nine items make five rows, 5 * 50 - 10 =
        // 240 high, which leaves 240 - 120 = 120 to scroll.
        Assert.Equal((6, 120f), (Cells.Count(), _list.Range));
        AssertNear(new(150, 40), _list.Content.Children[1].Bounds.Size);
        AssertNear(_list.ScreenBounds.Max, _list.Content.Children[1].ScreenBounds.Max);

        // 3 * 150 + 2 * 10 = 470 fits three columns, so three rows are 140 high and leave 20 to
        // scroll.
        _list.Width = 470;
        Step(0);
        Assert.Equal((9, 20f), (Cells.Count(), _list.Range));
    }

    [Fact]
    public void A_cell_may_read_its_size_as_it_wakes_in_the_middle_of_a_scroll()
    {
        var list = Show(new VirtualList<int>(_ => new SelfMeasuring(), 40, 10, Color.Clear) { Items = [.. Enumerable.Range(0, 9)] });
        list.Size = new(310, 120);

        list.Offset = 100;
        Step(0);

        Assert.Equal(3, list.Content.Children.Count);
    }

    private sealed class SelfMeasuring : Node
    {
        protected override void OnWake() => _ = Bounds;
    }
}
