/*
 * Holds the fixed price list of the store and puts what was bought into an account. Three factory
 * methods build the entries, each filling in one kind of goods and the name in both languages.
 * CreditTo neither charges anyone nor tells the client; StoreRequests does both around it.
 */
using System.Globalization;
using Vemba.LocalServer.Accounts;
using Vemba.LocalServer.Core;

namespace Vemba.LocalServer.Store;

/// <summary>A pack of chips or gems, or a membership.</summary>
/// <param name="Id">The id without the package prefix.</param>
/// <param name="Price">In lira.</param>
/// <param name="GemPrice">0 if gems cannot buy it.</param>
internal sealed record Product(string Id, Notice Name, decimal Price, int GemPrice)
{
    /// <summary>
    /// Buy takes the first entry whose id matches, so ids must be unique.
    /// </summary>
    public static IReadOnlyList<Product> All { get; } =
    [
        ChipPack("product1", 100_000, 19.99m, 50),
        ChipPack("product2", 250_000, 39.99m, 110),
        ChipPack("product3", 500_000, 69.99m, 200),
        ChipPack("product4", 1_500_000, 149.99m, 500),
        ChipPack("product5", 5_000_000, 349.99m, 1250),
        ChipPack("product6", 20_000_000, 899.99m, 3500),
        ChipPack("product7", 60_000_000, 1999.99m, 8000),
        GemPack("gem1", 50, 19.99m),
        GemPack("gem2", 150, 49.99m),
        GemPack("gem3", 350, 109.99m),
        GemPack("gem4", 750, 219.99m),
        GemPack("gem5", 1250, 349.99m),
        GemPack("gem6", 2500, 649.99m),
        Membership("vip1", "VIP", 7, 19.99m, 50),
        Membership("vip2", "VIP", 30, 49.99m, 150),
        Membership("vip3", "VIP", 90, 109.99m, 350),
        Membership("vip4", "VIP", 180, 199.99m, 650),
        Membership("vip5", "VIP", 365, 349.99m, 1250),

        // This server hosts one game, so a membership for all games does no more here than the plain one.
        Membership("vipall2", "Varin VIP", 30, 79.99m, 250),
        Membership("vipall3", "Varin VIP", 90, 179.99m, 600),
        Membership("vipall4", "Varin VIP", 180, 299.99m, 1050),
        Membership("vipall5", "Varin VIP", 365, 499.99m, 1900),
    ];

    public Notice PriceText => Written(Price, "N2", "₺{0}", "₺{0}");

    /// <summary>
    /// A factory sets one of these three amounts and the others stay 0, so CreditTo can add chips
    /// and gems without asking what kind of product it is.
    /// </summary>
    private int Chips { get; init; }

    private int Gems { get; init; }

    private int MembershipDays { get; init; }

    public void CreditTo(Account account, DateTimeOffset now)
    {
        account.AddChips(Chips);
        account.AddGems(Gems);
        // A running membership is extended from its end, a lapsed one starts now: 10 days left
        // plus 30 bought makes 40. Without the check, a chip pack would set a non-member's end
        // date to now.
        if (MembershipDays > 0)
            account.VipUntil = (account.IsMember(now) ? account.VipUntil : now).AddDays(MembershipDays);
    }

    /// <summary>
    /// 100_000 is written "100.000 VL" in Turkish and "100,000 Chips" in English.
    /// </summary>
    private static Product ChipPack(string id, int chips, decimal price, int gemPrice) =>
        new(id, Written(chips, "N0", "{0} VL", "{0} Chips"), price, gemPrice) { Chips = chips };

    /// <summary>
    /// The gem price of 0 makes BuyWithGems refuse these, so gems cannot buy gems.
    /// </summary>
    private static Product GemPack(string id, int gems, decimal price) =>
        new(id, Written(gems, "N0", "{0} Elmas", "{0} Gems"), price, GemPrice: 0) { Gems = gems };

    private static Product Membership(string id, string kind, int days, decimal price, int gemPrice) =>
        new(id, new Notice($"{days} Gün {kind}", $"{days} Days {kind}"), price, gemPrice) { MembershipDays = days };

    /// <summary>Puts a number into a text of each language, with that language's separators.</summary>
    private static Notice Written(decimal number, string format, string turkish, string english) => new(
        string.Format(CultureInfo.InvariantCulture, turkish, number.ToString(format, CultureInfo.GetCultureInfo("tr-TR"))),
        string.Format(CultureInfo.InvariantCulture, english, number.ToString(format, CultureInfo.InvariantCulture)));
}
