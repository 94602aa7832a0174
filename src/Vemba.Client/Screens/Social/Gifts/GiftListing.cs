using Vemba.Client.Frame.Utilities;

namespace Vemba.Client.Screens.Social.Gifts;

/// <summary>A gift as the server's product list offers it.</summary>
internal sealed record GiftListing(string Id, string Name, int Chips, int Gems, int ImageId, int Order)
{
    private const string GiftsKey = "gl";
    private const string IdKey = "product_id";
    private const int UnknownImageId = 0;

    /// <summary>The entry that takes one's own gift away.</summary>
    public bool IsRemoval => ImageId == UserHelper.NoGiftId;

    public Sprite? Picture => Images.getGift(ImageId) ?? Images.getGift(UnknownImageId);

    public string GemPrice => Gems == 0 ? "" : SpriteHelper.GemTag + CasualNumberHelper.ToPlain(Gems);

    /// <summary>Empty for a gift that has a price in gems too.</summary>
    public string ChipPrice => Gems != 0 || Chips == 0 ? "" : SpriteHelper.ChipTag + CasualNumberHelper.ToCasual(Chips, full: false);

    /// <summary>A list that the store asked for has no gifts.</summary>
    public static bool AreIn(ServerObject productList) => ReadAll(productList).Any();

    public static IEnumerable<GiftListing> ReadAll(ServerObject productList) =>
        from row in productList.GetArray(GiftsKey)?.Objects ?? []
        select new GiftListing(
            row.GetUtfString(IdKey) ?? "",
            row.GetUtfString("product_name") ?? "",
            row.GetInt("vl_price"),
            row.GetInt("gem_price"),
            row.GetInt("image_id"),
            row.GetInt("gift_order"));

    /// <summary>The permanent gifts that the own user has, and until when in Unix seconds.</summary>
    public static IEnumerable<(string Id, long EndTime)> ReadOwned(ServerObject productList) =>
        from row in productList.GetArray("pp")?.Objects ?? []
        select (row.GetUtfString(IdKey) ?? "", row.GetLong("end_time"));
}
