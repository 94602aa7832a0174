/*
 * Stocks the shelves with hidden cells, then shows and prices those that the product list names,
 * taking a list kept in shared state when there is a usable one and asking the server otherwise.
 * The arrival of a list also starts billing, whose own price texts then replace the server's. Tab
 * and payment choices pass through TabButtonClick and PaymentType, and a click on a cell ends in
 * Checkout.Buy.
 */
using Vemba.Client.Control.Signals;
using Vemba.Client.Frame.Startup;
using Vemba.Client.Frame.Utilities;
using Vemba.Client.Platform;
using static Vemba.Client.Frame.SharedState.SOManager;

namespace Vemba.Client.Screens.Store.Purchase;

/// <summary>Fills the store's shelves from the server's product list, and leaves the buying to a <see cref="Checkout"/>.</summary>
public sealed class PurchaseViewMediator : ScreenMediator<PurchaseView>
{
    /// <summary>
    /// By full product id, the key under which both the server's list and the billing products are
    /// matched to cells.
    /// </summary>
    private readonly Dictionary<string, PackCell> _itemViews = [];

    // Read once, so that a purchase always goes to the player whom the banner names.
    private readonly string _receiver = purchaseUserId;
    private KelvarinPurchaseTab _selectedTab;
    private bool _isWaitingForList;

    public required Checkout Checkout { get; init; }
    public required StartupSettings Settings { get; init; }
    public required ISmartFoxService SmartFoxService { get; init; }
    public required MobileProductListSignal MobileProductList { get; init; }

    protected override void OnRegister()
    {
        View.Other.Active = _receiver is not "";
        View.Text.Text = _("{0} arkadaşınız için alışveriş yapıyorsunuz.", purchaseUserScreenName);
        Listen(MobileProductList, OnMobileProductListSignal);
        When(Checkout.Started, OnInitialized).Catch(_ => OnInitializeFailed());
        WireButtons();
        StockShelves();
        // Comes after the stocking, because it ends in PaymentType, which sets the visible price
        // on the cells in _itemViews.
        TabButtonClick(purchaseTab);

        // The wait must begin before a kept list is handled, as the handler ends it; the other way
        // round it would stay up over a filled store.
        WaitForList(true);
        if (productList is { } kept && ProductListing.AreIn(kept))
            OnMobileProductListSignal(kept);
        else
            RequestProductList();
    }

    /// <summary>
    /// The checkout can outlive the screen, so a late billing result must not reach a view that has
    /// closed.
    /// </summary>
    protected override void OnRemove() => Checkout.Started.RemoveAllListeners();

    private void WireButtons()
    {
        var features = View.VIPFeaturesContainer;
        OnClick(View.Overlay, Close);
        OnClick(View.BackButton, () =>
        {
            // Ends only the wait for the list; one that the checkout began is left to the
            // checkout.
            if (_isWaitingForList)
                WaitForList(false);
            Close();
        });
        OnClick(View.VIPFeaturesButton, () => features.Show(_selectedTab));
        OnClick(features.VIPFeaturesButtonInFeatures, () => features.Show(KelvarinPurchaseTab.Vip));
        OnClick(features.VIPFeaturesCloseButton, () => features.Active = false);
        OnClick(View.WithMoneyButton, () => PaymentType(KelvarinPaymentTypes.Money));
        OnClick(View.WithGemButton, () => PaymentType(KelvarinPaymentTypes.Gem));
        foreach (var tab in Enum.GetValues<KelvarinPurchaseTab>())
            OnClick(View.TabButton[(int)tab], () => TabButtonClick(tab));
    }

    private void StockShelves()
    {
        foreach (var table in ProductTable.All)
        {
            // Settings.ProductId turns a short id such as "vip5" into the full one.
            var cells = table.MakeCells(Settings.ProductId);
            View.Stock((int)table.Tab, cells);
            foreach (var cell in cells)
            {
                _itemViews[cell.VO.Id] = cell;
                cell.BuyButton.Clicked += () => OnBuyButtonClicked(cell);
            }
        }
    }

    /// <summary>A list that never comes must not trap the player, so the back button stays within reach.</summary>
    private void WaitForList(bool isWaiting)
    {
        _isWaitingForList = isWaiting;
        ViewManagerService.Wait(isWaiting, wayOut: View.BackButton);
    }

    private void RequestProductList() =>
        SmartFoxService.SendExtension(SmartFoxExtensionCommands.MobileProductList, new() { { "g", false } });

    private void TabButtonClick(KelvarinPurchaseTab tab)
    {
        _selectedTab = tab;
        View.TabButton[(int)tab].IsOn = true;
        foreach (var (index, panel) in View.TabPanel.Index())
            panel.Active = index == (int)tab;

        // A tab without an explanation gets an empty text, and that hides the button on the next
        // line.
        View.VIPFeaturesButton.Text = FeaturesSheet.TitleOf(tab) is { } title ? _(title) : "";
        View.VIPFeaturesButton.Active = View.VIPFeaturesButton.Text is not "";
        View.WithGemButton.Active = tab != KelvarinPurchaseTab.Gem;
        // Must follow the line that sets WithGemButton.Active, which PaymentType reads.
        PaymentType(purchaseType);
    }

    private void PaymentType(KelvarinPaymentTypes type)
    {
        // Kept in shared state as the player chose it, even on the gem tab, so moving from there
        // to another tab brings gem prices back.
        purchaseType = type;
        var inGems = type == KelvarinPaymentTypes.Gem;
        foreach (var cell in _itemViews.Values)
            cell.ShowPrice(inGems);
        // With gems chosen on the gem tab, the gem button is hidden and the money button is lit
        // instead, matching the money prices that gem packs show.
        var mode = inGems && View.WithGemButton.Active ? View.WithGemButton : View.WithMoneyButton;
        mode.IsOn = true;
    }

    private void OnMobileProductListSignal(ServerObject data)
    {
        // Kept so that the next opening can fill the shelves without a request.
        productList = data;
        foreach (var listing in ProductListing.ReadAll(data))
        {
            // Listed products without a cell are skipped, and cells that no list has named stay
            // hidden.
            if (!_itemViews.TryGetValue(listing.Id, out var cell))
                continue;

            cell.NameText.Text = listing.Name;
            cell.PriceText.Text = Markup.Escape(listing.Price);
            cell.GemPriceText.Text = SpriteHelper.GemTag + CasualNumberHelper.ToPlain(listing.GemPrice);
            cell.Active = true;
        }

        WaitForList(false);
        // Passes the ids of all the cells, listed or not; the checkout ignores the call once
        // billing is ready.
        Checkout.InitializeIAP([.. _itemViews.Keys]);
    }

    private void OnInitialized(IStoreController billing)
    {
        // Products without a title keep the server's price, and ids without a cell are passed
        // over.
        foreach (var product in billing.Products.Where(product => product.Title is not ""))
            _itemViews.GetValueOrDefault(product.Id)?.PriceText.Text = Markup.Escape(product.PriceText);
    }

    private void OnInitializeFailed()
    {
        ViewManagerService.HideWait();
        Close();
        ShowNotice(_("Teknik bir problem oluştu.\nLütfen tekrar deneyiniz."), N_("Kapat"));
    }

    private void OnBuyButtonClicked(PackCell cell)
    {
        // Until billing has started a click does nothing, even for gems, because the checkout
        // looks up the product in the billing controller.
        if (!Checkout.IsReady)
            return;

        PlayClick();
        // The visible price settles the currency, so the player pays in what the cell shows.
        Checkout.Buy(cell.VO.Id, _receiver, withGems: !cell.PriceText.Active);
    }
}
