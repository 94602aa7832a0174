using SkiaSharp;

namespace Vemba.Engine.Graphics;

/// <summary>A sprite's pixels at one size. They are made on another thread, so a frame's new pictures are all made at once.</summary>
internal sealed class Raster(Sprite sprite, SKSizeI size, float radius) : IDisposable
{
    /// <summary>From this many pixels on, a picture is worth the trouble of saving its memory.</summary>
    private const int LargePixels = 256 * 256;

    private Task<SKImage>? _making = Task.Run(() => sprite.Rasterise(size, radius));
    private SKImage? _image;

    public SKSizeI Size => size;
    public float Radius => radius;
    public bool IsLarge => size.Width * size.Height >= LargePixels;

    /// <summary>The last frame in which it was on screen, or about to be.</summary>
    public long LastFrame { get; set; }

    public double LastTime { get; set; }

    /// <summary>Waits for the pixels. Given a graphics card, a large picture moves there rather than being held twice.</summary>
    public SKImage ImageFor(GRContext? gpu)
    {
        _image ??= _making!.GetAwaiter().GetResult();
        _making = null;
        var shouldMove = IsLarge && gpu is not null && !_image.IsTextureBacked;
        if (shouldMove && _image.ToTextureImage(gpu, mipmapped: false, budgeted: false) is { } moved)
        {
            _image.Dispose();
            _image = moved;
        }

        return _image;
    }

    public void Dispose()
    {
        _image?.Dispose();
        _making?.ContinueWith(
            made => made.Result.Dispose(), CancellationToken.None, TaskContinuationOptions.OnlyOnRanToCompletion, TaskScheduler.Default);
    }
}
