using SkiaSharp;
using Vemba.Engine.Scene;

namespace Vemba.Engine.Graphics;

/// <summary>One node as it appears in a frame. Rectangles are window pixels with y pointing down.</summary>
/// <param name="Transform">From the node's own pixels, counted from its top left corner, to the window's.</param>
/// <param name="Area">The pixels that the node's painting may touch; empty when it paints nothing.</param>
internal readonly record struct DrawItem(
    Node Node, Matrix3x2 Transform, Vector2 Size, float Density, float Alpha, Shade Shade, SKRect Clip, SKRect Area, bool StopsPointer)
{
    public bool IsOnPixelGrid => Transform is { M11: 1, M12: 0, M21: 0, M22: 1 };

    public bool Contains(Vector2 point) =>
        Clip.Contains(point.X, point.Y)
        && Matrix3x2.Invert(Transform, out var inverse)
        && new Rect(default, Size * Density).Contains(Vector2.Transform(point, inverse));

    /// <summary>Whether the node reaches over the whole area, give or take a pixel of rounding.</summary>
    public bool Covers(SKRect area) => Contains(new(area.Left + 1, area.Top + 1)) && Contains(new(area.Right - 1, area.Bottom - 1));
}

/// <summary>Where a node stood in the draw list of some revision, and whether its look has changed since.</summary>
/// <param name="Age">For how many revisions it has been the same.</param>
internal record struct DrawRecord(long Revision, int Index, bool IsStale = false, long Age = 0, bool IsInUnderlay = false);
