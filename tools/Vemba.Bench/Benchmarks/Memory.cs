namespace Vemba.Bench.Benchmarks;

/// <summary>The resident memory of the whole program at a table, as it is: no collection is asked for.</summary>
internal static class Memory
{
    private const double Megabyte = 1 << 20;
    private const int MegabytesOverFloor = 80;

    public static IEnumerable<Figure> Measure(Lab lab)
    {
        var floor = lab.Run(FloorWindow.Run).ResidentBytes / Megabyte;
        yield return new("Resident memory at the table", lab.Run(AtTable) / Megabyte, "MB", Budget.AtMost(floor + MegabytesOverFloor),
            $"floor {floor:0} MB");
    }

    private static long AtTable()
    {
        var resident = 0L;
        LiveGame.Play(game => game.ReachOwnMove().Concat(LiveGame.Do(() => resident = Environment.WorkingSet)));
        return resident;
    }
}
