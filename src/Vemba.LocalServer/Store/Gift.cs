using Vemba.LocalServer.Accounts;
using Vemba.LocalServer.Core;

namespace Vemba.LocalServer.Store;

/// <summary>Something to put beside a player at the table. A permanent gift lasts a month; any other, until the next login.</summary>
/// <param name="Id">The id without the package prefix.</param>
/// <param name="Image">The number of its picture in the client.</param>
/// <param name="Order">Its place in its tab of the gift store.</param>
internal sealed record Gift(string Id, int Image, int Order, Notice Name, int Chips = 0, int Gems = 0, bool IsPermanent = false)
{
    private static readonly TimeSpan PermanentSpan = TimeSpan.FromDays(30);

    public static Gift None { get; } = new("empty", Account.NoGift, 0, new("Hediyeyi Kaldır", "Remove Gift"));

    public static IReadOnlyList<Gift> All { get; } =
    [
        None,
        new("drink1", 2, 1, new("Çay", "Tea"), Chips: 100),
        new("drink2", 3, 2, new("Türk Kahvesi", "Turkish Coffee"), Chips: 250),
        new("drink3", 4, 3, new("Ayran", "Ayran"), Chips: 150),
        new("drink4", 5, 4, new("Limonata", "Lemonade"), Chips: 200),
        new("food1", 6, 0, new("Simit", "Simit"), Chips: 150),
        new("food2", 7, 1, new("Lokum", "Turkish Delight"), Chips: 300),
        new("food3", 8, 2, new("Baklava", "Baklava"), Chips: 500),
        new("food4", 9, 3, new("Karpuz", "Watermelon"), Chips: 400),
        new("fun1", 10, 0, new("Tavla Zarı", "Backgammon Dice"), Chips: 500),
        new("fun2", 11, 1, new("Tespih", "Worry Beads"), Chips: 750),
        new("fun3", 12, 2, new("Darbuka", "Goblet Drum"), Chips: 1000),
        new("fun4", 13, 3, new("Saz", "Saz"), Gems: 2),
        new("flirt1", 14, 0, new("Gül", "Rose"), Chips: 500),
        new("flirt2", 15, 1, new("Kalp Balon", "Heart Balloons"), Chips: 1000),
        new("flirt3", 16, 2, new("Aşk Mektubu", "Love Letter"), Gems: 2),
        new("flirt4", 17, 3, new("Tektaş", "Diamond Ring"), Gems: 5),
        new("permanent1", 18, 0, new("Nazar Boncuğu", "Evil Eye Bead"), Gems: 10, IsPermanent: true),
        new("permanent2", 19, 1, new("Mozaik Lamba", "Mosaic Lamp"), Gems: 20, IsPermanent: true),
        new("permanent3", 20, 2, new("Semaver", "Samovar"), Gems: 30, IsPermanent: true),
        new("permanent4", 21, 3, new("Van Kedisi", "Van Cat"), Gems: 50, IsPermanent: true),
    ];

    /// <summary>Takes away the gifts that do not last into a new login.</summary>
    public static void ClearExpired(Account account, DateTimeOffset now)
    {
        account.TemporaryGift = Account.NoGift;
        if (!All.Any(gift => gift.Image == account.PermanentGift && gift.IsOwnedBy(account, now)))
            account.PermanentGift = Account.NoGift;
    }

    public bool IsOwnedBy(Account account, DateTimeOffset now) => account.OwnedGifts.GetValueOrDefault(Id) > now;

    public void Sell(Account buyer, Account receiver, DateTimeOffset now)
    {
        buyer.AddChips(-Chips);
        buyer.AddGems(-Gems);
        if (IsPermanent)
            receiver.OwnedGifts[Id] = (IsOwnedBy(receiver, now) ? receiver.OwnedGifts[Id] : now) + PermanentSpan;
    }

    /// <summary>A temporary gift hides the permanent one, so it has to go when that changes.</summary>
    public void ShowBeside(Account account)
    {
        if (IsPermanent || this == None)
            (account.PermanentGift, account.TemporaryGift) = (Image, Account.NoGift);
        else
            account.TemporaryGift = Image;
    }
}
