using System.Diagnostics.CodeAnalysis;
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

    private static readonly Crew Painters = new();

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

        // A band is a surface on the very rows of the pixels, so it must not reach beyond them.
        area = SKRectI.Intersect(area, SKRectI.Create(pixels.Width, pixels.Height));
        var count = BandsFor(area, bands);
        if (count == 1)
            _surface!.Canvas.DrawPicture(picture);
        else
            Painters.Run(count, band => PaintBand(pixels, area, band, count, canvas => canvas.DrawPicture(picture)));
        (_surface, _pixels) = (null, null);
    }

    public void Dispose() => _recorder.Dispose();

    /// <summary>A new image painted in bands side by side, on the thread pool, from any thread.</summary>
    /// <param name="paint">
    /// Safe on any thread: it is called at once for each band, on a canvas whose origin is the image's and whose clip is the band.
    /// </param>
    internal static SKImage Image(SKImageInfo info, Action<SKCanvas> paint)
    {
        using var surface = SKSurface.Create(info);
        using (var pixels = surface.PeekPixels())
        {
            var area = SKRectI.Create(pixels.Width, pixels.Height);
            var count = BandsFor(area, DefaultBands);
            Parallel.For(0, count, band => PaintBand(pixels, area, band, count, paint));
        }

        return surface.Snapshot();
    }

    private static int BandsFor(SKRectI area, int most) => Math.Clamp(area.Width * area.Height / PixelsPerBand, 1, most);

    private static void PaintBand(SKPixmap pixels, SKRectI area, int band, int count, Action<SKCanvas> paint)
    {
        var top = area.Top + area.Height * band / count;
        var bottom = area.Top + area.Height * (band + 1) / count;
        var rows = pixels.Info with { Height = bottom - top };
        using var surface = SKSurface.Create(rows, pixels.GetPixels() + top * pixels.RowBytes, pixels.RowBytes);
        surface.Canvas.Translate(0, -top);
        surface.Canvas.ClipRect(new SKRect(area.Left, top, area.Right, bottom));
        paint(surface.Canvas);
    }

    /// <summary>
    /// Threads of their own for the bands of a frame, which would otherwise wait behind the pictures that are being rasterised on
    /// the thread pool just as a screen opens. They sleep between frames; there are as many as the most bands yet asked for.
    /// </summary>
    [SuppressMessage("Design", "CA1001", Justification = "It lasts as long as the process, as its threads do.")]
    internal sealed class Crew
    {
        private readonly List<SemaphoreSlim> _starts = [new(0)];
        private readonly CountdownEvent _done = new(0);
        private readonly Lock _frame = new();
        private Action<int>? _band;
        private Exception? _fault;

        /// <summary>Runs the bands, the first on the calling thread, and returns once all are done.</summary>
        public void Run(int count, Action<int> band)
        {
            lock (_frame)
            {
                while (_starts.Count < count)
                {
                    var (own, start) = (_starts.Count, new SemaphoreSlim(0));
                    _starts.Add(start);
                    new Thread(() => Work(own, start)) { IsBackground = true, Name = "Painter " + own }.Start();
                }

                (_band, _fault) = (band, null);
                _done.Reset(count - 1);
                for (var other = 1; other < count; other++)
                    _starts[other].Release();

                // What the bands paint with may be let go as soon as this returns, so it waits for the others whatever happens.
                try
                {
                    band(0);
                }
                finally
                {
                    _done.Wait();
                    _band = null;
                }

                if (_fault is { } fault)
                    throw new InvalidOperationException("A band could not be painted.", fault);
            }
        }

        private void Work(int band, SemaphoreSlim start)
        {
            while (true)
            {
                start.Wait();
                try
                {
                    _band!(band);
                }
                catch (Exception fault)
                {
                    _fault = fault;
                }
                finally
                {
                    _done.Signal();
                }
            }
        }
    }
}
