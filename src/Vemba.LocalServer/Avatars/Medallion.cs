using System.Numerics;

namespace Vemba.LocalServer.Avatars;

/// <summary>A tile with a rosette, painted from the rim inwards. Lengths are fractions of the radius.</summary>
internal sealed class Medallion(Glazes glazes, int petals, bool pointed, int size)
{
    private const float Outline = 0.011f;

    private readonly float _pixel = 2f / size;

    public byte[] ToPng() => Png.Encode(size, size, (x, y) => ColourAt((x + 0.5f) * _pixel - 1, 1 - (y + 0.5f) * _pixel));

    /// <summary>The distance to a pointed leaf that lies along the x axis.</summary>
    private static float Leaf(Vector2 point, float from, float to, float halfWidth)
    {
        var halfLength = (to - from) / 2;
        var arc = (halfLength * halfLength + halfWidth * halfWidth) / (2 * halfWidth);
        return Disc(point, new Vector2(from + halfLength, halfWidth - arc), arc);
    }

    private static float Disc(Vector2 point, Vector2 centre, float radius) => Vector2.Distance(point, centre) - radius;

    /// <summary>The distance to a star whose tip lies on the x axis and whose notch lies half a sector further.</summary>
    private static float Star(Vector2 point, float tip, float notch, float halfSector)
    {
        var edge = Vector2.Normalize(notch * new Vector2(MathF.Cos(halfSector), MathF.Sin(halfSector)) - new Vector2(tip, 0));
        return (point.X - tip) * edge.Y - point.Y * edge.X;
    }

    private Vector3 ColourAt(float x, float y)
    {
        // Every petal is alike and mirrored, so one half sector describes the tile: once around a petal, once between two.
        var radius = MathF.Sqrt(x * x + y * y);
        var halfSector = MathF.PI / petals;
        var angle = MathF.Abs(MathF.IEEERemainder(MathF.Atan2(x, y), 2 * halfSector));
        var onPetal = radius * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        var between = radius * new Vector2(MathF.Cos(halfSector - angle), MathF.Sin(halfSector - angle));
        var corner = new Vector2(MathF.Abs(x), MathF.Abs(y));
        var field = pointed
            ? Star(onPetal, 0.95f, 0.7f, halfSector)
            : MathF.Min(radius - 0.62f, Disc(onPetal, new Vector2(0.6f, 0), 0.3f));

        var colour = glazes.Ground;
        Paint(Disc(corner, Vector2.One, 0.36f), glazes.Field);
        Paint(Disc(corner, Vector2.One, 0.24f), glazes.Accent);
        Paint(Disc(between, new Vector2(0.89f, 0), 0.05f), glazes.Field);
        Paint(field, glazes.Field);
        Paint(Leaf(between, 0.36f, 0.68f, 0.4f / petals), glazes.Accent);
        Paint(Leaf(onPetal, 0.12f, 0.82f, 0.95f / petals), glazes.Petal);
        Paint(Leaf(onPetal, 0.32f, 0.64f, 0.34f / petals), glazes.Field);
        Paint(Star(between, 0.33f, 0.22f, halfSector), glazes.Ground);
        Paint(radius - 0.14f, Glazes.Cream);
        Paint(radius - 0.07f, glazes.Accent);
        return colour;

        void Paint(float distance, Vector3 glaze)
        {
            // Nearly every pixel lies well outside a shape or well inside it, and needs no mixing.
            if (distance > Outline + _pixel)
                return;

            colour = distance < -Outline - _pixel
                ? glaze
                : Vector3.Lerp(Vector3.Lerp(colour, Glazes.Ink, Coverage(distance - Outline)), glaze, Coverage(distance + Outline));
        }
    }

    private float Coverage(float distance) => Math.Clamp(0.5f - distance / _pixel, 0, 1);
}
