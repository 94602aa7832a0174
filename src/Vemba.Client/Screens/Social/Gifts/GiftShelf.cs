using Vemba.Client.Frame.Utilities;

namespace Vemba.Client.Screens.Social.Gifts;

/// <summary>One tab of the gift store, with the gifts it has a place for. The server's list decides which of them are on offer.</summary>
/// <param name="Ids">Without the package id in front.</param>
public sealed record GiftShelf(Phrase Name, IReadOnlyList<string> Ids)
{
    public static IReadOnlyList<GiftShelf> All => [GiftDrinks, GiftFoods, GiftFuns, GiftFlirts, GiftPermanent];

    private static GiftShelf GiftDrinks => new(N_("İçecek"), ["empty", .. Numbered("drink", 18)]);
    private static GiftShelf GiftFoods => new(N_("Yiyecek"), Numbered("food", 10));
    private static GiftShelf GiftFuns => new(N_("Eğlence"), Numbered("fun", 22));
    private static GiftShelf GiftFlirts => new(N_("Flört"), Numbered("flirt", 18));
    private static GiftShelf GiftPermanent => new(N_("Kalıcı"), Numbered("permanent", 12));

    private static string[] Numbered(string stem, int count) =>
        [.. Enumerable.Range(1, count).Select(number => stem + CasualNumberHelper.ToPlain(number))];
}
