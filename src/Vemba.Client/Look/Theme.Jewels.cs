namespace Vemba.Client.Look;

// The deep colours that goods and prizes are shown on. Cream text is readable on each.
public static partial class Theme
{
    public static Jewel Emerald => field ??= new(Color.FromRgb(0x1A7550), Color.FromRgb(0x093424));
    public static Jewel Sapphire => field ??= new(Color.FromRgb(0x2A56B4), Color.FromRgb(0x101F4C));
    public static Jewel Ruby => field ??= new(Color.FromRgb(0xB02E35), Color.FromRgb(0x4E0F18));
    public static Jewel Amethyst => field ??= new(Color.FromRgb(0x74399B), Color.FromRgb(0x2C1244));

    /// <summary>The exception: it takes dark text.</summary>
    public static Jewel Topaz => field ??= new(Color.FromRgb(0xFFE28A), Color.FromRgb(0xD29A2B));
}

/// <summary>A rich colour in a lit and a shaded tone.</summary>
public sealed record Jewel(Color Lit, Color Shaded)
{
    /// <summary>A velvet plate with a brass edge.</summary>
    public Sprite Plate => field ??= new Surface(Lit, 16)
    {
        FillBottom = Shaded,
        Stroke = Theme.Brass,
        StrokeWidth = 2.5f,
        Sheen = Theme.Light(0.25f),
        Shadow = new(Theme.Dark(0.3f), 6, 3),
    }.ToSprite();
}
