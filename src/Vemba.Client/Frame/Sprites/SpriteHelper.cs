namespace Vemba.Client.Frame.Sprites;

/// <summary>The screens' way into the sprite library.</summary>
public static class SpriteHelper
{
    public const string ChipTag = """<sprite="EmojiKelvarin" name="vl">""";
    public const string GemTag = """<sprite="EmojiKelvarin" name="diamond">""";

    public static Sprite? ToSprite(string? name) => LibraryManager.getSprite(name);

    /// <summary>The picture of a sprite tag in a rich label.</summary>
    public static Sprite? Inline(string tagName) => ToSprite(tagName switch
    {
        "vl" => "Money-Chip",
        "diamond" => "Money-Gem",
        "vallet" => "Money-Wallet",
        _ => null,
    });
}
