namespace Vemba.Client.Look;

// The playing cards and what lies around them. Every card shares these sprites, so each is blurred once.
public static partial class Theme
{
    public const float CardRadius = 10;

    public static Vector2 CardSize => new(150, 210);

    /// <summary>Lies over a card that may not be played.</summary>
    public static Color CardVeil => Color.FromRgb(0x1C3A38).WithAlpha(0.27f);

    /// <summary>Under the <see cref="BadgeFrame"/> of a bid, or of a side that has its tricks.</summary>
    public static Color BadgeGreen => Color.FromShares(0.082f, 0.698f, 0);

    /// <summary>Under the <see cref="BadgeFrame"/> of a pass, or of a side that is still short of tricks.</summary>
    public static Color BadgeRed => Color.FromShares(0.725f, 0, 0);

    public static Sprite PlayingCardShadow =>
        field ??= new Surface(CreamShade, CardRadius + 1) { Shadow = new(Dark(0.5f), 8, 2) }.ToSprite();

    /// <summary>Takes the shadow's place under a card that may be played now.</summary>
    public static Sprite PlayingCardGlow => field ??= new Surface(BrassLight, CardRadius + 1) { Shadow = new(Gold, 5) }.ToSprite()
        .WithShadow(new(Gold, 12));

    /// <summary>Sets a badge's bright colour in brass like enamel, and deepens it until white reads on its green too.</summary>
    public static Sprite BadgeFrame => field ??= new Surface(Glaze, 15)
    {
        FillBottom = WalnutDeep.WithAlpha(0.62f),
        Stroke = Brass,
        StrokeWidth = 2.5f,
        Sheen = Light(0.3f),
    }.ToSprite();

    public static TextStyle BidText => ButtonText with { Size = 36 };
    public static TextStyle BadgeText => ButtonText with { Size = 26 };

    private static Color Gold => Color.FromRgb(0xFFC83C);
}
