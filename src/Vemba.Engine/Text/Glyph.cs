/*
 * Turns a label's text into a flat list of glyphs in source order, each with its size, colour and
 * width. Markup cuts rich text into spans, plain text is one span, and FontBook supplies the
 * letters. Index counts UTF-16 units in the source, tags included, so it can skip ahead between
 * neighbours.
 */
using System.Globalization;
using System.Text;
using Vemba.Engine.Graphics;

namespace Vemba.Engine.Text;

/// <summary>A letter or an inline sprite, with its place in the source text.</summary>
internal readonly record struct Glyph(int Index, Rune Rune, Letter Letter, float Size, Color? Color, Sprite? Sprite = null)
{
    /// <summary>An inline sprite is this much taller than the text's size.</summary>
    public const float SpriteScale = 1.1f;

    public float Advance => Letter.Advance * Size;
    public bool IsBlank => Rune.Value == ' ';
    public bool IsLineBreak => Rune.Value == '\n';

    public static List<Glyph> Shape(string text, TextStyle style, bool rich, FontBook fonts)
    {
        var glyphs = new List<Glyph>(text.Length);
        foreach (var span in rich ? Markup.Parse(text) : [new(0, text.Length)])
        {
            var size = span.Size ?? style.Size;
            // A sprite that is not found falls through, and its tag is shown as text.
            if (span.Sprite is not null && fonts.InlineSprites(span.Sprite) is { } sprite)
            {
                // A 64 by 32 sprite gets an advance of 2.2, so 44 at size 20.
                glyphs.Add(new(span.Start, default, new(null, 0, SpriteScale * sprite.Size.X / sprite.Size.Y), size, null, sprite));
                continue;
            }

            for (var index = span.Start; index < span.End;)
            {
                Rune.DecodeFromUtf16(text.AsSpan(index, span.End - index), out var rune, out var length);
                // A line break is a control character, so it gets an empty letter of no width but
                // stays in the list for IsLineBreak.
                glyphs.Add(new(index, rune, IsInvisible(rune) ? default : fonts.Find(rune, style.Weight), size, span.Color));
                index += length;
            }
        }

        return glyphs;
    }

    /// <summary>
    /// Variation selectors are classed as nonspacing marks, so their range is tested separately.
    /// </summary>
    private static bool IsInvisible(Rune rune) =>
        Rune.GetUnicodeCategory(rune) is UnicodeCategory.Control or UnicodeCategory.Format || rune.Value is >= 0xFE00 and <= 0xFE0F;
}
