/*
 * Builds a tab, a grid and a scrolling panel for each entry of GiftShelf.All, so the same index
 * means the same shelf in all three lists. The grids start empty: GiftStore puts the cells in,
 * then calls FitShelves once it has settled which are active.
 */
using static Vemba.Client.Frame.SharedState.SOManager;

namespace Vemba.Client.Screens.Social.Gifts;

/// <summary>The profile's gift store: a shelf of gifts for each tab, and under them three ways into the store.</summary>
public sealed class GiftPanel : Column
{
    private const int FewestColumns = 2;
    private const int MostColumns = 4;
    private const int RowsInView = 2;
    private const float CellHeight = 182;

    public GiftPanel()
        : base(Theme.GapMedium)
    {
        TabButton = [.. GiftShelf.All.Select(shelf => new Tab(shelf.Name))];
        Container = [.. GiftShelf.All.Select(_ => new Grid(MostColumns, CellHeight, Theme.GapSmall) { Justify = Align.Stretch })];
        TabPanel = [.. Container.Select(grid => Lists.InWell(Lists.Scrolling(grid)).Growing().Hidden())];
        Add(new TabBar([.. TabButton]));
        Add(TabPanel);
        Add(new Row(Spacing) { GiftButton.Select(button => button.Growing()) });
        foreach (var (tab, panel) in TabButton.Zip(TabPanel))
            tab.Changed += isOn => panel.Active = isOn;
        // Must follow the loop above: the panels start hidden, and it is the Changed handler that
        // shows the first.
        TabButton[0].IsOn = true;
    }

    public IReadOnlyList<Tab> TabButton { get; }
    public IReadOnlyList<Node> TabPanel { get; }
    public IReadOnlyList<Grid> Container { get; }

    public IReadOnlyList<StoreButton> GiftButton { get; } =
    [
        new(KelvarinPurchaseTab.Vip, N_("VIP"), "Store-Vip3", Theme.Amethyst),
        new(KelvarinPurchaseTab.Gem, N_("Elmas"), "Store-Gems3", Theme.Sapphire),
        new(KelvarinPurchaseTab.Chip, N_("VL (Chip)"), "Store-Chips3", Theme.Emerald),
    ];

    /// <summary>Gives a shelf with few gifts fewer columns, so that they fill it.</summary>
    public void FitShelves()
    {
        // Half the active cells, rounded up, so that they fit in two rows, then kept within 2 to 4
        // columns. Five cells give (5 + 1) / 2 = 3; one cell gives 1, raised to 2; nineteen give
        // 10, cut to 4, and the rest is scrolled to.
        foreach (var shelf in Container)
            shelf.ColumnCount = Math.Clamp((shelf.Count(cell => cell.Active) + RowsInView - 1) / RowsInView, FewestColumns, MostColumns);
    }
}
