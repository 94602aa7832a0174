using SkiaSharp;
using Vemba.Engine.Timing;

namespace Vemba.Engine.Graphics;

/// <summary>Keeps the rasters that are on screen, and lets the others go after a while: large ones soon, small ones late.</summary>
internal sealed class RasterCache(Clock clock) : IDisposable
{
    private const double LargeSeconds = 1;
    private const double SmallSeconds = 300;
    private const double SweepSeconds = 0.25;

    // Dragging the window's edge asks for a new size in every frame.
    private const int MostSizes = 6;

    private readonly Dictionary<Sprite, List<Raster>> _rasters = [];
    private long _frame;
    private double _nextSweep;

    /// <summary>The graphics card behind the window; null where the CPU draws.</summary>
    public GRContext? Gpu { get; set; }

    /// <summary>Whatever is not asked for from now on has left the screen.</summary>
    public void BeginFrame() => _frame++;

    /// <summary>Starts to make the raster if there is none.</summary>
    public Raster Get(Sprite sprite, SKSizeI size, float radius)
    {
        if (!_rasters.TryGetValue(sprite, out var sizes))
            _rasters[sprite] = sizes = [];

        var raster = Find(sizes, size, radius);
        if (raster is null)
        {
            if (sizes.Count >= MostSizes && sizes.MinBy(old => old.LastFrame) is { } oldest && oldest.LastFrame < _frame)
                Drop(sizes, oldest);
            raster = new(sprite, size, radius);
            sizes.Add(raster);
        }

        raster.LastFrame = _frame;
        raster.LastTime = clock.RealTime;
        return raster;
    }

    /// <summary>Call it in every update: a screen at rest draws no frames.</summary>
    public void Sweep()
    {
        if (clock.RealTime < _nextSweep)
            return;

        _nextSweep = clock.RealTime + SweepSeconds;
        foreach (var (sprite, sizes) in _rasters)
        {
            for (var i = sizes.Count - 1; i >= 0; i--)
            {
                if (sizes[i].LastFrame == _frame)
                    sizes[i].LastTime = clock.RealTime;
                else if (clock.RealTime - sizes[i].LastTime > (sizes[i].IsLarge ? LargeSeconds : SmallSeconds))
                    Drop(sizes, sizes[i]);
            }

            if (sizes.Count == 0)
                _rasters.Remove(sprite);
        }
    }

    public void Dispose()
    {
        foreach (var raster in _rasters.Values.SelectMany(sizes => sizes))
            raster.Dispose();
        _rasters.Clear();
    }

    private static Raster? Find(List<Raster> sizes, SKSizeI size, float radius)
    {
        foreach (var raster in sizes)
        {
            if (raster.Size == size && raster.Radius == radius)
                return raster;
        }

        return null;
    }

    private void Drop(List<Raster> sizes, Raster raster)
    {
        sizes.Remove(raster);
        raster.Dispose();

        // Skia would keep the texture, in case another picture of just that size comes along.
        if (raster.IsLarge)
            Gpu?.PurgeUnlockedResources(scratchResourcesOnly: true);
    }
}
