using SkiaSharp;
using Vemba.Engine.Scene;

namespace Vemba.Engine.Graphics;

/// <summary>A vector picture. It is rasterised once for each size it is shown at, so it is sharp and costs one image to draw.</summary>
public sealed class Sprite
{
    private readonly SKPicture _picture;

    private Sprite(SKPicture picture, Vector2 size, Insets border, float bleed)
    {
        _picture = picture;
        Size = size;
        Border = border;
        Bleed = bleed;
    }

    /// <summary>The natural size, in canvas units.</summary>
    public Vector2 Size { get; }

    /// <summary>The edges that keep their size when the sprite is stretched.</summary>
    public Insets Border { get; }

    /// <summary>How far a shadow reaches beyond <see cref="Size"/>.</summary>
    public float Bleed { get; }

    internal bool IsSliced => Border != default;

    /// <summary>Reads a baked picture; null when the bytes are not one.</summary>
    public static Sprite? Load(Stream stream, Insets border = default) =>
        SKPicture.Deserialize(stream) is { } picture ? new(picture, new(picture.CullRect.Width, picture.CullRect.Height), border, 0) : null;

    /// <summary>A new sprite that has the shadow baked in. Keep it: each one is rasterised for itself.</summary>
    public Sprite WithShadow(Shadow shadow) => Record(Size, Border, Bleed + shadow.Reach, canvas =>
    {
        using var filter = shadow.ToFilter();
        using var paint = new SKPaint { ImageFilter = filter };
        canvas.SaveLayer(paint);
        canvas.DrawPicture(_picture);
        canvas.Restore();
    });

    /// <summary>Fills a bitmap with the picture, for a host that needs pixels of its own.</summary>
    public void CopyTo(SKBitmap bitmap)
    {
        using var pixels = bitmap.PeekPixels();
        using var image = Rasterise(bitmap.Info.Size, 0);
        var frame = FrameAt(bitmap.Info.Size);
        image.ReadPixels(pixels, frame, frame);
    }

    internal static Sprite Record(Vector2 size, Insets border, float bleed, Action<SKCanvas> draw)
    {
        using var recorder = new SKPictureRecorder();
        draw(recorder.BeginRecording(new SKRect(-bleed, -bleed, size.X + bleed, size.Y + bleed)));
        return new(recorder.EndRecording(), size, border, bleed);
    }

    /// <summary>The width in pixels of the frame that holds the bleed, around a picture of that size.</summary>
    internal int FrameAt(SKSizeI size) => (int)MathF.Ceiling(Bleed * MathF.Max(size.Width / Size.X, size.Height / Size.Y));

    /// <summary>
    /// The picture at that size in pixels, inside its frame. Safe on any thread. It is painted in one pass, not in bands: Skia fills
    /// a curved or slanted edge a little otherwise where a band's clip cuts it, and a picture's edges are everywhere.
    /// </summary>
    internal SKImage Rasterise(SKSizeI size, float radius)
    {
        var frame = FrameAt(size);
        using var surface = SKSurface.Create(new SKImageInfo(size.Width + 2 * frame, size.Height + 2 * frame));
        Paint(surface.Canvas, size, frame, radius);
        return surface.Snapshot();
    }

    private void Paint(SKCanvas canvas, SKSizeI size, int frame, float radius)
    {
        canvas.Translate(frame, frame);
        if (radius > 0)
        {
            using var outline = new SKRoundRect(SKRect.Create(size), radius);
            canvas.ClipRoundRect(outline, antialias: true);
        }

        canvas.Scale(size.Width / Size.X, size.Height / Size.Y);
        canvas.DrawPicture(_picture);
    }
}
