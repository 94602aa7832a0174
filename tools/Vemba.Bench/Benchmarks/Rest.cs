/*
 * Lets the live program run untouched at the login screen and at the player's own move, and reads
 * how much it draws, allocates and computes meanwhile. AtLogin and AtTable tell Watch how to
 * arrive. Watch joins that to a settling pause and to Idle in one sequence of waits for
 * LiveGame.Play, and Report makes figures of the reading.
 */
namespace Vemba.Bench.Benchmarks;

/// <summary>The whole program left alone, for long enough to include its pings and a keep-alive.</summary>
internal static class Rest
{
    private const float Seconds = 10;
    private const float SettlingSeconds = 3;
    private const int MostFrames = 1000;
    private const double PercentOfCore = 0.5;

    public static IEnumerable<Figure> Measure(Lab lab) => Report("login", lab.Run(AtLogin)).Concat(Report("table", lab.Run(AtTable)));

    private static Figure[] Report(string screen, Reading rest) =>
    [
        new($"At rest, {screen}: frames drawn", rest.FramesDrawn, "frames", Budget.AtMost(0), $"in {Seconds} s"),
        new($"At rest, {screen}: allocated per frame", rest.Allocations.Median(), "bytes", Budget.AtMost(0),
            $"median; {rest.Allocations.Count(bytes => bytes > 0)} of {rest.Allocations.Count} frames allocate, "
            + $"{rest.Allocations.Sum()} bytes in all"),
        new($"At rest, {screen}: processor", rest.PercentOfCore, "%", Budget.AtMost(PercentOfCore), "of one core, all threads"),
    ];

    internal static Reading AtLogin() => Watch(game => game.ReachLogin());

    internal static Reading AtTable() => Watch(game => game.ReachOwnMove());

    private static Reading Watch(Func<LiveGame, IEnumerable<float>> arrive)
    {
        Reading? reading = null;
        // The sequence is lazy, so Idle's counters start only once the arrival and the settling
        // pause are over.
        LiveGame.Play(game => arrive(game).Append(SettlingSeconds).Concat(Idle(game)));
        return reading!;

        IEnumerable<float> Idle(LiveGame game)
        {
            // Room is made in advance, because a list that grew while it was measuring would show
            // up as an allocation itself.
            List<long> totals = new(MostFrames);
            game.Stage.Root.EveryFrame(() => totals.Add(GC.GetAllocatedBytesForCurrentThread()));
            var (drawn, clock, used) = (game.Loop.FramesDrawn, Stopwatch.StartNew(), Environment.CpuUsage.TotalTime);
            yield return Seconds;

            // This runs when the sequence is resumed after the wait. Processor time of 0.05 s over
            // 10 s is a share of 0.005, reported as 0.5 %.
            var share = (Environment.CpuUsage.TotalTime - used) / clock.Elapsed;
            // Neighbouring totals are subtracted to get each frame's bytes: 100, 100, 164 become 0
            // and 64, one value fewer than there were totals.
            reading = new(game.Loop.FramesDrawn - drawn, [.. totals.Zip(totals.Skip(1), (before, after) => after - before)], 100 * share);
        }
    }

    internal sealed record Reading(long FramesDrawn, List<double> Allocations, double PercentOfCore);
}
