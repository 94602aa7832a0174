/*
 * Picks random characters and fixes the geometry of their picture once, in the constructor; ToPng
 * then computes each pixel from those strokes through ColourAt. SignUpRequests keeps the current
 * instance on the user and checks the typed answer against it.
 */
using System.Numerics;
using Vemba.LocalServer.Avatars;

namespace Vemba.LocalServer.SignUp;

/// <summary>A few characters, and a picture of them tilted, rippled and struck through.</summary>
internal sealed class Captcha
{
    private const int Width = 200;
    private const int Height = 70;
    private const int Length = 5;
    private const float Pitch = 35;
    private const float GridStep = 5;
    private const float MostTilt = 0.25f;
    private const float MostLift = 7;
    private const float PenRadius = 2.3f;
    private const float ThreadRadius = 0.8f;
    private const float RippleHeight = 2;
    private const float RippleLength = 9;
    private const int Threads = 3;

    private static readonly Vector3 ThreadColour = new(208, 72, 54);

    private readonly List<Stroke> _letters = [];
    private readonly List<Stroke> _threads = [];
    private readonly float _phase;

    public Captcha(Random random)
    {
        Text = random.GetString(StrokeFont.Characters, Length);
        _phase = Within(MathF.PI);
        foreach (var (index, character) in Text.Index())
        {
            // Centres the row on the picture: with five characters 35 apart, their centres lie at
            // x = 30, 65, 100, 135 and 170.
            var centre = new Vector2(Width / 2f + (index - (Length - 1) / 2f) * Pitch, Height / 2f + Within(MostLift));
            var tilt = Matrix3x2.CreateRotation(Within(MostTilt));
            // The order matters: strokes come centred on the origin, so scaling and tilting must
            // precede the move, or the tilt would swing the character away from its place.
            var placement = Matrix3x2.CreateScale(GridStep) * tilt * Matrix3x2.CreateTranslation(centre);
            _letters.AddRange(StrokeFont.StrokesOf(character).Select(stroke => stroke.Transformed(placement)));
        }

        // Each thread runs the full width, so its length is never zero, by which Stroke.DistanceTo
        // would divide.
        for (var thread = 0; thread < Threads; thread++)
            _threads.Add(new Stroke(new Vector2(0, random.Next(Height)), new Vector2(Width, random.Next(Height))));

        float Within(float limit) => limit * (2 * random.NextSingle() - 1);
    }

    public string Text { get; }

    public bool IsAnsweredBy(string answer) => string.Equals(answer.Trim(), Text, StringComparison.OrdinalIgnoreCase);

    public byte[] ToPng() => Png.Encode(Width, Height, ColourAt);

    /// <summary>
    /// Gives soft edges one pixel wide: for the pen's radius of 2.3, full ink up to 1.8 from a
    /// stroke, fading to none at 2.8.
    /// </summary>
    private static float Coverage(List<Stroke> strokes, Vector2 point, float radius) =>
        Math.Clamp(radius + 0.5f - strokes.Min(stroke => stroke.DistanceTo(point)), 0, 1);

    private Vector3 ColourAt(int x, int y)
    {
        // Bends the picture by shifting the point sampled, so the strokes themselves stay
        // straight.
        var point = new Vector2(x + Ripple(y), y + Ripple(x));
        var paper = Vector3.Lerp(Glazes.Cream, ThreadColour, Coverage(_threads, point, ThreadRadius));
        return Vector3.Lerp(paper, Glazes.Ink, Coverage(_letters, point, PenRadius));
    }

    private float Ripple(int along) => RippleHeight * MathF.Sin(_phase + along / RippleLength);
}
