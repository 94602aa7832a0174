using static Vemba.Client.Frame.SharedState.SOManager;

namespace Vemba.Client.Screens.Store.Purchase;

/// <summary>The products of one tab of the store, the best offer first.</summary>
/// <param name="Products">Ids without the package id, each with the number of its picture.</param>
/// <param name="Pictures">By picture number, which starts at 1.</param>
public sealed record ProductTable(KelvarinPurchaseTab Tab, Jewel Velvet, (string Id, int ImageId)[] Products, string[] Pictures)
{
    public static ProductTable Chips => new(
        KelvarinPurchaseTab.Chip,
        Theme.Emerald,
        [("product7", 7), ("product1", 1), ("product2", 2), ("product3", 3), ("product4", 4), ("product5", 5), ("product6", 6)],
        ["Store-Chips1", "Store-Chips2", "Store-Chips3", "Store-Chips4", "Store-Chips5", "Store-Chips6", "Store-Chips7"]);

    public static ProductTable Gems => new(
        KelvarinPurchaseTab.Gem,
        Theme.Sapphire,
        [("gem6", 6), ("gem1", 1), ("gem2", 2), ("gem3", 3), ("gem4", 4), ("gem5", 5)],
        ["Store-Gems1", "Store-Gems2", "Store-Gems3", "Store-Gems4", "Store-Gems5", "Store-Gems6"]);

    public static ProductTable VIPs => new(
        KelvarinPurchaseTab.Vip,
        Theme.Amethyst,
        [("vip5", 5), ("vip1", 1), ("vip2", 2), ("vip3", 3), ("vip4", 4)],
        ["Store-Vip1", "Store-Vip2", "Store-Vip3", "Store-Vip4", "Store-Vip5"]);

    /// <summary>Memberships that hold in all of the maker's games.</summary>
    public static ProductTable VIPAlls => new(
        KelvarinPurchaseTab.VipAll,
        Theme.Ruby,
        [("vipall5", 4), ("vipall2", 1), ("vipall3", 2), ("vipall4", 3)],
        ["Store-VipAll2", "Store-VipAll3", "Store-VipAll4", "Store-VipAll5"]);

    public static IReadOnlyList<ProductTable> All => [Chips, Gems, VIPs, VIPAlls];

    /// <summary>The cells stay hidden until the server has listed their products.</summary>
    public PackCell[] MakeCells(Func<string, string> fullId) =>
    [
        .. Products.Select((product, position) => MakeCell(new() { Id = fullId(product.Id), ImageId = product.ImageId }, position)),
    ];

    private PackCell MakeCell(PurchaseItemVO vo, int position) => new(Velvet, isBestOffer: position == 0)
    {
        VO = vo,
        Icon = { Sprite = SpriteHelper.ToSprite(Pictures[vo.ImageId - 1]) },
        TakesGems = Tab != KelvarinPurchaseTab.Gem,
        Active = false,
    };
}
