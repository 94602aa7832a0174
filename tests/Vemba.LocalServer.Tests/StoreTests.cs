/*
 * Checks what the store lists, credits and refuses by sending requests through real clients and
 * reading back their variables and recorded answers. xUnit builds the class anew for each test, so
 * each one has its own server and two guests, a buyer and a friend, both in the salon with 25,000
 * chips. Purchase and Gift build the two kinds of request, while Gems and Shown read the outcome
 * from the client's own view of its user.
 */
namespace Vemba.LocalServer.Tests;

public sealed class StoreTests : IDisposable
{
    private readonly TestServer _test = new();
    private readonly Player _buyer;
    private readonly Player _friend;

    public StoreTests() => (_buyer, _friend) = (_test.InSalon(), _test.InSalon());

    public void Dispose() => _test.Dispose();

    [Fact]
    public void Every_list_has_the_products_and_the_gift_store_gets_a_gift_for_each_picture()
    {
        var products = _buyer.Send("$MPL", new() { { "g", false } }).Last("$MPL").GetArray("pl")!.Objects.ToList();
        var gifts = _buyer.Send("$MPL", new() { { "g", true } }).Last("$MPL");

        Assert.Equal(22, products.DistinctBy(product => product.GetUtfString("product_id")).Count());
        Assert.Equal([Id("product1"), "100.000 VL", "₺19,99", 50], products[0].Select(entry => entry.Value.Raw));
        Assert.Equal(22, gifts.GetArray("pl")!.Count);
        Assert.Equal(Enumerable.Range(1, 21), gifts.GetArray("gl")!.Objects.Select(gift => gift.GetInt("image_id")));
    }

    [Fact]
    public void A_transaction_is_credited_once_whoever_repeats_it_and_even_after_a_kill()
    {
        var (buyer, friend) = (_buyer.Name, _friend.Name);
        var purchase = Purchase("product1", "t1", "receipt");
        // Product1 adds 100,000 chips to the 25,000 at the start, so a second credit would make
        // 225,000. The repeat must also pass without a notice.
        _buyer.Send("$MBP", purchase).Send("$MBP", purchase);
        Assert.Equal(125_000, _buyer.Chips);
        Assert.Empty(_buyer.All("$SM"));

        // Restart disposes of the old server before it runs the callback. Putting these bytes back
        // then undoes whatever the disposal wrote, so the new server finds only what was on disk
        // straight after the purchase.
        var onDisk = File.ReadAllBytes(_test.Folder["accounts.json"]);
        _test.Restart(() => File.WriteAllBytes(_test.Folder["accounts.json"], onDisk));

        Assert.Equal(125_000, _test.Return(buyer).Send("$MBP", purchase).Chips);
        Assert.Equal(25_000, _test.Return(friend).Send("$MBP", purchase).Chips);
    }

    [Fact]
    public void Goods_go_to_the_named_receiver_or_else_stay_with_the_payer()
    {
        // A bot's name as receiver does not turn the purchase down: the gems stay with the buyer,
        // who pays for both vip1 purchases in gems and has 50 left.
        _buyer.Send("$MBP", Purchase("gem2", "t1", "receipt", "Bot_R1"));
        _buyer.Send("$MBP", Purchase("vip1", "", "gem", _friend.Name)).Send("$MBP", Purchase("vip1", "", "gem", _friend.Name));

        Assert.Equal(50, Gems(_buyer));
        Assert.Equal("Satın alma işlemi başarılı!", _buyer.Last("$SM").Single().Value.Raw);
        Assert.True(_friend.Me.Variables.GetBool("isVip"));
        // The fake clock starts at midnight on 1 January 2000 and has not moved, so the end after
        // both purchases lies 14 days on.
        Assert.Equal("15.01.2000 00:00", _friend.Send("$VS").Last("$VS").GetUtfString("end_date"));
        Assert.Equal("2", _friend.Last("$GM").GetUtfString("urc"));
    }

    [Theory]
    [InlineData("product2", "", "gem", "")] // too dear
    [InlineData("gem1", "", "gem", "")]
    [InlineData("product1", "", "gem", "nobody")]
    [InlineData("product1", "", "receipt", "")]
    [InlineData("product1", "t1", "", "")]
    [InlineData("drink1", "t1", "receipt", "")]
    public void A_refused_purchase_changes_nothing(string product, string transaction, string receipt, string forWhom)
    {
        // A known balance that is not zero lets a partial charge show up in the last assertion.
        _test.Server.ChangeAccount(_buyer.Name, account => account.Gems = 100);

        _buyer.IsRefused("$MBP", Purchase(product, transaction, receipt, forWhom));

        Assert.Equal((25_000, 100), (_buyer.Chips, Gems(_buyer)));
    }

    [Fact]
    public void A_gift_is_paid_for_and_shown_to_the_table()
    {
        _buyer.Create().IsRefused("$SGUTU", Gift("drink1", _friend));
        _friend.Sit(_buyer, 3);

        _buyer.Send("$SGUTU", Gift("drink1", _friend));
        _buyer.IsRefused("$SGUTU", Gift("permanent1", _friend));
        _buyer.IsRefused("$SGUTU", Gift("empty", _friend));

        var notice = _friend.All("$SGUTU").Single();
        Assert.Equal((1, 3, 2), (notice.GetInt("ss"), notice.GetArray("rs")!.Single().AsInt(), notice.GetInt("ii")));
        // The drink costs 100 chips; creating the table has taken none yet.
        Assert.Equal((24_900, (1, 2)), (_buyer.Chips, Shown(_friend)));
        // The temporary part falls back to 1 at the next login, so the drink does not outlast the
        // connection.
        Assert.Equal((1, 1), Shown(_test.Return(_friend.Name)));
    }

    [Fact]
    public void A_permanent_gift_is_free_to_wear_again_until_it_runs_out()
    {
        var name = _buyer.Name;
        _test.Server.ChangeAccount(name, account => account.Gems = 25);

        _buyer.Create().Send("$SGUTU", Gift("permanent1", _buyer)).Send("$SGUTU", Gift("empty", _buyer));
        Assert.Equal((1, 1), Shown(_buyer));
        _buyer.Send("$SGUTU", Gift("permanent1", _buyer)).Send("$MPL", new() { { "g", true } });

        // One payment of 10 takes 25 gems to 15; paying again for the second wearing would leave
        // 5.
        Assert.Equal(15, Gems(_buyer));
        // Requests do not advance the clock here, so this is still counted from the moment of
        // purchase.
        var end = _test.Clock.GetUtcNow().AddDays(30);
        Assert.Equal(end.ToUnixTimeSeconds(), _buyer.Last("$MPL").GetArray("pp")!.Objects.Single()["end_time"].Raw);
        Assert.Equal((18, 1), Shown(_test.Return(name)));
        // The end is exclusive: at exactly this moment the gift is already gone.
        _test.Clock.SetUtcNow(end);
        Assert.Equal((1, 1), Shown(_test.Return(name)));
    }

    private static string Id(string id) => $"{new ServerOptions("").PackageId}.{id}";

    private static int Gems(Player player) => player.Me.Variables.GetInt("gem");

    private static (int Permanent, int Temporary) Shown(Player player)
    {
        var gift = player.Me.Variables.GetObject("details")!.GetObject("gift")!;
        return (gift.GetInt("p"), gift.GetInt("t"));
    }

    private static ServerObject Gift(string id, Player receiver) => new() { { "u", receiver.Name }, { "p", Id(id) } };

    private static ServerObject Purchase(string id, string transaction, string receipt, string forWhom = "") =>
        new() { { "id", Id(id) }, { "tid", transaction }, { "r", receipt }, { "fw", forWhom }, { "p", "google" } };
}
