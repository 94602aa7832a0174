using SkiaSharp;

namespace Vemba.Engine.Graphics;

/// <summary>The recipe for a disc of coloured slices with spokes between them.</summary>
public sealed record Pie(float Radius, IReadOnlyList<Pie.Slice> Slices)
{
    private const float TwelveOClock = -90;

    public Color Spoke { get; init; }
    public float SpokeWidth { get; init; }

    public Sprite ToSprite() => Sprite.Record(new(2 * Radius), default, 0, canvas =>
    {
        canvas.Translate(Radius, Radius);
        foreach (var slice in Slices)
            Fill(canvas, slice);

        using var spoke = new SKPaint { IsAntialias = true, Color = Spoke.ToSkia(), StrokeWidth = SpokeWidth };
        foreach (var slice in Slices)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(TwelveOClock + slice.From));
            canvas.DrawLine(0, 0, Radius * cos, Radius * sin, spoke);
        }
    });

    private void Fill(SKCanvas canvas, Slice slice)
    {
        SKColor[] colors = [slice.Inner.ToSkia(), slice.Outer.ToSkia()];
        using var gradient = SKShader.CreateRadialGradient(default, Radius, colors, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = gradient };
        canvas.DrawArc(new(-Radius, -Radius, Radius, Radius), TwelveOClock + slice.From, slice.To - slice.From, useCenter: true, paint);
    }

    /// <summary>Between two angles, in degrees clockwise from the top. Its colour runs from the centre to the rim.</summary>
    public sealed record Slice(float From, float To, Color Inner, Color Outer);
}
