/*
 * Precomputes the corners of a shake, each nearly opposite the last and nearer the centre, and
 * eases between them.
 */
namespace Vemba.Engine.Animation;

/// <summary>A zigzag inside the unit circle that starts and ends at the centre and fades on the way.</summary>
internal sealed class ShakePath
{
    private const int FewestJolts = 2;

    private readonly Vector2[] _points;

    public ShakePath(int jolts, float randomness, Random random)
    {
        jolts = Math.Max(jolts, FewestJolts);
        // The first and last points stay zero, the centre. Four jolts make six points, with
        // lengths 0, 1, 0.75, 0.5, 0.25 and 0.
        _points = new Vector2[jolts + 2];
        var degrees = 0f;
        for (var i = 0; i < jolts; i++)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
            _points[i + 1] = new Vector2(cos, sin) * (1 - (float)i / jolts);
            degrees += 180 + (random.NextSingle() * 2 - 1) * randomness;
        }
    }

    public Vector2 At(float share)
    {
        var place = share * (_points.Length - 1);
        // At share 1 the index stays on the last segment, whose end is then reached exactly.
        var index = Math.Min((int)place, _points.Length - 2);
        return Vector2.Lerp(_points[index], _points[index + 1], Ease.InOutSine.Apply(place - index));
    }
}
