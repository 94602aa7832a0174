namespace Vemba.Client.Look;

/// <summary>Pictures from the sprite library, ready to place.</summary>
public static class Art
{
    public static Image Picture(string name) => new SpriteManager(name);

    /// <summary>Gets a slow picture ready for the screen that comes next.</summary>
    public static Preload Preload(string name) => new(SpriteHelper.ToSprite(name));

    /// <summary>One of the white icons; cream unless it is given a colour.</summary>
    public static Image Icon(string name, float size, Color? color = null) =>
        Picture(name).Sized(size).With(icon => icon.Tint = color ?? Theme.Cream);

    public static Image Ornament() => Picture("Brand-Ornament").Sized(240, 24);

    /// <summary>A hairline across a column on paper.</summary>
    public static Box Rule() => new Box(Theme.Rule).Tall(1.5f);
}
