using SkiaSharp;

namespace Vemba.Engine.Graphics;

/// <summary>The recipe for a rounded plate that stretches to any size: a panel, a button face, a field.</summary>
public sealed record Surface(Color Fill, float Radius = 0)
{
    private const float StretchedSide = 32;
    private const float SheenWidth = 1.5f;
    private const float LipWidth = 4;

    /// <summary>The colour that the fill runs to at the bottom.</summary>
    public Color? FillBottom { get; init; }

    public Color Stroke { get; init; }
    public float StrokeWidth { get; init; }

    /// <summary>A line of light along the inside of the top edge.</summary>
    public Color Sheen { get; init; }

    /// <summary>A darker edge along the inside of the bottom, which makes the plate look raised.</summary>
    public Color Lip { get; init; }

    public Shadow? Shadow { get; init; }

    public Sprite ToSprite()
    {
        var edge = MathF.Max(Radius, LipWidth) + (Shadow?.Reach ?? 0) / 2;
        var side = 2 * edge + StretchedSide;
        var plate = Sprite.Record(new(side), edge, 0, canvas => Draw(canvas, side, edge));
        return Shadow is { } shadow ? plate.WithShadow(shadow) : plate;
    }

    private void Draw(SKCanvas canvas, float side, float edge)
    {
        using var outline = new SKRoundRect(SKRect.Create(side, side), Radius);

        // The gradient spans the stretched middle only, so that it stays even at any height.
        using var gradient = SKShader.CreateLinearGradient(
            new(0, edge), new(0, side - edge), [Fill.ToSkia(), (FillBottom ?? Fill).ToSkia()], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = gradient };
        canvas.DrawRoundRect(outline, paint);
        paint.Shader = null;

        using var inner = new SKRoundRect(outline);
        inner.Deflate(StrokeWidth, StrokeWidth);
        DrawCrescent(canvas, paint, inner, Sheen, SheenWidth);
        DrawCrescent(canvas, paint, inner, Lip, -LipWidth);
        if (StrokeWidth > 0)
        {
            paint.Color = Stroke.ToSkia();
            canvas.DrawRoundRectDifference(outline, inner, paint);
        }
    }

    private static void DrawCrescent(SKCanvas canvas, SKPaint paint, SKRoundRect shape, Color color, float shift)
    {
        if (color.A == 0)
            return;

        using var shifted = new SKRoundRect(shape);
        shifted.Offset(0, shift);
        paint.Color = color.ToSkia();
        canvas.Save();
        canvas.ClipRoundRect(shifted, SKClipOperation.Difference, antialias: true);
        canvas.DrawRoundRect(shape, paint);
        canvas.Restore();
    }
}
