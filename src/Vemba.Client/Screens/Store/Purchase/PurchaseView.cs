/*
 * Lays out the store and leaves its behaviour to PurchaseViewMediator, which calls Stock once for
 * each product table and then switches shelves, payment buttons and the features sheet. The
 * shelves lie over one another in one area of fixed height, so the mediator keeps a single one
 * active.
 */
namespace Vemba.Client.Screens.Store.Purchase;

/// <summary>The store: a shelf for each tab. Its opener first says through <c>SOManager.setPurchhase</c> whom it sells for.</summary>
public sealed class PurchaseView : View, IKeyedScreen
{
    private const float DialogWidth = 1160;
    private const float ShelfHeight = 484;
    private const float BestOfferWidth = 316;
    private const float PayModeWidth = 300;
    private const int MostInARow = 3;

    public Button BackButton { get; } = Buttons.Close();

    public Button Overlay { get; } = Buttons.Overlay();

    /// <summary>By tab number, like <see cref="TabPanel"/>.</summary>
    public Tab[] TabButton { get; } = [new(N_("VIP")), new(N_("ELMAS")), new(N_("VL (CHIP)")), new(N_("VARİN VIP"))];

    /// <summary>
    /// The mediator indexes this and TabButton with the number of a KelvarinPurchaseTab, so the
    /// order of both arrays must follow that enum.
    /// </summary>
    public Row[] TabPanel { get; } = [Shelf(), Shelf(), Shelf(), Shelf()];

    public Tab WithMoneyButton { get; } =
        PayMode(N_("<size=120><sprite=\"EmojiKelvarin\" name=\"vallet\"></size><size=30> </size><size=50>ile</size>"));

    public Tab WithGemButton { get; } = PayMode(N_("<sprite=\"EmojiKelvarin\" name=\"diamond\"> <size=50>ile</size>"));

    public TextButton VIPFeaturesButton { get; } = Buttons.Accent(icon: "Icon-Info").Small();

    public FeaturesSheet VIPFeaturesContainer { get; } = new FeaturesSheet().Hidden();

    /// <summary>The banner that names the receiver of a gift.</summary>
    public Row Other { get; } = new(Theme.GapSmall);

    public Label Text { get; } = new(Theme.Strong.Colored(Theme.CoralDeep)) { Wrap = true, Overflow = Overflow.Shrink };

    /// <summary>
    /// Worked out at each read: while the features sheet is open a dismissal closes that first, and
    /// the store only after it.
    /// </summary>
    public Button? DismissButton => VIPFeaturesContainer.Active ? VIPFeaturesContainer.VIPFeaturesCloseButton : BackButton;

    /// <summary>Stands the first cell on the left of the tab's shelf, and the others in one or two rows beside it.</summary>
    public void Stock(int tab, PackCell[] cells)
    {
        // Needs at least one cell, since the range throws on an empty array.
        var others = cells[1..];
        var rows = others.Length > MostInARow ? 2 : 1;
        // The division rounds up to get the columns: 5 others in 2 rows give (5 + 1) / 2 = 3, and
        // 3 others in 1 row give 3. The cell height is chosen so that the rows and the gaps
        // between them add up to ShelfHeight.
        var grid = new Grid((others.Length + rows - 1) / rows, (ShelfHeight + Theme.Gap) / rows - Theme.Gap, Theme.Gap)
        {
            Justify = Align.Stretch,
        };
        TabPanel[tab].Holding(cells[0].Wide(BestOfferWidth), grid.Holding(others).Growing());
    }

    protected override Node Build() => new Node
    {
        new Dialog(DialogWidth, new Caption(N_("MAĞAZA"), Theme.Title), BackButton)
        {
            new TabBar(TabButton),
            new Node().Tall(ShelfHeight).Holding(TabPanel),
            new Row(Theme.GapLarge)
            {
                new TabBar(WithMoneyButton, WithGemButton).Wide(PayModeWidth),
                new Node { Other.Holding(Art.Icon("Icon-Gift", 28, Theme.CoralDeep), Text.Tall(Theme.ControlHeight).Growing()).Fill() }
                    .Tall(Theme.SmallControlHeight).Growing(),
                VIPFeaturesButton,
            },
        }.Over(Overlay),
        VIPFeaturesContainer,
    }.Fill();

    private static Row Shelf() => new Row(Theme.Gap, Align.Stretch).Fill();

    private static Tab PayMode(Phrase text) => new(text) { Label = { Rich = true } };
}
