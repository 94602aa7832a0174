namespace Vemba.Client.Frame.Sprites;

/// <summary>An image that shows the library sprite of a name.</summary>
public sealed class SpriteManager(string assetName) : Image(SpriteHelper.ToSprite(assetName))
{
    public string AssetName { get; } = assetName;
}
