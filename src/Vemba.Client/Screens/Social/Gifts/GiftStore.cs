/*
 * Makes a hidden cell for each id on the shelves, then lets a product list fill and show those it
 * names. The list is the one kept in SOManager when another player is shown and it has gifts;
 * otherwise it is requested behind a wait screen. Stock handles both cases, and later lists too,
 * updating the cells in place.
 */
using Vemba.Client.Control.Signals;
using Vemba.Client.Frame.SharedState;
using Vemba.Client.Frame.Startup;
using Vemba.Client.Screens.Social.Profile;
using Vemba.Client.Screens.Store.Purchase;

namespace Vemba.Client.Screens.Social.Gifts;

/// <summary>Stocks the gift store from the server's product list, and sends the chosen gift to the shown player.</summary>
internal sealed class GiftStore : ProfilePart
{
    /// <summary>
    /// Keyed by the full product id from Settings.ProductId, which is the form that the list's ids
    /// must have to find their cell.
    /// </summary>
    private readonly Dictionary<string, PurchaseItemView> _itemViews = [];

    public required StartupSettings Settings { get; init; }
    public required IRoomService RoomService { get; init; }
    public required MobileProductListSignal MobileProductList { get; init; }

    private GiftPanel Panel => View.GiftPanel;

    protected override void OnRegister()
    {
        foreach (var button in Panel.GiftButton)
        {
            button.GiveGiftText.Text = Profile.IsOwn ? _("Satın Al") : _("Hediye Et");
            Profile.OnClick(button, () => OpenStore(button.Tab));
        }

        // Pairs by position, which holds because GiftPanel made its containers from the same
        // GiftShelf.All.
        foreach (var (shelf, container) in GiftShelf.All.Zip(Panel.Container))
            container.Add(shelf.Ids.Select(MakeCell));

        // The own store always asks, since the gifts that the player has may have changed.
        Profile.Listen(MobileProductList, OnMobileProductListSignal);
        if (!Profile.IsOwn && SOManager.productList is { } kept && GiftListing.AreIn(kept))
        {
            Stock(kept);
            return;
        }

        // The listener above is in place before the request goes out, and its handler is what
        // takes this wait screen down.
        ViewManagerService.ShowWait();
        SmartFoxService.SendExtension(SmartFoxExtensionCommands.MobileProductList, new() { { "m", Profile.IsOwn }, { "g", true } });
    }

    private PurchaseItemView MakeCell(string id)
    {
        var cell = new PurchaseItemView { VO = new() { Id = Settings.ProductId(id) }, Active = false };
        cell.BuyButton.Clicked += () => Send(cell.VO);
        // Files the cell and returns it in one step.
        return _itemViews[cell.VO.Id] = cell;
    }

    private void OnMobileProductListSignal(ServerObject data)
    {
        SOManager.productList = data;
        Stock(data);
        ViewManagerService.HideWait();
    }

    private void Stock(ServerObject productList)
    {
        foreach (var gift in GiftListing.ReadAll(productList))
        {
            // A listed gift without a cell is passed over, and a cell that no list has named stays
            // hidden.
            if (_itemViews.TryGetValue(gift.Id, out var cell))
                Fill(cell, gift);
        }

        foreach (var (id, endTime) in Profile.IsOwn ? GiftListing.ReadOwned(productList) : [])
            _itemViews.GetValueOrDefault(id)?.SetTimer(endTime);
        // Each cell goes to the front in turn, so the highest order ends up last: orders 3, 1, 2
        // come to stand as 1, 2, 3.
        foreach (var cell in _itemViews.Values.OrderBy(cell => cell.VO.Order))
            cell.BringToFront();
        // Comes last because it counts the active cells, which Fill has just decided.
        Panel.FitShelves();
    }

    private void Fill(PurchaseItemView cell, GiftListing gift)
    {
        cell.VO.Order = gift.Order;
        cell.NameText.Text = gift.Name;
        cell.PriceText.Text = gift.ChipPrice;
        cell.GemPriceText.Text = gift.GemPrice;
        cell.Icon.Sprite = gift.Picture;
        cell.Icon.Active = !gift.IsRemoval;
        // The entry that takes a gift away makes sense only for oneself, so other profiles do not
        // show it.
        cell.Active = !gift.IsRemoval || Profile.IsOwn;
    }

    private void Send(PurchaseItemVO gift)
    {
        SmartFoxService.SendExtension(
            SmartFoxExtensionCommands.SendGiftUserToUser, new() { { "u", Profile.UserName }, { "p", gift.Id } }, RoomService.CurrentGame);
        // Closes at once, without waiting for the server's answer.
        Profile.Dismiss();
    }

    private void OpenStore(SOManager.KelvarinPurchaseTab tab)
    {
        var (userId, screenName) = Profile.IsOwn ? ("", "") : (Profile.UserName, Profile.ScreenName);
        // The recipient and tab are set in the shared state before the purchase view is fetched.
        SOManager.setPurchhase(userId, screenName, tab);
        ViewManagerService.GetOrCreate<PurchaseView>();
    }
}
