/*
 * Sends the product and gift lists, sells products for gems or against a payment's transaction id,
 * and lets seated players give each other gifts. Buy picks the way of paying, and both ways end in
 * Credit, which fills the receiver's account and leaves a message if someone else paid. Give works
 * apart from that: it charges the giver, changes what is shown beside the receiver and then tells
 * the whole room. In each path the checks come before the first change to an account.
 */
using Vemba.LocalServer.Accounts;
using Vemba.LocalServer.Core;
using Vemba.LocalServer.Rooms;
using Vemba.LocalServer.Social;
using Vemba.Net;

namespace Vemba.LocalServer.Store;

/// <summary>The product lists, purchases with gems or with the sandbox's money, and gifts at the table.</summary>
internal sealed class StoreRequests(World world, Inbox inbox) : IRequestGroup
{
    private const string ProductList = "$MPL";
    private const string SendGift = "$SGUTU";
    private const string ProductId = "product_id";
    private const string GemReceipt = "gem";

    private static Notice NotOnSale => new("Bu ürün satışta değil.", "That product is not on sale.");

    private static Notice NoReceipt => new("Ödeme doğrulanamadı.", "The payment could not be verified.");

    private static Notice TooFewGems => new("Yeterli elmasınız yok.", "You do not have enough gems.");

    private static Notice Bought => new("Satın alma işlemi başarılı!", "Your purchase is complete!");

    private static Notice KeptByBuyer => new(
        "Oyuncu bulunamadığı için ürün sizin hesabınıza eklendi.", "That player was not found, so the product went to your own account.");

    private static Notice NotSeatedTogether => new(
        "Sadece aynı masada oturduğunuz oyunculara hediye gönderebilirsiniz.", "You can send gifts only to those who sit at your table.");

    private static Notice Unwelcome => new("Bu oyuncuya hediye gönderemezsiniz.", "You cannot send this player gifts.");

    public void Register(RequestRouter router)
    {
        router.Add(ProductList, ListProducts);
        router.Add("$MBP", Buy);
        router.Add(SendGift, Give);
    }

    /// <summary>
    /// Clients are sent ids in this form only, so Buy and Give compare against it and not against
    /// the bare id.
    /// </summary>
    private string FullId(string id) => $"{world.Options.PackageId}.{id}";

    /// <summary>The store reuses whichever list came last, so its products are in the gift store's reply too.</summary>
    private void ListProducts(User user, ServerObject data)
    {
        var reply = new ServerObject { { "pl", Product.All.ToServerArray(product => Row(product, user)) } };
        if (data.GetBool("g"))
        {
            reply.Add("gl", Gift.All.ToServerArray(gift => Row(gift, user)));
            // Lapsed gifts stay in the account's dictionary, so they have to be filtered out here.
            reply.Add("pp", user.Account.OwnedGifts.Where(owned => owned.Value > world.Now).ToServerArray(owned => new ServerObject
            {
                { ProductId, FullId(owned.Key) },
                { "end_time", owned.Value.ToUnixTimeSeconds() },
            }));
        }

        user.Send(ProductList, reply);
    }

    private ServerObject Row(Product product, User user) => new()
    {
        { ProductId, FullId(product.Id) },
        { "product_name", product.Name.For(user) },
        { "price", product.PriceText.For(user) },
        { "gem_price", product.GemPrice },
    };

    private ServerObject Row(Gift gift, User user) => new()
    {
        { ProductId, FullId(gift.Id) },
        { "product_name", gift.Name.For(user) },
        { "vl_price", gift.Chips },
        { "gem_price", gift.Gems },
        { "image_id", gift.Image },
        { "gift_order", gift.Order },
    };

    private Notice? Buy(User user, ServerObject data)
    {
        if (Product.All.FirstOrDefault(listed => FullId(listed.Id) == data.GetUtfString("id")) is not { } product)
            return NotOnSale;

        // A missing or empty name means the buyer. A name that matches no account leaves null,
        // which the two ways of paying treat differently.
        var receiver = data.GetUtfString("fw") is { Length: > 0 } name ? world.Accounts.Find(name) : user.Account;
        // The order of the cases matters: a gem purchase has no transaction id, so the second case
        // would refuse it if it came first. With a transaction id but an empty receipt, the answer
        // is NoReceipt.
        return (data.GetUtfString("tid") ?? "", data.GetUtfString("r") ?? "") switch
        {
            ("", GemReceipt) => BuyWithGems(user, product, receiver),
            ("", _) or (_, "") => NoReceipt,
            var (transaction, _) => BuyWithMoney(user, product, receiver, transaction),
        };
    }

    private Notice? BuyWithGems(User buyer, Product product, Account? receiver)
    {
        // Without this check, a price of 0 would pass the balance test and the product would be
        // free.
        if (product.GemPrice == 0)
            return NotOnSale;
        // Nothing has been spent yet, so an unknown receiver can simply be refused, unlike in
        // BuyWithMoney.
        if (receiver is null)
            return Notice.NoSuchAccount;
        if (buyer.Account.Gems < product.GemPrice)
            return TooFewGems;

        buyer.Account.AddGems(-product.GemPrice);
        world.AccountChanged(buyer.Account, UserVariables.Gems);
        Credit(product, buyer.Account, receiver);

        // Nothing else ends the store's wait overlay.
        buyer.Notify(Bought);
        return null;
    }

    /// <summary>The transaction and its goods reach the disk in one save, so a client may repeat a purchase as often as it likes.</summary>
    private Notice? BuyWithMoney(User buyer, Product product, Account? receiver, string transaction)
    {
        // All accounts are searched, so a transaction counts once across the server. A repeat
        // credits nothing and returns null, so it is not reported as a failure.
        if (world.Accounts.All.Any(account => account.Transactions.Contains(transaction)))
            return null;

        // The money is spent already, so the goods must go to someone.
        buyer.Account.Transactions.Add(transaction);
        Credit(product, buyer.Account, receiver ?? buyer.Account);
        // Here the notice is no refusal: the purchase went through, and it tells the buyer where
        // the goods went.
        return receiver is null ? KeptByBuyer : null;
    }

    private void Credit(Product product, Account buyer, Account receiver)
    {
        product.CreditTo(receiver, world.Now);
        // Product keeps its amounts private, so all three variables that it may have changed are
        // published.
        world.AccountChanged(receiver, UserVariables.Chips, UserVariables.Gems, UserVariables.IsVip);
        if (receiver != buyer)
        {
            inbox.Deliver(receiver, new(
                $"{buyer.ScreenName} size {product.Name.Turkish} hediye etti.", $"{buyer.ScreenName} gave you {product.Name.English}."));
        }
    }

    private Notice? Give(User giver, ServerObject data)
    {
        if (Gift.All.FirstOrDefault(listed => FullId(listed.Id) == data.GetUtfString("p")) is not { } gift)
            return NotOnSale;
        // The giver must have a seat, not just be at the table, and the receiver is looked up
        // among those seated there. Givers may name themselves.
        if (giver.Table is not { } table
            || table.Seats.SeatOf(giver) is not { } giverSeat
            || table.Seats.SeatedPeople.FirstOrDefault(person => person.Name == data.GetUtfString("u")) is not { } receiver)
        {
            return NotSeatedTogether;
        }

        // Charge has already taken the price when it returns null, so the gift may only be shown
        // after it.
        if (Charge(gift, giver.Account, receiver.Account) is { } refusal)
            return refusal;

        gift.ShowBeside(receiver.Account);
        world.AccountChanged(giver.Account, UserVariables.Chips, UserVariables.Gems);
        world.AccountChanged(receiver.Account, UserVariables.Details);
        // This goes to everyone in the room, so spectators see the gift too.
        table.Room.Users.Send(Responses.Of(SendGift, new()
        {
            { "ss", giverSeat.Number },
            { "rs", new ServerArray { table.Room.PlayerIds[receiver] } },
            { "ii", gift.Image },
        }));
        return null;
    }

    /// <summary>
    /// Returns null once the gift may be shown, whether it was paid for or free. For example,
    /// permanent1 costs its buyer 10 gems, and for the next 30 days the owner can show it again for
    /// nothing.
    /// </summary>
    private Notice? Charge(Gift gift, Account giver, Account receiver)
    {
        if (giver == receiver && gift.IsOwnedBy(giver, world.Now))
            return null;
        // Gift.None clears what is shown, so players may use it only on themselves. It costs 0 and
        // passes the balance checks below.
        if (giver != receiver && (gift == Gift.None || giver.IsEstrangedFrom(receiver)))
            return Unwelcome;
        if (giver.Chips < gift.Chips)
            return Notice.TooFewChips;
        if (giver.Gems < gift.Gems)
            return TooFewGems;

        // Ownership goes to the receiver. Giving a permanent gift to someone who still owns it is
        // charged in full and adds 30 days to their time.
        gift.Sell(giver, receiver, world.Now);
        return null;
    }
}
