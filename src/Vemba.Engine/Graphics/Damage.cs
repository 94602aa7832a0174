using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vemba.Engine.Graphics;

/// <summary>The pixels to repaint, as a few separate rectangles: two far corners do not cost the space between.</summary>
internal sealed class Damage
{
    private const int MostAreas = 8;

    private readonly List<SKRectI> _areas = [];

    public ReadOnlySpan<SKRectI> Areas => CollectionsMarshal.AsSpan(_areas);

    /// <summary>The box around all the areas; empty without any.</summary>
    public SKRectI Bounds
    {
        get
        {
            var all = SKRectI.Empty;
            foreach (var area in _areas)
                all = all.IsEmpty ? area : SKRectI.Union(all, area);
            return all;
        }
    }

    public void Add(SKRect area)
    {
        if (area is { Width: > 0, Height: > 0 })
            Merge(SKRectI.Ceiling(area, outwards: true));
    }

    public void Clear() => _areas.Clear();

    private void Merge(SKRectI area)
    {
        var nearest = 0;
        var leastWaste = long.MaxValue;
        for (var i = 0; i < _areas.Count; i++)
        {
            var waste = area.IntersectsWith(_areas[i]) ? -1 : Pixels(SKRectI.Union(area, _areas[i])) - Pixels(_areas[i]);
            if (waste < leastWaste)
            {
                nearest = i;
                leastWaste = waste;
            }
        }

        if (leastWaste >= 0 && _areas.Count < MostAreas)
        {
            _areas.Add(area);
            return;
        }

        // The larger rectangle may overlap yet another.
        area = SKRectI.Union(area, _areas[nearest]);
        _areas.RemoveAt(nearest);
        Merge(area);
    }

    private static long Pixels(SKRectI area) => (long)area.Width * area.Height;
}
