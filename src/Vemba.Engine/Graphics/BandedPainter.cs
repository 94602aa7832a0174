using System.Diagnostics.CodeAnalysis;
using SkiaSharp;

namespace Vemba.Engine.Graphics;

/// <summary>
/// Paints on the processor, on several cores at once: what is painted is recorded first, and then played back in bands of rows,
/// side by side. A frame that changes all over, as the lobby's carousel turns or the wheel spins, then takes a share of the time.
/// </summary>
/// <remarks>
/// The bands give the pixels of one pass. Each paints on the whole surface with the matrix of one pass, and only its clip is its
/// own, so text, gradients and images land where they would. Skia fills a slanted or curved edge a little otherwise where a clip
/// cuts it, so the painter keeps the rows of such a drawing whole (<see cref="KeepWhole"/>), or draws it so that its edge does not
/// matter, and bands meet only outside them.
/// </remarks>
public sealed class BandedPainter : IDisposable
{
    // Below this many pixels a band would cost more to start than it saves.
    private const int PixelsPerBand = 16 * 1024;
    private const int MostBands = 12;

    // Skia may touch a pixel more beyond what it fills, for anti-aliasing.
    private const int EdgeRows = 1;

    private static readonly Crew Painters = new();

    // The painters recording on this thread, the innermost last: the back of the scene is recorded while the frame is.
    [ThreadStatic]
    private static List<BandedPainter>? t_recording;

    private readonly SKPictureRecorder _recorder = new();
    private readonly List<(int Top, int Bottom)> _whole = [];
    private readonly List<int> _cuts = [];
    private readonly int? _bands;
    private SKCanvas? _canvas;
    private SKSurface? _surface;
    private SKPixmap? _pixels;

    /// <summary>As many bands as <see cref="DefaultBands"/>.</summary>
    public BandedPainter()
    {
    }

    /// <param name="bands">At most this many, whatever the number of cores.</param>
    public BandedPainter(int bands) => _bands = Math.Clamp(bands, 1, MostBands);

    /// <summary>
    /// Three cores in four, which leaves the others to the pictures being rasterised, the rest of the game and the system: a frame
    /// that opens a screen needs both at once. A painter made without a count reads it at each frame.
    /// </summary>
    public static int DefaultBands { get; set; } = Math.Clamp(Environment.ProcessorCount * 3 / 4, 1, MostBands);

    /// <summary>How many bands the last <see cref="End"/> painted in.</summary>
    internal int BandsPainted { get; private set; }

    /// <param name="surface">Pixels in memory.</param>
    /// <returns>The canvas to paint on until <see cref="End"/>.</returns>
    public SKCanvas Begin(SKSurface surface)
    {
        _surface = surface;
        _pixels = surface.PeekPixels();
        _whole.Clear();
        _canvas = _recorder.BeginRecording(SKRect.Create(_pixels.Width, _pixels.Height), useRTree: true);
        t_recording ??= [];
        t_recording.Remove(this);
        t_recording.Add(this);
        return _canvas;
    }

    /// <summary>Puts what was painted since <see cref="Begin"/> on the surface.</summary>
    /// <param name="area">What was painted; the rest is left as it was.</param>
    public void End(SKRectI area)
    {
        t_recording?.Remove(this);
        _canvas = null;
        using var picture = _recorder.EndRecording();
        using var pixels = _pixels!;

        // A band paints on the very pixels of the surface, so it must not reach beyond them.
        area = SKRectI.Intersect(area, SKRectI.Create(pixels.Width, pixels.Height));
        Cut(area, BandsFor(area, _bands ?? DefaultBands));
        BandsPainted = _cuts.Count - 1;
        if (_cuts.Count <= 2)
            _surface!.Canvas.DrawPicture(picture);
        else
            Painters.Run(_cuts.Count - 1, band => PaintBand(pixels, area with { Top = _cuts[band], Bottom = _cuts[band + 1] }, Play));
        (_surface, _pixels) = (null, null);

        void Play(SKCanvas canvas) => canvas.DrawPicture(picture);
    }

    public void Dispose() => _recorder.Dispose();

    /// <summary>
    /// Keeps the rows of what is about to be drawn on that canvas in one band, if a painter is recording it: a drawing whose edges
    /// Skia would fill otherwise where a clip cuts them.
    /// </summary>
    /// <param name="bounds">In the surface's pixels.</param>
    internal static void KeepWhole(SKCanvas canvas, SKRect bounds)
    {
        for (var i = (t_recording?.Count ?? 0) - 1; i >= 0; i--)
        {
            if (t_recording![i]._canvas == canvas)
            {
                t_recording[i]._whole.Add(((int)MathF.Floor(bounds.Top) - EdgeRows, (int)MathF.Ceiling(bounds.Bottom) + EdgeRows));
                return;
            }
        }
    }

    /// <summary>A new image painted in bands side by side, on the thread pool, from any thread.</summary>
    /// <param name="paint">
    /// Safe on any thread: it is called at once for each band, on a canvas whose origin is the image's and whose clip is the band.
    /// For the pixels of one pass, it paints nothing that a clip changes, such as a slanted or curved edge: pixel by pixel work only.
    /// </param>
    internal static SKImage Image(SKImageInfo info, Action<SKCanvas> paint)
    {
        using var surface = SKSurface.Create(info);
        using (var pixels = surface.PeekPixels())
        {
            var area = SKRectI.Create(pixels.Width, pixels.Height);
            var count = BandsFor(area, DefaultBands);
            Parallel.For(0, count, band => PaintBand(
                pixels, area with { Top = area.Height * band / count, Bottom = area.Height * (band + 1) / count }, paint));
        }

        return surface.Snapshot();
    }

    private static int BandsFor(SKRectI area, int most) => Math.Clamp(area.Width * area.Height / PixelsPerBand, 1, most);

    private static void PaintBand(SKPixmap pixels, SKRectI band, Action<SKCanvas> paint)
    {
        using var surface = SKSurface.Create(pixels.Info, pixels.GetPixels(), pixels.RowBytes);
        surface.Canvas.ClipRect(band);
        paint(surface.Canvas);
    }

    /// <summary>Finds the rows between bands of about equal height, each moved out of what must be kept whole.</summary>
    private void Cut(SKRectI area, int count)
    {
        _cuts.Clear();
        _cuts.Add(area.Top);
        if (count > 1)
        {
            Merge();
            for (var band = 1; band < count; band++)
            {
                var cut = Free(area.Top + area.Height * band / count);
                if (cut > _cuts[^1] && cut < area.Bottom)
                    _cuts.Add(cut);
            }
        }

        _cuts.Add(area.Bottom);
    }

    /// <summary>Makes the spans kept whole into as few as do not overlap, from the top down.</summary>
    private void Merge()
    {
        _whole.Sort();
        var kept = 0;
        for (var i = 0; i < _whole.Count; i++)
        {
            var span = _whole[i];
            if (kept > 0 && span.Top < _whole[kept - 1].Bottom)
                _whole[kept - 1] = _whole[kept - 1] with { Bottom = Math.Max(_whole[kept - 1].Bottom, span.Bottom) };
            else
                _whole[kept++] = span;
        }

        _whole.RemoveRange(kept, _whole.Count - kept);
    }

    /// <summary>That row, or the nearer end of the span kept whole that it lies inside.</summary>
    private int Free(int row)
    {
        foreach (var (top, bottom) in _whole)
        {
            if (top < row && row < bottom)
                return row - top <= bottom - row ? top : bottom;
        }

        return row;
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
