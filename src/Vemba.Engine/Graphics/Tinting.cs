using SkiaSharp;

namespace Vemba.Engine.Graphics;

/// <summary>How a picture's colours are changed: multiplied by a tint, and then lightened, darkened or greyed by a shade.</summary>
internal readonly record struct Tinting(Color Tint, Shade Shade)
{
    public bool IsNone => Tint == Color.White && Shade == Shade.None;

    /// <summary>Skia's colour matrix, five columns by four rows, for colours that are not premultiplied.</summary>
    public float[] ToMatrix()
    {
        var (gain, lift, greying) = Shade switch
        {
            Shade.Hovered => (1.08f, 0.035f, 0f),
            Shade.Pressed => (0.86f, 0f, 0f),
            Shade.Disabled => (1f, 0f, 0.8f),
            _ => (1f, 0f, 0f),
        };
        var color = new Vector3(Tint.R, Tint.G, Tint.B) / 255 * gain;
        var grey = new Vector3(0.3f, 0.59f, 0.11f) * color * greying;
        var own = color * (1 - greying);
        return
        [
            grey.X + own.X, grey.Y, grey.Z, 0, lift,
            grey.X, grey.Y + own.Y, grey.Z, 0, lift,
            grey.X, grey.Y, grey.Z + own.Z, 0, lift,
            0, 0, 0, 1, 0,
        ];
    }

    /// <summary>A copy of the image in these colours, made in bands side by side. Safe on any thread.</summary>
    public SKImage Apply(SKImage image)
    {
        using var filter = SKColorFilter.CreateColorMatrix(ToMatrix());
        using var paint = new SKPaint { ColorFilter = filter, BlendMode = SKBlendMode.Src };
        return BandedPainter.Image(image.Info, canvas => canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default, paint));
    }
}
