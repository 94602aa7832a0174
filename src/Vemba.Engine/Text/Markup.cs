using System.Globalization;
using System.Text.RegularExpressions;
using Vemba.Engine.Graphics;

namespace Vemba.Engine.Text;

/// <summary>
/// The tags of a rich label: <c>&lt;color=#RRGGBB&gt;</c>, <c>&lt;size=30&gt;</c>, their closing tags, and
/// <c>&lt;sprite="set" name="gem"&gt;</c>. Anything else, and a tag that is malformed, shows as text.
/// </summary>
public static partial class Markup
{
    private const float SmallestSize = 4;
    private const float LargestSize = 160;

    /// <summary>Makes a name or a message harmless: a bracket followed by a blank opens no tag.</summary>
    public static string Escape(string? text) => text?.Replace("<", "< ", StringComparison.Ordinal) ?? "";

    internal static List<Span> Parse(string text)
    {
        List<Span> spans = [];
        Stack<Color> colors = [];
        Stack<float> sizes = [];
        var start = 0;
        foreach (Match tag in Tag().Matches(text))
        {
            var closes = tag.Groups["closes"].Value;
            if ((closes == "color" && colors.Count == 0) || (closes == "size" && sizes.Count == 0))
                continue;

            Emit(start, tag.Index);
            start = tag.Index + tag.Length;
            if (tag.Groups["color"] is { Success: true } color)
                colors.Push(Color.Parse(color.ValueSpan)!.Value);
            else if (tag.Groups["size"] is { Success: true } size)
                sizes.Push(Math.Clamp(float.Parse(size.ValueSpan, CultureInfo.InvariantCulture), SmallestSize, LargestSize));
            else if (closes == "color")
                colors.Pop();
            else if (closes == "size")
                sizes.Pop();
            else
                Emit(tag.Index, start, tag.Groups["sprite"].Value);
        }

        Emit(start, text.Length);
        return spans;

        void Emit(int from, int to, string? sprite = null)
        {
            if (to > from)
                spans.Add(new(from, to, colors.Count > 0 ? colors.Peek() : null, sizes.Count > 0 ? sizes.Peek() : null, sprite));
        }
    }

    [GeneratedRegex("""
        <(?: color="?(?<color>\#[0-9a-fA-F]{6})"?
           | size="?(?<size>[0-9]+)"?
           | sprite="\w*"[ ]name="(?<sprite>[\w-]+)"
           | /(?<closes>color|size) )>
        """, RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex Tag();

    /// <summary>A stretch of the source text in one look, or an inline sprite.</summary>
    internal readonly record struct Span(int Start, int End, Color? Color = null, float? Size = null, string? Sprite = null);
}
