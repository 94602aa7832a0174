using SkiaSharp;
using Vemba.Engine.Graphics;
using Vemba.Engine.Layout;

namespace Vemba.Engine.Text;

/// <summary>A text layout made ready to draw at one pixel density.</summary>
internal sealed class TextPicture
{
    // The middle of a capital letter, as a share of the size above the baseline.
    private const float CapitalMiddle = 0.36f;
    private const float ShadowDrop = 1.5f;

    // Accents and tails reach this far beyond the lines, as a share of the tallest one.
    private const float Reach = 0.25f;

    private readonly List<(SKTextBlob Blob, Color? Color)> _runs = [];
    private readonly List<(Sprite Sprite, Vector2 TopLeft, Vector2 Size)> _sprites = [];
    private (SKImage Image, int Frame)? _flat;

    public TextPicture(TextLayout layout, Align align, float density)
    {
        Layout = layout;
        Density = density;
        foreach (var line in layout.Lines)
        {
            var x = align.Before(layout.Size.X - line.Width);
            for (var start = line.Start; start < line.End;)
                start = AddRun(line, start, ref x);
        }
    }

    public TextLayout Layout { get; }
    public float Density { get; }

    public void Paint(Painter painter, Vector2 topLeft, Color color, Color shadow = default)
    {
        foreach (var (blob, own) in _runs)
        {
            if (shadow.A > 0)
                painter.DrawGlyphs(blob, topLeft + new Vector2(0, ShadowDrop), shadow);
            painter.DrawGlyphs(blob, topLeft, own ?? color);
        }

        PaintSprites(painter, topLeft);
        DropFlat();
    }

    /// <summary>Paints the letters as one image, in the first call's colours. Turned or scaled, it is softer but far cheaper.</summary>
    public void PaintFlat(Painter painter, Vector2 topLeft, Color color, Color shadow)
    {
        var (image, frame) = _flat ??= Flatten(color, shadow);
        painter.DrawPixels(image, frame, topLeft);
        PaintSprites(painter, topLeft);
    }

    /// <summary>Frees the glyph runs now rather than at some later collection.</summary>
    public void Release()
    {
        _runs.ForEach(run => run.Blob.Dispose());
        DropFlat();
    }

    private void PaintSprites(Painter painter, Vector2 topLeft)
    {
        foreach (var (sprite, offset, size) in _sprites)
            painter.DrawSprite(sprite, topLeft + offset, size, Color.White);
    }

    private (SKImage Image, int Frame) Flatten(Color color, Color shadow)
    {
        var frame = (int)MathF.Ceiling((Layout.Lines.Max(line => line.Height) * Reach + ShadowDrop) * Density);
        var size = Vector2.Round(Layout.Size * Density) + new Vector2(2 * frame);
        using var surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y));
        using var paint = new SKPaint();
        foreach (var (blob, own) in _runs)
        {
            paint.Color = shadow.ToSkia();
            surface.Canvas.DrawText(blob, frame, frame + MathF.Round(ShadowDrop * Density), paint);
            paint.Color = (own ?? color).ToSkia();
            surface.Canvas.DrawText(blob, frame, frame, paint);
        }

        return (surface.Snapshot(), frame);
    }

    private void DropFlat()
    {
        _flat?.Image.Dispose();
        _flat = null;
    }

    /// <summary>Adds the glyphs that look like the one at <paramref name="start"/>, and returns where the next run starts.</summary>
    private int AddRun(TextLayout.Line line, int start, ref float x)
    {
        var glyphs = Layout.Glyphs;
        var first = glyphs[start];
        if (first.Letter.Face is not { } face)
        {
            var height = first.Size * Glyph.SpriteScale;
            if (first.Sprite is { } sprite)
                _sprites.Add((sprite, new(x, line.Baseline - first.Size * CapitalMiddle - height / 2), new(first.Advance, height)));
            x += first.Advance;
            return start + 1;
        }

        var end = start + 1;
        while (end < line.End && glyphs[end].Letter.Face == face && glyphs[end].Size == first.Size && glyphs[end].Color == first.Color)
            end++;

        using var font = FontBook.MakeFont(face, first.Size * Density);
        using var builder = new SKTextBlobBuilder();
        var run = builder.AllocateHorizontalRun(font, end - start, MathF.Round(line.Baseline * Density));
        for (var i = start; i < end; i++)
        {
            run.Glyphs[i - start] = glyphs[i].Letter.Id;
            run.Positions[i - start] = x * Density;
            x += glyphs[i].Advance;
        }

        if (builder.Build() is { } blob)
            _runs.Add((blob, first.Color));
        return end;
    }
}
