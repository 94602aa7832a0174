using System.Globalization;
using SkiaSharp;

namespace Vemba.Engine.Graphics;

/// <summary>An sRGB colour with straight alpha.</summary>
public readonly record struct Color(byte R, byte G, byte B, byte A = 255)
{
    public static Color White => new(255, 255, 255);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => default;

    public static Color FromRgb(uint rgb) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    /// <summary>From channels between 0 and 1.</summary>
    public static Color FromShares(float r, float g, float b, float a = 1) => new(Channel(r), Channel(g), Channel(b), Channel(a));

    /// <summary>Takes "#" with six hexadecimal digits and nothing else.</summary>
    public static Color? Parse(ReadOnlySpan<char> text)
    {
        // Number parsing would let closing null characters pass.
        if (text.Length != "#RRGGBB".Length || text[0] != '#' || text.Contains('\0'))
            return null;
        return uint.TryParse(text[1..], NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var rgb) ? FromRgb(rgb) : null;
    }

    public static Color Lerp(Color from, Color to, float share)
    {
        return new(Mix(from.R, to.R), Mix(from.G, to.G), Mix(from.B, to.B), Mix(from.A, to.A));

        byte Mix(byte a, byte b) => Channel(float.Lerp(a, b, share) / 255);
    }

    public Color WithAlpha(float alpha) => this with { A = Channel(alpha) };

    /// <summary>The form that markup takes: "#RRGGBB".</summary>
    public override string ToString() => $"#{R:X2}{G:X2}{B:X2}";

    internal SKColor ToSkia(float alpha = 1) => new(R, G, B, Channel(A / 255f * alpha));

    private static byte Channel(float share) => (byte)MathF.Round(Math.Clamp(share, 0, 1) * 255);
}
