/*
 * Tests the store from the product list to the payment: when the list is fetched, what the cells
 * show, paying by money or gems, refusals and gifts. Each test starts logged in. Billing in
 * _game.World plays the platform, and its Describe, Pay, Cancel and FailToStart steer the outcome.
 * The receiver, starting tab and product list live in static SOManager state, so tests set them
 * before opening the store.
 */
using Vemba.Client.Control.Signals;
using Vemba.Client.Frame.Alerts;
using Vemba.Client.Frame.ViewManagement;
using Vemba.Client.Screens.Store.Purchase;
using Vemba.Client.Server.Chat;
using Vemba.Client.Server.Users;
using Vemba.Testing.Flows;
using static Vemba.Client.Frame.SharedState.SOManager;

namespace Vemba.Client.Tests.Screens.Store;

public sealed class StoreTests : IDisposable
{
    private readonly GameDriver _game = new GameDriver().LogIn();

    private bool IsWaiting => _game.Get<IViewManagerService>().IsWaitShown();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_list_is_asked_for_once_and_again_only_when_the_kept_one_lacks_the_products()
    {
        _game.Click(_game.OpenStore().BackButton);
        var store = _game.OpenStore();
        Assert.False(Assert.Single(_game.World.Wire.Requests("$MPL")).GetBool("g"));
        Assert.Equal(22, store.Subtree().OfType<PackCell>().Count(cell => cell.Active));
        Assert.Equal([_game.Pack("product7")], _game.All<PackCell>().Where(cell => cell.Discount.IsShown));

        _game.Click(new Vector2(10, 10));
        Assert.True(store.IsDestroyed);
        // The kept list is replaced by one without the products, so it no longer serves and the
        // next opening sends the second request.
        productList = new() { { "gl", new ServerArray() } };
        _game.OpenStore();
        Assert.Equal(2, _game.World.Wire.Requests("$MPL").Count);
        Assert.Equal(7, _game.All<PackCell>().Count());
    }

    [Fact]
    public void Only_listed_products_are_shown_at_the_platforms_price_where_it_has_one()
    {
        // Ids ending in 2 get a title from the platform and the others an empty one. The empty
        // title marks a product the platform does not know, so its cell falls back to the server's
        // price.
        _game.World.Billing.Describe = id => new(id, id.EndsWith('2') ? "Chips" : "", "$2", 2);
        _game.World.Wire.Hold("$MPL");
        _game.OpenStore();
        Assert.True(IsWaiting);

        // The unknown product and the bare number yield no cell. The verbatim string holds a
        // backslash and an n, which the cell must turn into a real line break.
        _game.Receive("$MPL", new() { { "pl", new ServerArray { Listed("vip1"), Listed("vip2"), Listed("unknown"), 7 } } });
        Assert.False(IsWaiting);
        Assert.Equal([("A\nB", "₺9"), ("A\nB", "$2")], _game.All<PackCell>().Select(cell => (cell.NameText.Text, cell.PriceText.Text)));

        ServerObject Listed(string id) =>
            new() { { "product_id", _game.World.Settings.ProductId(id) }, { "product_name", @"A\nB" }, { "price", "₺9" } };
    }

    [Fact]
    public void A_list_that_never_comes_leaves_the_back_button_within_reach_and_it_ends_the_wait()
    {
        _game.World.Wire.Hold("$MPL");
        var store = _game.OpenStore();
        Assert.True(IsWaiting);

        // The click goes through while the wait is shown, and closing the store must end the wait,
        // since no reply will.
        _game.Click(store.BackButton);

        Assert.True(store.IsDestroyed);
        Assert.False(IsWaiting);
    }

    [Fact]
    public void Gem_packs_cost_money_whatever_the_pay_mode_which_is_kept_for_the_other_tabs()
    {
        var store = _game.OpenStore();
        _game.Click(store.WithGemButton);
        _game.Click(store.TabButton[(int)KelvarinPurchaseTab.Gem]);
        // The gem tab forces payment by money and hides the choice, but the gem mode picked
        // earlier is remembered and returns with the chip tab below.
        Assert.True(store is { WithMoneyButton.IsOn: true, WithGemButton.IsShown: false });

        _game.Click(_game.Pack("gem1").BuyButton);
        _game.World.Billing.Pay();
        _game.Answer("Kapat");
        Assert.Equal(50, UserHelper.Gems(_game.Me));

        _game.Click(store.TabButton[(int)KelvarinPurchaseTab.Chip]);
        Assert.True(store is { WithGemButton.IsOn: true, VIPFeaturesButton.IsShown: false });
        Assert.False(_game.Pack("product1").PriceText.IsShown);
    }

    [Fact]
    public void Gems_buy_a_membership_once_the_player_has_confirmed()
    {
        // Enough for one membership at 50 gems, which leaves 10. The refusal in between must cost
        // nothing and send nothing.
        _game.ChangeOwnAccount(account => account.Gems = 60);
        _game.Click(_game.OpenStore(KelvarinPurchaseTab.Vip).WithGemButton);
        _game.Click(_game.Pack("vip1").BuyButton);
        _game.Answer("Hayır");
        Assert.Empty(_game.World.Wire.Requests("$MBP"));

        _game.Click(_game.Pack("vip1").BuyButton);
        _game.Answer("Evet");
        Assert.Equal((true, 10, false), (UserHelper.IsVIP(_game.Me), UserHelper.Gems(_game.Me), IsWaiting));
    }

    [Fact]
    public void A_cancelled_or_unavailable_product_is_refused_and_nothing_is_sent()
    {
        // The second product is unavailable and refused before a purchase opens; the first reaches
        // billing and is cancelled there. Neither may send a purchase to the server.
        _game.World.Billing.Describe = id => new(id, "", "$1", 1, IsAvailable: !id.EndsWith('2'));
        _game.OpenStore();
        _game.Click(_game.Pack("product2").BuyButton);
        _game.Step();
        Assert.StartsWith("Bu ürün şu anda aktif değildir.", Assert.Single(_game.Alerts));
        _game.Answer("Kapat");

        _game.Click(_game.Pack("product1").BuyButton);
        Assert.True(IsWaiting);
        _game.World.Billing.Cancel();
        _game.Step();
        Assert.Equal(["Satın alma başarısız. Tekrar deneyebilirsiniz."], _game.Alerts);
        Assert.False(IsWaiting);
        Assert.Empty(_game.World.Wire.Requests("$MBP"));
    }

    [Fact]
    public void Nothing_is_sold_before_billing_starts_and_the_store_closes_when_it_cannot()
    {
        _game.World.Billing.StartsAtOnce = false;
        var store = _game.OpenStore();
        _game.Click(_game.Pack("product1").BuyButton);
        // Before billing has started the click is ignored without an alert; the failure to start
        // then closes the store and explains it.
        Assert.Null(_game.World.Billing.Open);
        Assert.Empty(_game.Alerts);

        _game.World.Billing.FailToStart();
        _game.Step();
        Assert.True(store.IsDestroyed);
        Assert.StartsWith("Teknik bir problem oluştu.", Assert.Single(_game.Alerts));
    }

    [Fact]
    public void An_offer_opens_the_store_for_oneself_and_a_gift_names_its_receiver()
    {
        // Leaves a gift receiver and the gem tab behind on purpose: accepting the offer must
        // override both and show memberships for the player.
        setPurchhase("2", "Ayşe", KelvarinPurchaseTab.Gem);
        _game.Get<ShowChatResultMessageSignal>().Dispatch(ChatSendResult.VIP);
        _game.Answer("Evet");
        var store = _game.WaitFor<PurchaseView>();
        Assert.True(_game.Pack("vip1").IsShown && !store.Other.IsShown);
        _game.Click(store.BackButton);

        // Set again because the accepted offer replaced the values; opened directly, the store
        // keeps the receiver and the tab.
        setPurchhase("2", "Ayşe", KelvarinPurchaseTab.Gem);
        _game.Get<IViewManagerService>().Create<PurchaseView>();
        Assert.Contains("Ayşe arkadaşınız için alışveriş yapıyorsunuz.", _game.Texts(_game.WaitFor<PurchaseView>()));
        Assert.True(_game.Pack("gem1").IsShown);
    }

    [Fact]
    public void An_owned_item_shows_its_name_and_price_again_when_its_time_is_up()
    {
        var cell = new PurchaseItemView();
        _game.Lobby().Add(cell);
        // The timer takes an end time in Unix seconds, not a duration. After 88 of the 90 seconds
        // the item still counts as owned and hides its name and price; 2 more bring it exactly to
        // the end, where they return.
        cell.SetTimer(_game.World.Time.GetUtcNow().ToUnixTimeSeconds() + 90);
        _game.Step(88);
        Assert.Equal(("Kullan", false), (cell.TimeText.Text, cell.TextContainer.Active));
        _game.Step(2);
        Assert.Equal(("", true), (cell.TimeText.Text, cell.TextContainer.Active));
    }
}
