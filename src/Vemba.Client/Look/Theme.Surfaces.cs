namespace Vemba.Client.Look;

// The plates that screens are made of. Each is recorded on first use.
public static partial class Theme
{
    /// <summary>A walnut board with a brass edge, lifted off the felt: a dialog's frame, a side panel.</summary>
    public static Sprite Wood => field ??= new Surface(Color.FromRgb(0x56341E), 24)
    {
        FillBottom = Color.FromRgb(0x351E12),
        Stroke = Brass,
        StrokeWidth = 2,
        Sheen = Light(0.18f),
        Shadow = new(Dark(0.5f), 24, 8),
    }.ToSprite();

    /// <summary>A walnut rail that runs from edge to edge of the window.</summary>
    public static Sprite Rail => field ??= new Surface(Color.FromRgb(0x56341E))
    {
        FillBottom = Color.FromRgb(0x351E12),
        Stroke = Brass,
        StrokeWidth = 2,
        Shadow = new(Dark(0.45f), 14),
    }.ToSprite();

    /// <summary>A dark, half-clear plate for light text on felt or wood.</summary>
    public static Sprite Plaque =>
        field ??= new Surface(Dark(0.42f), 18) { Stroke = Brass.WithAlpha(0.45f), StrokeWidth = 1.5f }.ToSprite();

    /// <summary>A small, dark walnut sign for figures that stand over a busy picture.</summary>
    public static Sprite Sign => field ??= new Surface(WalnutDeep, 14)
    {
        Stroke = Brass,
        StrokeWidth = 1.5f,
        Sheen = Light(0.14f),
        Shadow = new(Dark(0.3f), 5, 2),
    }.ToSprite();

    /// <summary>Lies under a salon card and lifts it off the felt.</summary>
    public static Sprite CardShadow => field ??= new Surface(WalnutDeep, 28) { Shadow = new(Dark(0.55f), 20, 8) }.ToSprite();

    /// <summary>A piece of the table's cloth, to show cards on.</summary>
    public static Sprite Baize => field ??= new Surface(Felt, 14) { FillBottom = FeltDeep, Stroke = Brass, StrokeWidth = 2 }.ToSprite();

    public static Sprite Paper => field ??= new Surface(Color.FromRgb(0xFBF5E6), 16) { FillBottom = Color.FromRgb(0xF2E7CE) }.ToSprite();

    /// <summary>A hollow in the paper that holds a list or a group.</summary>
    public static Sprite Well => field ??= new Surface(CreamShade, 14) { Sheen = Walnut.WithAlpha(0.16f) }.ToSprite();

    /// <summary>A light slip that lies on paper or in a well: a list row, a cell.</summary>
    public static Sprite Slip => field ??= new Surface(CreamLight, 12) { Stroke = Rule, StrokeWidth = 1 }.ToSprite();

    /// <summary>Every other slip of a striped list.</summary>
    public static Sprite SlipShaded => field ??= new Surface(Cream, 12) { Stroke = Rule, StrokeWidth = 1 }.ToSprite();

    /// <summary>A woman's slip in a list of players.</summary>
    public static Sprite SlipRose => field ??= new Surface(Color.FromRgb(0xFDEDE8), 12) { Stroke = Rule, StrokeWidth = 1 }.ToSprite();

    /// <summary>A slip that is chosen, under the pointer, or the player's own.</summary>
    public static Sprite SlipChosen =>
        field ??= new Surface(Color.FromRgb(0xE3F3EC), 12) { Stroke = Turquoise, StrokeWidth = 2 }.ToSprite();

    /// <summary>A slip with news that has not been read.</summary>
    public static Sprite SlipNew => field ??= new Surface(BrassLight, 12) { Stroke = BrassDeep, StrokeWidth = 2 }.ToSprite();

    /// <summary>A member's row.</summary>
    public static Sprite SlipGilded => field ??= Gilded(CreamLight, Color.FromRgb(0xF8E6AE));

    public static Sprite SlipRoseGilded => field ??= Gilded(Color.FromRgb(0xFFF3EE), Color.FromRgb(0xF9D5CB));

    /// <summary>The round button on a seat that can be taken.</summary>
    public static Sprite FreeSeat =>
        field ??= new Surface(TurquoiseDeep, 32) { Stroke = Brass, StrokeWidth = 2, Sheen = Light(0.3f) }.ToSprite();

    /// <summary>A white pill to be tinted: a counter, a tag, a bar.</summary>
    public static Sprite Pill => field ??= new Surface(Color.White, 14).ToSprite();

    public static Sprite PositiveFace => field ??= Face(Leaf, LeafDeep).ToSprite();
    public static Sprite NegativeFace => field ??= Face(Color.FromRgb(0xC4432C), Color.FromRgb(0x9C2D1C)).ToSprite();
    public static Sprite AccentFace => field ??= Face(Color.FromRgb(0x0F7E83), Color.FromRgb(0x0A5C60)).ToSprite();
    public static Sprite BrassFace =>
        field ??= (Face(Color.FromRgb(0xF5DF96), Color.FromRgb(0xD2A647)) with { Stroke = BrassDeep }).ToSprite();
    public static Sprite WoodFace => field ??= (Face(WalnutLight, Walnut) with { Stroke = Brass }).ToSprite();

    public static FieldStyle Field => field ??= new(
        Body,
        Placeholder: Color.FromRgb(0x7A6750),
        Selection: Turquoise.WithAlpha(0.35f),
        Background: new Surface(Color.White, 12) { Stroke = Color.FromRgb(0xB8A377), StrokeWidth = 1.5f }.ToSprite(),
        Focused: new Surface(Color.White, 12) { Stroke = Turquoise, StrokeWidth = 2.5f }.ToSprite(),
        Padding: Insets.Symmetric(Gap, GapSmall));

    /// <summary>The unfolded list of a dropdown, a speech bubble.</summary>
    public static Sprite Popover => field ??= new Surface(CreamLight, 12)
    {
        Stroke = Brass,
        StrokeWidth = 1.5f,
        Shadow = new(Dark(0.35f), 12, 4),
    }.ToSprite();

    public static Color Dark(float alpha) => Color.Black.WithAlpha(alpha);

    public static Color Light(float alpha) => Color.White.WithAlpha(alpha);

    private static Sprite Gilded(Color top, Color bottom) =>
        new Surface(top, 12) { FillBottom = bottom, Stroke = Brass, StrokeWidth = 2 }.ToSprite();

    private static Surface Face(Color top, Color bottom) => new(top, 14)
    {
        FillBottom = bottom,
        Stroke = Color.Lerp(bottom, Color.Black, 0.35f),
        StrokeWidth = 1.5f,
        Sheen = Light(0.32f),
        Lip = Dark(0.16f),
        Shadow = new(Dark(0.3f), 5, 2),
    };
}
