using Vemba.Client.Frame.Utilities;

namespace Vemba.Client.Screens.Table.PotBroken;

/// <summary>The arc of one chip or shard, from the middle of the pot to where it lands.</summary>
public readonly record struct ParticleFlight(Vector2 End)
{
    private const float ShortestFlight = 150;
    private const int Lowest = -300;
    private const int Highest = 200;
    private const int Widest = 370;
    private const int BesideThePot = 270;
    private const int SideScatter = 70;

    private static Vector2 Lift => new(0, 100);

    /// <summary>What falls lands to either side, never on the pot itself.</summary>
    public static ParticleFlight Draw(Random random)
    {
        while (true)
        {
            var y = random.Next(Lowest, Highest);
            var x = y < 0
                ? (random.Next(2) == 0 ? BesideThePot : -BesideThePot) + random.Next(-SideScatter, SideScatter)
                : random.Next(-Widest, Widest);
            if (new Vector2(x, y).Length() >= ShortestFlight)
                return new(new(x, y));
        }
    }

    public Vector2 At(float time) => BezierCurve.Cubic(time, Vector2.Zero, Lift, End, End + Lift);
}
