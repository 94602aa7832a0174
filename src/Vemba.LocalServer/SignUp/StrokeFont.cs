using System.Numerics;

namespace Vemba.LocalServer.SignUp;

/// <summary>A straight line of the pen.</summary>
internal readonly record struct Stroke(Vector2 From, Vector2 To)
{
    public Stroke Transformed(Matrix3x2 matrix) => new(Vector2.Transform(From, matrix), Vector2.Transform(To, matrix));

    public float DistanceTo(Vector2 point)
    {
        var line = To - From;
        return Vector2.Distance(point, From + line * Math.Clamp(Vector2.Dot(point - From, line) / line.LengthSquared(), 0, 1));
    }
}

/// <summary>Characters that are hard to mistake for one another, as pen strokes.</summary>
internal static class StrokeFont
{
    private static readonly Vector2 Centre = new(2, 4);

    /// <summary>Paths on a grid of 4 by 8, parted by commas. A point is two digits: its column, and its row from the top.</summary>
    private static readonly OrderedDictionary<char, string> Paths = new()
    {
        ['A'] = "08 20 48,15 35",
        ['C'] = "41 30 10 02 06 18 38 47",
        ['E'] = "40 00 08 48,04 34",
        ['F'] = "40 00 08,04 34",
        ['H'] = "00 08,40 48,04 44",
        ['K'] = "00 08,40 04 48",
        ['L'] = "00 08 48",
        ['M'] = "08 00 25 40 48",
        ['N'] = "08 00 48 40",
        ['P'] = "08 00 30 41 43 34 04",
        ['R'] = "08 00 30 41 43 34 04,24 48",
        ['T'] = "00 40,20 28",
        ['X'] = "00 48,40 08",
        ['Y'] = "00 24 40,24 28",
        ['3'] = "01 10 30 41 43 24 45 47 38 18 07",
        ['4'] = "38 30 06 46",
        ['6'] = "30 20 03 07 18 38 47 45 34 04",
        ['9'] = "18 28 45 41 30 10 01 03 14 44",
    };

    public static char[] Characters => [.. Paths.Keys];

    /// <summary>The strokes in grid steps, around the character's centre.</summary>
    public static IEnumerable<Stroke> StrokesOf(char character) => Paths[character].Split(',').SelectMany(path =>
    {
        var points = path.Split(' ').Select(point => new Vector2(point[0] - '0', point[1] - '0') - Centre).ToList();
        return points.Zip(points.Skip(1), (from, to) => new Stroke(from, to));
    });
}
