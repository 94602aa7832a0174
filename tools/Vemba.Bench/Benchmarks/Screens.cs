using Vemba.Testing.Scenes;

namespace Vemba.Bench.Benchmarks;

/// <summary>Plays every scene of the gallery in one process, and times each view when it first opens, its code and art still cold.</summary>
internal static class Screens
{
    private const int Milliseconds = 50;
    private const int Runs = 3;
    private const int Listed = 5;

    public static IEnumerable<Figure> Measure(Lab lab)
    {
        var screens = Enumerable.Range(0, Runs).SelectMany(_ => lab.Run(OpenAll))
            .GroupBy(opening => opening.Key, opening => opening.Value, (name, times) => (Name: name, Time: times.Median()))
            .OrderByDescending(screen => screen.Time)
            .ToList();
        var slowest = screens.Where((screen, rank) => rank < Listed || screen.Time >= Milliseconds);
        yield return new($"Opening a screen: slowest of {screens.Count}", screens[0].Time, "ms", Budget.Under(Milliseconds),
            $"medians of {Runs}: " + string.Join(", ", slowest.Select(screen => $"{screen.Name} {screen.Time:0}")));
    }

    private static Dictionary<string, double> OpenAll()
    {
        using var window = new TimedWindow();
        var openings = new OpeningWatch(window);
        foreach (var scene in Scene.All)
        {
            using var world = new TestWorld(scene.Seed);
            using var game = window.Show(new GameDriver(world));
            openings.Follow(game);
            scene.Arrange(game);
            do
                game.Step();
            while (openings.IsWatching);
        }

        return openings.Times;
    }
}
