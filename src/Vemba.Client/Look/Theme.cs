namespace Vemba.Client.Look;

/// <summary>
/// An evening in a coffee house: green felt, walnut, brass and cream paper, with turquoise and coral.
/// Every colour, text role and spacing step is named here; a screen names roles, never values.
/// </summary>
public static partial class Theme
{
    public const float GapTiny = 4;
    public const float GapSmall = 8;
    public const float GapMedium = 12;
    public const float Gap = 16;
    public const float GapLarge = 24;
    public const float GapHuge = 40;

    public const float ControlHeight = 56;
    public const float SmallControlHeight = 44;
    public const float SmallestText = 18;

    public static Color FeltDeep => Color.FromRgb(0x0B3D2E);
    public static Color Felt => Color.FromRgb(0x14583F);
    public static Color WalnutDeep => Color.FromRgb(0x2B1810);
    public static Color Walnut => Color.FromRgb(0x4A2C1A);
    public static Color WalnutLight => Color.FromRgb(0x6B4226);
    public static Color BrassDeep => Color.FromRgb(0x8C6A23);
    public static Color Brass => Color.FromRgb(0xC9A24A);
    public static Color BrassLight => Color.FromRgb(0xF0D98C);
    public static Color CreamLight => Color.FromRgb(0xFFFCF4);
    public static Color Cream => Color.FromRgb(0xF7EFDC);
    public static Color CreamShade => Color.FromRgb(0xE9DCBE);
    public static Color Rule => Color.FromRgb(0xD3C096);
    public static Color Ink => Color.FromRgb(0x2A1D14);
    public static Color InkSoft => Color.FromRgb(0x66513C);
    public static Color Turquoise => Color.FromRgb(0x1BA39C);
    public static Color TurquoiseDeep => Color.FromRgb(0x0B666A);
    public static Color Cobalt => Color.FromRgb(0x1D3F8A);
    public static Color CoralDeep => Color.FromRgb(0xA83320);
    public static Color Amber => Color.FromRgb(0xF7931E);
    public static Color Slate => Color.FromRgb(0x666666);
    public static Color Mint => Color.FromRgb(0x3FD08A);
    public static Color Leaf => Color.FromRgb(0x1F8049);
    public static Color LeafDeep => Color.FromRgb(0x14613A);

    /// <summary>What a modal dialog lays over the screen behind it.</summary>
    public static Color Scrim => Color.FromRgb(0x03120C).WithAlpha(0.62f);

    /// <summary>What an open chat panel lays over the screen behind it.</summary>
    public static Color Shade => Dark(0.35f);

    /// <summary>Lies over a pure red or green, and warms it to suit the felt and the wood.</summary>
    public static Color Glaze => Color.FromRgb(0x3A3A30).WithAlpha(0.42f);

    /// <summary>What a member may write in: all dark enough for the light chat panels.</summary>
    public static IReadOnlyList<Color> ChatInks { get; } =
    [
        Color.Black, CoralDeep, Color.FromRgb(0x96500A), LeafDeep, TurquoiseDeep, Cobalt, Color.FromRgb(0x6432A0), Color.FromRgb(0xA81E68),
    ];

    // The store's example of a member's chat line.
    public static Color SampleNameInk => Color.FromRgb(0xFE00FE);
    public static Color SampleWritingInk => Color.FromRgb(0x0000FF);

    // Text on paper.
    public static TextStyle Heading { get; } = new(26, Ink, FontWeight.Bold);
    public static TextStyle Lead { get; } = new(25, Ink, FontWeight.Medium);
    public static TextStyle Body { get; } = new(21, Ink);
    public static TextStyle Strong { get; } = new(21, Ink, FontWeight.Bold);
    public static TextStyle Note { get; } = new(SmallestText, InkSoft, FontWeight.Medium);
    public static TextStyle Figure { get; } = new(24, TurquoiseDeep, FontWeight.Bold);

    // Text on felt and wood.
    public static TextStyle Display { get; } = new(48, BrassLight, FontWeight.Bold) { Shadow = TextShadow };
    public static TextStyle Title { get; } = new(30, BrassLight, FontWeight.Bold) { Shadow = TextShadow };
    public static TextStyle PanelTitle { get; } = Title with { Size = 24 };
    public static TextStyle LeadOnDark { get; } = Lead.Colored(Cream);
    public static TextStyle BodyOnDark { get; } = Body.Colored(Cream);
    public static TextStyle StrongOnDark { get; } = Strong.Colored(Cream);
    public static TextStyle NoteOnDark { get; } = Note.Colored(CreamShade);
    public static TextStyle FigureOnDark { get; } = new(22, BrassLight, FontWeight.Bold);

    public static TextStyle ButtonText { get; } = new(22, Color.White, FontWeight.Bold) { Shadow = TextShadow };
    public static TextStyle ButtonTextOnBrass { get; } = new(22, WalnutDeep, FontWeight.Bold);

    private static Color TextShadow => Color.Black.WithAlpha(0.35f);
}
