using SkiaSharp;

namespace Vemba.Engine.Graphics;

/// <summary>
/// A picture of the back of the scene, up to its last large layer that is at rest. Whatever moves in front of a background,
/// a table and a dimming then costs one copy instead of blending them all again.
/// </summary>
internal sealed class Underlay : IDisposable
{
    // Shares of the window: a layer worth keeping, and one so large that it is not worth keeping what lies over it while it moves.
    private const float LayerShare = 1 / 4f;
    private const float MoverShare = 1 / 16f;
    private const int RevisionsToSettle = 4;

    private readonly SKPaint _copy = new() { BlendMode = SKBlendMode.Src };
    private readonly BandedPainter _banded = new();
    private readonly Damage _damage = new();
    private SKSurface? _surface;
    private SKImage? _picture;

    /// <summary>How many of the draw list's first items it holds.</summary>
    public int Count { get; private set; }

    /// <summary>An item that was at that place in the previous list has changed or gone.</summary>
    public void Remove(int index, SKRect area)
    {
        if (index < Count)
            _damage.Add(area);
    }

    /// <summary>Takes its share of a new list, whose nodes' records are up to date.</summary>
    public void Choose(ReadOnlySpan<DrawItem> items, SKSize window)
    {
        Count = 0;
        for (var i = 0; i < items.Length; i++)
        {
            var share = items[i].Area.Width * items[i].Area.Height / (window.Width * window.Height);
            if (share >= MoverShare && items[i].Node.Drawn.Age < RevisionsToSettle)
                break;
            if (share >= LayerShare)
                Count = i + 1;
        }

        for (var i = 0; i < items.Length; i++)
        {
            ref var record = ref items[i].Node.Drawn;
            var belongs = i < Count;
            if (record.IsInUnderlay != belongs)
                _damage.Add(items[i].Area);
            record.IsInUnderlay = belongs;
        }
    }

    /// <summary>Brings the picture up to date, on the same device as the canvas that it will be copied to.</summary>
    public void Repaint(ReadOnlySpan<DrawItem> items, Painter painter, SKSizeI window, GRRecordingContext? gpu)
    {
        if (Count == 0)
            return;

        if (_picture?.Info.Size != window)
        {
            _surface?.Dispose();
            var format = new SKImageInfo(window.Width, window.Height);
            _surface = gpu is not null
                ? SKSurface.Create(gpu, budgeted: false, format.WithColorType(SKColorType.Rgba8888))
                : SKSurface.Create(format);
            _damage.Add(SKRect.Create(window));
        }

        if (_damage.Areas.IsEmpty)
            return;

        // While a snapshot lives, painting would copy the whole surface first.
        _picture?.Dispose();
        var canvas = gpu is null ? _banded.Begin(_surface!) : _surface!.Canvas;
        foreach (var area in _damage.Areas)
            painter.Paint(canvas, area, items[..Count]);
        if (gpu is null)
            _banded.End(_damage.Bounds);
        _damage.Clear();
        _picture = _surface!.Snapshot();
    }

    /// <summary>Fills the canvas's clip.</summary>
    public void CopyTo(SKCanvas canvas) => canvas.DrawImage(_picture, 0, 0, SKSamplingOptions.Default, _copy);

    public void Dispose()
    {
        _banded.Dispose();
        _picture?.Dispose();
        _surface?.Dispose();
        _copy.Dispose();
    }
}
