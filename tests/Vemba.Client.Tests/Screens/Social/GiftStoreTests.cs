/*
 * Covers the gift store reached from a player's profile: paying for a gift, when the product list
 * is asked for again, how the server's list becomes cells, and which tab the purchase screen opens
 * on. Most tests seat a peer at a table to have a receiver. SOManager holds state shared across
 * the client, which tests set or read directly.
 */
using Vemba.Client.Frame.Alerts;
using Vemba.Client.Frame.SharedState;
using Vemba.Client.Frame.Sprites;
using Vemba.Client.Screens.Social.Profile;
using Vemba.Client.Screens.Store.Purchase;
using Vemba.Client.Server.Users;
using Vemba.Testing.Flows;

namespace Vemba.Client.Tests.Screens.Social;

public sealed class GiftStoreTests : IDisposable
{
    private readonly GameDriver _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_gift_is_paid_for_and_flies_to_the_other_seat()
    {
        var user = _game.OpenTable().SeatPeer(2).MySelf!;
        // The balance is read before the purchase, as the last check compares against it.
        var (chips, gift) = (UserHelper.Points(_game.Me), _game.SeatOf(user).Gift);
        _game.OpenGiftStoreFor(user);
        Assert.DoesNotContain("Hediyeyi Kaldır", _game.Texts());

        _game.Click("Yiyecek");
        _game.Click("Baklava");
        _game.WaitUntil(() => gift.StarView.IsShown);
        Assert.Null(_game.Find<ProfileView>());
        // The star must first appear and then go. Only after that is the picture on the seat
        // compared, with 500 chips gone from the giver.
        _game.WaitUntil(() => !gift.StarView.IsShown);
        Assert.Equal((SpriteHelper.ToSprite("Gift-Baklava"), chips - 500), (gift.Picture.Sprite, UserHelper.Points(_game.Me)));
    }

    [Fact]
    public void A_kept_list_serves_another_players_store_only_when_it_has_gifts_and_never_the_own()
    {
        var user = _game.OpenTable().SeatPeer(2).MySelf!;
        // A kept list that has products but no gifts, so the first visit cannot be served from it.
        SOManager.productList = new() { { "pl", new ServerArray() } };

        foreach (var receiver in new[] { user, user, _game.Me })
        {
            var profile = _game.OpenGiftStoreFor(receiver);
            Assert.Contains("Çay", _game.Texts());
            _game.Click(profile.BackButton);
        }

        // Three visits make two requests. The first for the peer asks because no gifts are kept,
        // the second uses that answer, and the player's own store asks again with m set.
        Assert.Equal([(false, true), (true, true)], _game.World.Wire.Requests("$MPL").Select(it => (it.GetBool("m"), it.GetBool("g"))));
    }

    [Fact]
    public void The_shelf_shows_what_is_listed_in_the_servers_order()
    {
        // Holding the answer keeps the loading view up until the test delivers its own list.
        _game.OpenTable().World.Wire.Hold("$MPL");
        _game.OpenGiftStoreFor(_game.Me);
        Assert.NotNull(_game.Find<LoadingView>());

        ServerArray gifts =
            [Gift("drink1", 2, 1500, 3, 2), Gift("drink2", 1, 1500, 0, 999), Gift("soup", 0, 1, 0, 2), Gift("empty", 0, 0, 0, 1), 7];
        // Taken from the world's clock, so the end time lies five seconds ahead by the time the
        // client goes by.
        var soon = _game.World.Time.GetUtcNow().ToUnixTimeSeconds() + 5;
        ServerObject owned = new() { { "product_id", "com.vemba.game.drink1" }, { "end_time", soon } };
        _game.Receive("$MPL", new() { { "gl", gifts }, { "pp", new ServerArray { owned } } });

        var cells = _game.All<PurchaseItemView>().ToList();
        // Sorting by gift_order puts empty (0) before drink2 (1) and drink1 (2); soup, priced at 1
        // chip, gets no cell.
        Assert.Equal(["empty", "drink2", "drink1"], cells.Select(cell => cell.NameText.Text));
        // drink1 has both prices, 1500 chips and 3 gems, and shows only the gems.
        Assert.Equal(
            ["", SpriteHelper.ChipTag + "1.5K", SpriteHelper.GemTag + "3"],
            cells.Select(it => it.PriceText.Text + it.GemPriceText.Text));
        Assert.Equal((false, Images.getGift(0), true), (cells[0].Icon.IsShown, cells[1].Icon.Sprite, cells[2].TimeText.IsShown));
        Assert.Null(_game.Find<LoadingView>());

        static ServerObject Gift(string id, int order, int chips, int gems, int image) => new()
        {
            { "product_id", "com.vemba.game." + id },
            { "product_name", id },
            { "gift_order", order },
            { "vl_price", chips },
            { "gem_price", gems },
            { "image_id", image },
        };
    }

    [Theory]
    [InlineData(false, "Elmas", SOManager.KelvarinPurchaseTab.Gem)]
    [InlineData(true, "VL (Chip)", SOManager.KelvarinPurchaseTab.Chip)]
    public void The_store_opens_on_the_buttons_tab_for_the_shown_player(bool own, string button, SOManager.KelvarinPurchaseTab tab)
    {
        var user = _game.OpenTable().SeatPeer(2).MySelf!;
        _game.OpenGiftStoreFor(own ? _game.Me : user);
        _game.Click(button);
        _game.WaitFor<PurchaseView>();
        Assert.Equal((own ? "" : user.Name, tab), (SOManager.purchaseUserId, SOManager.purchaseTab));
    }
}
