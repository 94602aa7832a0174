namespace Vemba.Client.Frame.Sprites;

/// <summary>The gifts' pictures, by the image id that the server gives them.</summary>
public static class Images
{
    public static IReadOnlyList<string> Gift { get; } =
    [
        "Gift-Unknown", "Gift-None",
        "Gift-Tea", "Gift-Coffee", "Gift-Ayran", "Gift-Lemonade",
        "Gift-Simit", "Gift-Lokum", "Gift-Baklava", "Gift-Watermelon",
        "Gift-Dice", "Gift-Tesbih", "Gift-Darbuka", "Gift-Saz",
        "Gift-Rose", "Gift-Balloon", "Gift-LoveLetter", "Gift-Ring",
        "Gift-Nazar", "Gift-Lamp", "Gift-Samovar", "Gift-Cat",
    ];

    /// <summary>Null for an id that has no picture.</summary>
    public static Sprite? getGift(int id) => SpriteHelper.ToSprite(Gift.ElementAtOrDefault(id));
}
