namespace Vemba.Engine.Text;

/// <summary>Glyphs broken into lines. Coordinates are units from the top left, with y pointing down.</summary>
internal sealed class TextLayout
{
    private const float LineHeight = 1.25f;
    private const float BaselineShare = 0.97f;

    // A label that is given exactly its measured width must not wrap over a rounding error.
    private const float Slack = 0.05f;

    // Text that reaches this far beyond its box still looks as if it fitted.
    private const float Leeway = 1;

    private readonly List<Line> _lines = [];
    private readonly float _emptyLineSize;

    public TextLayout(IReadOnlyList<Glyph> glyphs, float emptyLineSize, float wrapWidth)
    {
        Glyphs = glyphs;
        _emptyLineSize = emptyLineSize;
        var start = 0;
        while (FindBreak(start, wrapWidth) is { } end)
        {
            AddLine(start, end);
            start = end;
        }

        AddLine(start, glyphs.Count);
    }

    public IReadOnlyList<Glyph> Glyphs { get; }
    public IReadOnlyList<Line> Lines => _lines;
    public Vector2 Size { get; private set; }

    /// <summary>A single line needs room for its letters only, not for the gap around them.</summary>
    public bool Fits(Vector2 box) =>
        Size.X <= box.X + Leeway && (Size.Y <= box.Y + Leeway || (_lines.Count == 1 && Size.Y / LineHeight <= box.Y));

    /// <summary>The lines that fit the box, each cut short with the mark where there was more.</summary>
    public TextLayout Ellipsize(Vector2 box, Letter mark)
    {
        List<Glyph> kept = [];
        var count = Math.Max(_lines.Count(line => line.Top + line.Height <= box.Y + Leeway), 1);
        foreach (var (number, line) in _lines.Take(count).Index())
        {
            var glyphs = Glyphs.Take(line.Start..line.End).Where(glyph => !glyph.IsLineBreak).ToList();
            var hidesLaterLines = number == count - 1 && count < _lines.Count;
            if (glyphs.Count > 0 && (hidesLaterLines || line.Width > box.X + Leeway))
                CutShort(glyphs, box.X, mark);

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
        for (var i = line.Start; i < line.End; i++)
        {
            if (point.X < x + Glyphs[i].Advance / 2 || (i == line.End - 1 && line != _lines[^1]))
                return Glyphs[i].Index;
            x += Glyphs[i].Advance;
        }

        return null;
    }

    private static void CutShort(List<Glyph> line, float width, Letter mark)
    {
        var dots = line[^1] with { Rune = new('…'), Letter = mark, Sprite = null };
        var room = width - dots.Advance;
        var kept = 0;
        while (kept < line.Count && line[kept].Advance <= room)
        {
            room -= line[kept].Advance;
            kept++;
        }

        line.RemoveRange(kept, line.Count - kept);
        line.Add(dots);
    }

    /// <summary>Where the line after the one at <paramref name="start"/> begins; null when that one is the last.</summary>
    private int? FindBreak(int start, float wrapWidth)
    {
        int? afterLastBlank = null;
        var width = 0f;
        for (var i = start; i < Glyphs.Count; i++)
        {
            var glyph = Glyphs[i];
            if (glyph.IsLineBreak)
                return i + 1;

            // A word too long for any line is broken where it stands.
            width += glyph.Advance;
            if (glyph.IsBlank)
                afterLastBlank = i + 1;
            else if (width > wrapWidth + Slack && i > start)
                return afterLastBlank ?? i;
        }

        return null;
    }

    private void AddLine(int start, int end)
    {
        var pen = 0f;
        var width = 0f;
        var size = 0f;
        for (var i = start; i < end; i++)
        {
            pen += Glyphs[i].Advance;
            if (!Glyphs[i].IsBlank && !Glyphs[i].IsLineBreak)
                width = pen;
            size = MathF.Max(size, Glyphs[i].Size);
        }

        if (size <= 0)
            size = _emptyLineSize;
        _lines.Add(new(start, end, width, Size.Y, size * LineHeight, Size.Y + size * BaselineShare));
        Size = new(MathF.Max(Size.X, width), Size.Y + size * LineHeight);
    }

    /// <summary>The glyphs from <paramref name="Start"/> up to <paramref name="End"/>. Closing blanks add no width.</summary>
    internal readonly record struct Line(int Start, int End, float Width, float Top, float Height, float Baseline);
}
