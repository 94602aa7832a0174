namespace Vemba.Engine.Text;

/// <summary>Glyphs broken into lines. Coordinates are units from the top left, with y pointing down.</summary>
internal sealed class TextLayout
{
    private const float LineHeight = 1.25f;
    private const float BaselineShare = 0.97f;

    // A label that is given exactly its measured width must not wrap over a rounding error.
    private const float Slack = 0.05f;

    private readonly List<Line> _lines = [];
    private readonly float _emptyLineSize;

    public TextLayout(IReadOnlyList<Glyph> glyphs, float emptyLineSize, float wrapWidth)
    {
        Glyphs = glyphs;
        _emptyLineSize = emptyLineSize;
        var (start, lastGap, width) = (0, -1, 0f);
        for (var i = 0; i < glyphs.Count; i++)
        {
            width += glyphs[i].Advance;
            if (glyphs[i].IsBlank)
            {
                lastGap = i;
            }
            else if (glyphs[i].IsLineBreak || (width > wrapWidth + Slack && i > start))
            {
                // Break after the last blank; a word too long for any line is broken where it stands.
                var end = glyphs[i].IsLineBreak ? i + 1 : lastGap >= start ? lastGap + 1 : i;
                AddLine(start, end);
                (start, i, lastGap, width) = (end, end - 1, -1, 0);
            }
        }

        AddLine(start, glyphs.Count);
    }

    public IReadOnlyList<Glyph> Glyphs { get; }
    public IReadOnlyList<Line> Lines => _lines;
    public Vector2 Size { get; private set; }

    public bool Fits(Vector2 box) => Size.X <= box.X + 1 && (Size.Y <= box.Y + 1 || (_lines.Count == 1 && Size.Y / LineHeight <= box.Y));

    /// <summary>The lines that fit the box, each cut short with the mark where there was more.</summary>
    public TextLayout Ellipsize(Vector2 box, Letter mark)
    {
        List<Glyph> kept = [];
        var count = Math.Max(_lines.Count(line => line.Top + line.Height <= box.Y + 1), 1);
        foreach (var (number, line) in _lines.Take(count).Index())
        {
            var glyphs = Glyphs.Take(line.Start..line.End).Where(glyph => !glyph.IsLineBreak).ToList();
            if (glyphs.Count > 0 && (line.Width > box.X + 1 || (number == count - 1 && count < _lines.Count)))
            {
                var dots = glyphs[^1] with { Rune = new('…'), Letter = mark, Sprite = null };
                var (width, end) = (dots.Advance, 0);
                while (end < glyphs.Count && (width += glyphs[end].Advance) <= box.X)
                    end++;
                glyphs = [.. glyphs.Take(end), dots];
            }

            if (number > 0)
                kept.Add(new(0, new('\n'), default, _emptyLineSize, null));
            kept.AddRange(glyphs);
        }

        return new(kept, _emptyLineSize, float.PositiveInfinity);
    }

    /// <summary>The line of a caret that stands before that character of the source text, and how far along it.</summary>
    public (Line Line, float X) Caret(int index)
    {
        var line = _lines.FirstOrDefault(line => line.End > line.Start && Glyphs[line.End - 1].Index >= index, _lines[^1]);
        return (line, WidthBefore(line, index));
    }

    public float WidthBefore(Line line, int index) =>
        Glyphs.Take(line.Start..line.End).TakeWhile(glyph => glyph.Index < index).Sum(glyph => glyph.Advance);

    /// <summary>The character of the source text that a caret at that point stands before; null at the very end.</summary>
    public int? IndexAt(Vector2 point)
    {
        var line = _lines.FirstOrDefault(line => point.Y < line.Top + line.Height, _lines[^1]);
        var x = 0f;
        for (var i = line.Start; i < line.End; x += Glyphs[i++].Advance)
        {
            if (point.X < x + Glyphs[i].Advance / 2 || (i == line.End - 1 && line != _lines[^1]))
                return Glyphs[i].Index;
        }

        return null;
    }

    private void AddLine(int start, int end)
    {
        var (pen, width, size) = (0f, 0f, 0f);
        for (var i = start; i < end; i++)
        {
            pen += Glyphs[i].Advance;
            width = Glyphs[i].IsBlank || Glyphs[i].IsLineBreak ? width : pen;
            size = MathF.Max(size, Glyphs[i].Size);
        }

        size = size > 0 ? size : _emptyLineSize;
        _lines.Add(new(start, end, width, Size.Y, size * LineHeight, Size.Y + size * BaselineShare));
        Size = new(MathF.Max(Size.X, width), Size.Y + size * LineHeight);
    }

    internal readonly record struct Line(int Start, int End, float Width, float Top, float Height, float Baseline);
}
