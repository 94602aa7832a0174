/*
 * Finds the typeface, glyph number and width for a character in a given weight. Find answers from
 * a cache; on a miss it has Face load the weight's typeface on first use, and Read look the
 * character up in it. A typeface must outlive the letters that refer to it, so the loaded ones are
 * kept until Dispose.
 */
using System.Text;
using SkiaSharp;
using Vemba.Engine.Graphics;

namespace Vemba.Engine.Text;

/// <summary>The game's typeface, the system's for what it lacks, and the pictures that markup can set among the letters.</summary>
public sealed class FontBook : IDisposable
{
    private const float MeasuringSize = 256;

    private readonly Dictionary<FontWeight, SKTypeface> _faces = [];
    private readonly Dictionary<(Rune, FontWeight), Letter> _letters = [];

    /// <summary>Finds the picture of a sprite tag by its name.</summary>
    public Func<string, Sprite?> InlineSprites { get; set; } = _ => null;

    public void Dispose()
    {
        foreach (var face in _faces.Values)
            face.Dispose();
    }

    internal static SKFont MakeFont(SKTypeface face, float size) =>
        new(face, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias };

    internal Letter Find(Rune rune, FontWeight weight)
    {
        if (_letters.TryGetValue((rune, weight), out var letter))
            return letter;

        letter = Read(Face(weight), rune);
        // Glyph 0 means that the typeface lacks the character. If the system has no match either,
        // that letter is kept and cached, so the search is not repeated.
        if (letter.Id == 0 && SKFontManager.Default.MatchCharacter(rune.Value) is { } fallback)
            letter = Read(fallback, rune);
        return _letters[(rune, weight)] = letter;
    }

    private static Letter Read(SKTypeface face, Rune rune)
    {
        using var font = MakeFont(face, MeasuringSize);
        var id = font.GetGlyph(rune.Value);
        // Dividing makes the width fit any size: 128 measured at 256 gives 0.5, which is 15 at
        // size 30.
        return new(face, id, font.GetGlyphWidths([id])[0] / MeasuringSize);
    }

    private SKTypeface Face(FontWeight weight)
    {
        if (_faces.TryGetValue(weight, out var face))
            return face;

        // The resource name ends in the enum member's name, so the two must be renamed together.
        using var file = typeof(FontBook).Assembly.GetManifestResourceStream($"Fonts/Roboto-{weight}");
        using var data = SKData.Create(file);
        return _faces[weight] = SKTypeface.FromData(data);
    }
}
