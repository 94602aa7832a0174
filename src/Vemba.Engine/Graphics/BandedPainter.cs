using SkiaSharp;

namespace Vemba.Engine.Graphics;

/// <summary>
/// Paints on the processor, on several cores at once: what is painted is recorded first, and then played back in bands of rows,
/// side by side. A frame that changes all over, as the lobby's carousel turns or the wheel spins, then takes a share of the time.
/// </summary>
public sealed class BandedPainter(int bands) : IDisposable
{
    // Below this many pixels a band would cost more to start than it saves.
    private const int PixelsPerBand = 32 * 1024;
    private const int MostBands = 8;

    private readonly SKPictureRecorder _recorder = new();
    private SKSurface? _surface;
    private SKPixmap? _pixels;

    /// <summary>Half the cores, which leaves the others to the rest of the game and to the system.</summary>
    public BandedPainter()
        : this(DefaultBands)
    {
    }

    private static int DefaultBands => Math.Clamp(Environment.ProcessorCount / 2, 1, MostBands);

    /// <param name="surface">Pixels in memory.</param>
    /// <returns>The canvas to paint on until <see cref="End"/>.</returns>
    public SKCanvas Begin(SKSurface surface)
    {
        _surface = surface;
        _pixels = surface.PeekPixels();
        return _recorder.BeginRecording(SKRect.Create(_pixels.Width, _pixels.Height), useRTree: true);
    }

    /// <summary>Puts what was painted since <see cref="Begin"/> on the surface.</summary>
    /// <param name="area">What was painted; the rest is left as it was.</param>
    public void End(SKRectI area)
    {
        using var picture = _recorder.EndRecording();
        using var pixels = _pixels!;
        if (BandsFor(area, bands) == 1)
            _surface!.Canvas.DrawPicture(picture);
        else
            Paint(pixels, area, bands, canvas => canvas.DrawPicture(picture));
        (_surface, _pixels) = (null, null);
    }

    public void Dispose() => _recorder.Dispose();

    /// <summary>Paints that area of the pixels in bands side by side, on half the cores.</summary>
    /// <param name="paint">
    /// Safe on any thread: it is called at once for each band, on a canvas whose origin is the pixels' and whose clip is the band.
    /// </param>
    internal static void Paint(SKPixmap pixels, SKRectI area, Action<SKCanvas> paint) => Paint(pixels, area, DefaultBands, paint);

    private static void Paint(SKPixmap pixels, SKRectI area, int most, Action<SKCanvas> paint)
    {
        var count = BandsFor(area, most);
        Parallel.For(0, count, band =>
        {
            var top = area.Top + area.Height * band / count;
            var bottom = area.Top + area.Height * (band + 1) / count;
            var rows = pixels.Info with { Height = bottom - top };
            using var surface = SKSurface.Create(rows, pixels.GetPixels() + top * pixels.RowBytes, pixels.RowBytes);
            surface.Canvas.Translate(0, -top);
            surface.Canvas.ClipRect(new SKRect(area.Left, top, area.Right, bottom));
            paint(surface.Canvas);
        });
    }

    private static int BandsFor(SKRectI area, int most) => Math.Clamp(area.Width * area.Height / PixelsPerBand, 1, most);
}
