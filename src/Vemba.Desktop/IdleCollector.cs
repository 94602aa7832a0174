using SkiaSharp;

namespace Vemba.Desktop;

/// <summary>
/// Collects the young generation before a wait of the loop, if enough has been allocated since the last collection. A collection
/// that falls in a frame adds its time to it, and the frame that opens a screen after a click allocates the most.
/// Skia's resource cache is emptied then too: left to its own limit, it keeps what was made for the pictures rasterised so far,
/// tens of megabytes at a table, which are seldom asked for again. Its cache of glyphs, which every frame reads, is kept.
/// </summary>
internal sealed class IdleCollector
{
    // A wait long enough to spend a collection in, and allocations enough to make it worth one.
    private const double IdleMilliseconds = 100;
    private const long BytesForCollection = 2 << 20;

    private long _allocatedAtCollection;
    private int _collections;

    public void CollectBefore(TimeSpan wait)
    {
        var allocated = GC.GetTotalAllocatedBytes();
        if (GC.CollectionCount(0) != _collections)
            (_collections, _allocatedAtCollection) = (GC.CollectionCount(0), allocated);
        if (wait.TotalMilliseconds < IdleMilliseconds || allocated - _allocatedAtCollection < BytesForCollection)
            return;

        GC.Collect(0);
        SKGraphics.PurgeResourceCache();
        (_collections, _allocatedAtCollection) = (GC.CollectionCount(0), GC.GetTotalAllocatedBytes());
    }
}
