using SkiaSharp;

namespace Vemba.Engine.Graphics;

/// <summary>A picture made of pixels: a download or a screenshot. It lives for as long as anything shows it.</summary>
public sealed class Texture
{
    private const int MostPixels = 2048 * 2048;
    private const int JpegQuality = 80;

    private readonly SKImage _image;

    internal Texture(SKImage image) => _image = image;

    public int Width => _image.Width;
    public int Height => _image.Height;

    /// <summary>The whole picture, one unit a pixel.</summary>
    public Sprite Sprite => field ??= Crop(SKRect.Create(Width, Height));

    /// <summary>The largest square from the middle of the picture.</summary>
    public Sprite Square => field ??= Crop(SKRect.Create(Width, Height).AspectFit(new(1, 1)));

    /// <summary>Null for bytes that are no picture, or one too large to be worth decoding. Safe on any thread.</summary>
    public static Texture? Decode(ReadOnlySpan<byte> bytes)
    {
        if (bytes.IsEmpty)
            return null;

        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec is null || (long)codec.Info.Width * codec.Info.Height > MostPixels)
            return null;

        using var bitmap = SKBitmap.Decode(codec);
        return bitmap is null ? null : new(SKImage.FromBitmap(bitmap));
    }

    /// <summary>That many pixels from the bottom left corner, or as many as there are.</summary>
    public Sprite Corner(int width, int height) => Crop(new(0, Math.Max(Height - height, 0), Math.Min(width, Width), Height));

    public byte[] EncodeJpeg() => Encode(SKEncodedImageFormat.Jpeg, JpegQuality);

    public byte[] EncodePng() => Encode(SKEncodedImageFormat.Png, 100);

    private byte[] Encode(SKEncodedImageFormat format, int quality)
    {
        using var data = _image.Encode(format, quality);
        return data.ToArray();
    }

    private Sprite Crop(SKRect part) => Sprite.Record(new(part.Width, part.Height), default, 0, canvas =>
        canvas.DrawImage(_image, part, SKRect.Create(part.Size), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)));
}
