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
    /// <remarks>Call it, and <see cref="Dispose"/>, on the thread that draws: a graphics card's pictures belong to that one.</remarks>
    public SKImage ImageFor(GRContext? gpu)
    {
        _image ??= _making!.GetAwaiter().GetResult();
        _making = null;
        var shouldMove = IsLarge && gpu is not null && !_image.IsTextureBacked;
        if (shouldMove && _image.ToTextureImage(gpu, mipmapped: false, budgeted: false) is { } moved)
        {
            LetGo(Task.FromResult(_image));
            _image = moved;
        }

        return _image;
    }

    /// <summary>
    /// The pixels with the colours already changed, once they have been made; null until then, when the colours must be changed
    /// as the picture is drawn. On the processor that costs several times a plain copy, as it goes through floating point; so the
    /// look of the first frame is made with the pixels, and a look that is asked for twice running, such as a hovered button's,
    /// is made once on another thread and then copied. A look that changes in every frame, as in a fade of colour, is never made.
    /// </summary>
    /// <remarks>Call it after <see cref="ImageFor"/>, on the processor only: a graphics card changes colours for free.</remarks>
    public SKImage? TintedImage(Tinting look)
    {
        var asked = _lastAsked;
        _lastAsked = look;
        if (_tinted is { } tinted && tinted.Look == look)
        {
            // One made with the pixels is waited for as they are.
            if (tinted.IsFirst)
                tinted.Making.Wait();
            return tinted.Making.IsCompletedSuccessfully ? tinted.Making.Result : null;
        }

        // One copy is made at a time, so that nothing else reads the pixels when they are let go.
        if (asked != look || _tinted?.Making.IsCompleted == false)
            return null;

        _tinted?.Dispose();
        var plain = _image!;
        _tinted = new(look, Task.Run(() => look.Apply(plain)), IsFirst: false);
        return null;
    }

    /// <summary>The pixels are first to be drawn in that look, so they are made in it too, on the same thread.</summary>
    public void Expect(Tinting look)
    {
        if (_making is not { } making || _lastAsked is not null)
            return;

        _lastAsked = look;
        _tinted = new(look, making.ContinueWith(made => look.Apply(made.Result), TaskScheduler.Default), IsFirst: true);
    }

    public void Dispose()
    {
        _tinted?.Dispose();

        // Skia keeps its books of a graphics card's pictures for the thread that draws alone, which is this one; nothing else reads them.
        if (_image is { IsTextureBacked: true } moved)
            moved.Dispose();
        else if ((_image is { } image ? Task.FromResult(image) : _making) is { } plain)
            LetGo(plain);
    }

    /// <summary>Lets the pixels on the processor go once nothing reads them: a tinted copy may still be being made from them.</summary>
    private void LetGo(Task<SKImage> plain)
    {
        Task read = _tinted?.Making is { IsCompleted: false } reading ? Task.WhenAll(plain, reading) : plain;
        read.ContinueWith(_ =>
        {
            if (plain.IsCompletedSuccessfully)
                plain.Result.Dispose();
        }, CancellationToken.None, TaskContinuationOptions.None, TaskScheduler.Default);
    }

    /// <param name="IsFirst">Made with the pixels, for the first frame that shows them.</param>
    private sealed record Tinted(Tinting Look, Task<SKImage> Making, bool IsFirst) : IDisposable
    {
        public void Dispose() => Making.ContinueWith(
            made => made.Result.Dispose(), CancellationToken.None, TaskContinuationOptions.OnlyOnRanToCompletion, TaskScheduler.Default);
    }
}
