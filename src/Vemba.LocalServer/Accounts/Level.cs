namespace Vemba.LocalServer.Accounts;

/// <summary>How far a player has come. Level 2 takes ten points, and each further level ten more than the one before.</summary>
internal readonly record struct Level(int Number, long Points)
{
    private const int PointsPerWin = 3;
    private const int PointsPerPot = 10;
    private const int Step = 10;

    public long ReachedAt => Threshold(Number);

    public long NextAt => Threshold(Number + 1);

    public static Level Of(GameRecord record)
    {
        var points = record.Played + (long)record.Won * PointsPerWin + (long)record.PotsBroken * PointsPerPot;
        var number = 1;
        while (Threshold(number + 1) <= points)
            number++;
        return new Level(number, points);
    }

    private static long Threshold(long level) => Step * level * (level - 1) / 2;
}
