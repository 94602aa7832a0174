using SkiaSharp;

namespace Vemba.Engine.Graphics;

/// <summary>
/// Draws for one node at a time. It takes canvas units from the node's top left corner and hands Skia whole pixels,
/// so that whatever is neither turned nor scaled lands on the pixel grid.
/// </summary>
internal sealed class Painter(RasterCache rasters, Faults faults) : IDisposable
{
    private const int MostFilters = 256;
    private const int LongestSide = 8192;
    private const float DisabledOpacity = 0.55f;

    // A turned or rounded rectangle larger than this is kept in one band rather than held as a mask; and the masks held take
    // no more than this many pixels, a byte each.
    private const float MostShapePixels = 1024 * 1024;
    private const long MostHeldShapePixels = 8 << 20;

    private readonly SKPaint _paint = new() { IsAntialias = true };
    private readonly Dictionary<Tinting, SKColorFilter> _filters = [];
    private readonly Dictionary<(int Width, int Height, float Radius), SKImage> _shapes = [];
    private long _shapePixels;
    private SKCanvas? _canvas;
    private float _alpha;
    private Shade _shade;
    private SKFilterMode _filterMode;
    private SKRect _area;

    /// <summary>Pixels per canvas unit.</summary>
    public float Density { get; private set; }

    /// <summary>How the node is turned and scaled, without where it stands.</summary>
    public Matrix3x2 Warp { get; private set; }

    private bool IsTurned => Warp is not { M12: 0, M21: 0 };

    private SKCanvas Canvas => _canvas ?? throw new InvalidOperationException("Nothing is being painted.");

    /// <summary>Starts on the rasters that the frame lacks, and marks the others as still in use.</summary>
    public void Prepare(ReadOnlySpan<DrawItem> items)
    {
        rasters.BeginFrame();
        foreach (ref readonly var item in items)
        {
            (Density, _shade) = (item.Density, item.Shade);
            if (!item.Area.IsEmpty)
                item.Node.Prepare(this);
        }
    }

    /// <summary>Paints that area afresh: the items on the underlay, or else on black.</summary>
    public void Paint(SKCanvas canvas, SKRectI area, ReadOnlySpan<DrawItem> items, Underlay? underlay = null)
    {
        var saved = canvas.Save();
        canvas.ClipRect(area);
        if (underlay is { Count: > 0 })
            underlay.CopyTo(canvas);
        else
            canvas.Clear(SKColors.Black);

        foreach (ref readonly var item in items[(underlay?.Count ?? 0)..])
        {
            if (item.Area.IntersectsWith(area))
                Paint(canvas, item);
        }

        canvas.RestoreToCount(saved);
    }

    /// <summary>The pixels with which a sprite is drawn at that size. A sliced one is stretched from its natural size.</summary>
    public Raster RasterOf(Sprite sprite, Vector2 size, float cornerRadius = 0)
    {
        var pixels = Vector2.Clamp(Vector2.Round((sprite.IsSliced ? sprite.Size : size) * Density), Vector2.One, new(LongestSide));
        return rasters.Get(sprite, new((int)pixels.X, (int)pixels.Y), sprite.IsSliced ? 0 : cornerRadius * Density);
    }

    /// <summary>Starts on the pixels of a sprite that is about to be drawn, in the colours that it will be drawn in.</summary>
    public void Prepare(Sprite sprite, Vector2 size, Color tint, float cornerRadius = 0)
    {
        var raster = RasterOf(sprite, size, cornerRadius);
        if (KeptLookOf(tint) is { } look)
            raster.Expect(look);
    }

    public void DrawSprite(Sprite sprite, Vector2 topLeft, Vector2 size, Color tint, float cornerRadius = 0)
    {
        var target = ToPixels(topLeft, size);
        if (target.Width < 1 || target.Height < 1)
            return;

        _paint.Color = SKColors.White.WithAlpha(tint.ToSkia(_alpha).Alpha);
        var raster = RasterOf(sprite, size, cornerRadius);
        var image = raster.ImageFor(rasters.Gpu);
        var tinted = KeptLookOf(tint) is { } look ? raster.TintedImage(look) : null;
        _paint.ColorFilter = tinted is null ? FilterFor(LookOf(tint)) : null;
        image = tinted ?? image;
        var frame = sprite.FrameAt(raster.Size);
        if (sprite.IsSliced)
            DrawSliced(sprite, image, frame, target);
        else
            DrawImage(image, new(target.Left - frame, target.Top - frame));
        _paint.ColorFilter = null;
    }

    public void FillRect(Vector2 topLeft, Vector2 size, Color color, float cornerRadius = 0)
    {
        _paint.Color = color.ToSkia(_alpha);
        var rect = ToPixels(topLeft, size);
        var radius = cornerRadius * Density;

        // Skia fills a slanted or curved edge a little otherwise where a band's clip cuts the shape, and a rounded corner even
        // where the clip cuts only the straight sides. Drawn as a picture is, from a mask of its shape, a band may cut it: the
        // cards of a fanned hand are veiled so, and a dialog's sheet leaves room for bands.
        if (IsTurned || radius > 0)
        {
            if (rect.Width * rect.Height <= MostShapePixels)
            {
                DrawImage(ShapeOf((int)rect.Width, (int)rect.Height, radius), new(rect.Left - 1, rect.Top - 1));
                return;
            }

            BandedPainter.KeepWhole(Canvas, Canvas.TotalMatrix.MapRect(rect));
        }

        Canvas.DrawRoundRect(rect, radius, radius, _paint);
    }

    /// <param name="blob">Glyphs that were placed for the current <see cref="Density"/>.</param>
    public void DrawGlyphs(SKTextBlob blob, Vector2 topLeft, Color color)
    {
        _paint.Color = color.ToSkia(_alpha);
        Canvas.DrawText(blob, MathF.Round(topLeft.X * Density), MathF.Round(topLeft.Y * Density), _paint);
    }

    /// <param name="image">Made for the current <see cref="Density"/>, with a frame of that many pixels around its content.</param>
    public void DrawPixels(SKImage image, int frame, Vector2 topLeft)
    {
        var corner = Vector2.Round(topLeft * Density) - new Vector2(frame);
        _paint.Color = Color.White.ToSkia(_alpha);
        DrawImage(image, new(corner.X, corner.Y));
    }

    /// <summary>Limits the rest of this node's painting.</summary>
    public void ClipRect(Vector2 topLeft, Vector2 size)
    {
        if (IsTurned)
            BandedPainter.KeepWhole(Canvas, _area);
        Canvas.ClipRect(ToPixels(topLeft, size));
    }

    /// <summary>Limits the rest of this node's painting to a wedge that sweeps clockwise from twelve o'clock.</summary>
    public void ClipWedge(Vector2 size, float share)
    {
        // The arc runs well clear of the corners, and the wedge's rows are kept whole, so that no band's clip cuts it.
        var area = ToPixels(default, size);
        area.Inflate(area.Width / 2, area.Height / 2);
        using var wedge = new SKPathBuilder();
        wedge.MoveTo(area.MidX, area.MidY);
        wedge.ArcTo(area, -90, 360 * share, forceMoveTo: false);
        wedge.Close();
        using var path = wedge.Detach();
        BandedPainter.KeepWhole(Canvas, Canvas.TotalMatrix.MapRect(area));
        Canvas.ClipPath(path, antialias: true);
    }

    public void Dispose()
    {
        _paint.Dispose();
        ForgetFilters();
        ForgetShapes();
    }

    private void Paint(SKCanvas canvas, in DrawItem item)
    {
        _canvas = canvas;
        _shade = item.Shade;
        Density = item.Density;
        Warp = item.Transform with { Translation = default };
        _area = item.Area;
        _alpha = item.Shade == Shade.Disabled ? item.Alpha * DisabledOpacity : item.Alpha;
        _filterMode = item.IsOnPixelGrid ? SKFilterMode.Nearest : SKFilterMode.Linear;

        var saved = canvas.Save();
        var m = item.Transform;
        canvas.ClipRect(item.Clip);
        canvas.Concat(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));

        // The canvas outlives the frame: an exception must not leave this node's clip and transform on it.
        faults.Guard((item.Node, Painter: this), static call => call.Node.Paint(call.Painter));
        _paint.ColorFilter = null;
        canvas.RestoreToCount(saved);
    }

    /// <summary>
    /// Turned, an image is filled without anti-aliasing, and its filtering smooths the edge instead, out of the clear pixel that
    /// frames every raster: so a band's clip, which shifts a slanted edge a little, changes nothing. Scaled alone, it stays a
    /// rectangle, which Skia fills alike wherever a clip cuts it.
    /// </summary>
    private void DrawImage(SKImage image, SKPoint corner)
    {
        _paint.IsAntialias = !IsTurned;
        Canvas.DrawImage(image, corner.X, corner.Y, new SKSamplingOptions(_filterMode), _paint);
        _paint.IsAntialias = true;
    }

    private void DrawSliced(Sprite sprite, SKImage image, int frame, SKRect target)
    {
        var middle = new SKRectI(
            frame + Edge(sprite.Border.Left, sprite.Border.Total.X, target.Width),
            frame + Edge(sprite.Border.Top, sprite.Border.Total.Y, target.Height),
            image.Width - frame - Edge(sprite.Border.Right, sprite.Border.Total.X, target.Width),
            image.Height - frame - Edge(sprite.Border.Bottom, sprite.Border.Total.Y, target.Height));
        target.Inflate(frame, frame);
        _paint.IsAntialias = !IsTurned;
        Canvas.DrawImageNinePatch(image, middle, target, SKFilterMode.Linear, _paint);
        _paint.IsAntialias = true;

        // In a target too small for both edges, cut them short rather than squash the corners.
        int Edge(float width, float both, float room) => (int)(width * MathF.Min(Density, both > 0 ? room / both : 0));
    }

    private SKRect ToPixels(Vector2 topLeft, Vector2 size)
    {
        var origin = Vector2.Round(topLeft * Density);
        var extent = Vector2.Round(size * Density);
        return SKRect.Create(origin.X, origin.Y, extent.X, extent.Y);
    }

    private Tinting LookOf(Color tint) => new(tint with { A = 255 }, _shade);

    /// <summary>A look that a raster keeps a copy in: a graphics card changes colours for free, the processor does not.</summary>
    private Tinting? KeptLookOf(Color tint) => LookOf(tint) is { IsNone: false } look && rasters.Gpu is null ? look : null;

    private SKColorFilter? FilterFor(Tinting tinting)
    {
        if (tinting.IsNone)
            return null;
        if (_filters.TryGetValue(tinting, out var filter))
            return filter;
        if (_filters.Count >= MostFilters)
            ForgetFilters();

        return _filters[tinting] = SKColorFilter.CreateColorMatrix(tinting.ToMatrix());
    }

    /// <summary>
    /// A mask of a rectangle with those rounded corners, in a clear pixel all round, which the paint's colour fills as it is drawn.
    /// </summary>
    private SKImage ShapeOf(int width, int height, float radius)
    {
        if (_shapes.TryGetValue((width, height, radius), out var shape))
            return shape;

        if (_shapes.Count >= MostFilters || _shapePixels + (long)width * height > MostHeldShapePixels)
            ForgetShapes();
        _shapePixels += (long)width * height;
        using var surface = SKSurface.Create(new SKImageInfo(width + 2, height + 2, SKColorType.Alpha8, SKAlphaType.Premul));
        using var paint = new SKPaint { IsAntialias = true };
        surface.Canvas.DrawRoundRect(SKRect.Create(1, 1, width, height), radius, radius, paint);
        return _shapes[(width, height, radius)] = surface.Snapshot();
    }

    private void ForgetShapes()
    {
        foreach (var shape in _shapes.Values)
            shape.Dispose();
        _shapes.Clear();
        _shapePixels = 0;
    }

    private void ForgetFilters()
    {
        foreach (var filter in _filters.Values)
            filter.Dispose();
        _filters.Clear();
    }
}
