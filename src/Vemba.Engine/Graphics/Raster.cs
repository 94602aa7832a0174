using SkiaSharp;

namespace Vemba.Engine.Graphics;

/// <summary>A sprite's pixels at one size. They are made on another thread, so a frame's new pictures are all made at once.</summary>
internal sealed class Raster(Sprite sprite, SKSizeI size, float radius) : IDisposable
{
    /// <summary>From this many pixels on, a picture is worth the trouble of saving its memory.</summary>
    private const int LargePixels = 256 * 256;

    private Task<SKImage>? _making = Task.Run(() => sprite.Rasterise(size, radius));
    private SKImage? _image;
    private Tinted? _tinted;
    private Tinting? _lastAsked;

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

    /// <summary>
    /// The pixels with the colours already changed, once they have been made; null until then, when the colours must be changed
    /// as the picture is drawn. On the processor that costs several times a plain copy, as it goes through floating point; so a
    /// look that is asked for twice running, such as a hovered button's, is made once on another thread and then copied.
    /// A look that changes in every frame, as in a fade of colour, is never made.
    /// </summary>
    /// <remarks>Call it after <see cref="ImageFor"/>, on the processor only: a graphics card changes colours for free.</remarks>
    public SKImage? TintedImage(Tinting look)
    {
        var asked = _lastAsked;
        _lastAsked = look;
        if (_tinted is { } tinted && tinted.Look == look)
            return tinted.Making.IsCompletedSuccessfully ? tinted.Making.Result : null;
        if (asked != look)
            return null;

        _tinted?.Dispose();
        var plain = _image!;
        _tinted = new(look, Task.Run(() => look.Apply(plain)));
        return null;
    }

    public void Dispose()
    {
        _tinted?.Dispose();

        // A tinted copy that is still being made reads the pixels until it is done.
        var image = _image;
        if (_tinted?.Making is { IsCompleted: false } reading)
            reading.ContinueWith(_ => image?.Dispose(), TaskScheduler.Default);
        else
            image?.Dispose();
        _making?.ContinueWith(
            made => made.Result.Dispose(), CancellationToken.None, TaskContinuationOptions.OnlyOnRanToCompletion, TaskScheduler.Default);
    }

    private sealed record Tinted(Tinting Look, Task<SKImage> Making) : IDisposable
    {
        public void Dispose() => Making.ContinueWith(
            made => made.Result.Dispose(), CancellationToken.None, TaskContinuationOptions.OnlyOnRanToCompletion, TaskScheduler.Default);
    }
}
