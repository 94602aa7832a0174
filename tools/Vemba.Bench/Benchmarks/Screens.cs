/*
 * Finds out in which frame of which scene each view first appears, and then times those frames in
 * a real window. FindOpenings makes the plan without a window, and Measure passes it as JSON to
 * TimeOpenings, which replays the scenes that have openings. That replay is run three times, and
 * the median for each view decides.
 */
using Vemba.Testing.Scenes;
using Vemba.Wiring.Mediation;

namespace Vemba.Bench.Benchmarks;

/// <summary>Plays the gallery's scenes in one process, and times each view when it first opens, its code and art still cold.</summary>
internal static class Screens
{
    private const int Milliseconds = 50;
    private const int Runs = 3;
    private const int Listed = 5;

    public static IEnumerable<Figure> Measure(Lab lab)
    {
        var plan = ProbeJson.Write(lab.Run(FindOpenings));
        // The runs are pooled by view name, so times of 40, 70 and 45 ms give 45, and one slow run
        // does not decide.
        var screens = Enumerable.Range(0, Runs).SelectMany(_ => lab.Run(TimeOpenings, plan))
            .GroupBy(opening => opening.Key, opening => opening.Value, (name, times) => (Name: name, Time: times.Median()))
            .OrderByDescending(screen => screen.Time)
            .ToList();
        var over = screens.Count(screen => screen.Time >= Milliseconds);
        // Names all the screens at or over the limit, and at least the five slowest: 2 over still
        // lists 5, and 8 over lists 8.
        var slowest = screens.Take(Math.Max(over, Listed)).Select(screen => $"{screen.Name} {screen.Time:0}");
        yield return new($"Opening a screen: slowest of {screens.Count}", screens[0].Time, "ms", Budget.Under(Milliseconds),
            $"{over} over; medians of {Runs}: {string.Join(", ", slowest)}");
    }

    /// <summary>A scene always takes the same frames, so a run without a window tells which ones need drawing.</summary>
    internal static List<Opening> FindOpenings()
    {
        // Shared by all the scenes, so a view type is charged to the first scene that shows it;
        // later on its code would no longer be cold.
        HashSet<Type> seen = [];
        List<Opening> openings = [];
        foreach (var scene in Scene.All)
        {
            // The splash screen, which is there already, belongs to the start of the program.
            using var world = new TestWorld(scene.Seed);
            using var game = new GameDriver(world);
            game.Stage.Update();
            TakeNewView();
            game.RunFrame = stage =>
            {
                var early = TakeNewView();
                stage.Update();
                // Looked for even when an early view was found, so that views made during the
                // update are not taken for new ones in the next frame.
                var late = TakeNewView();
                if ((early ?? late) is { } view)
                    openings.Add(new(scene.Name, stage.Clock.Frame, view, IsMadeBeforeFrame: early is not null));
            };
            scene.Arrange(game);
            game.Advance(OpeningWatch.EntrySeconds);

            // All new types are marked as seen, but only the first gives the opening its name, led
            // by the last part of its namespace: a view in a namespace ending in .Home is listed
            // as Home and its type name.
            string? TakeNewView() => game.All<View>().Select(view => view.GetType()).Where(seen.Add).ToList() is [var outermost, ..]
                ? $"{outermost.Namespace!.Split('.')[^1]}.{outermost.Name}"
                : null;
        }

        return openings;
    }

    internal static Dictionary<string, double> TimeOpenings(string plan)
    {
        using var window = new TimedWindow();
        Dictionary<string, double> times = [];
        foreach (var openings in ProbeJson.Read<List<Opening>>(plan).GroupBy(opening => opening.Scene))
        {
            var scene = Scene.All.Single(scene => scene.Name == openings.Key);
            using var world = new TestWorld(scene.Seed);
            using var game = new GameDriver(world);
            // The watch is set up before the scene is arranged, because openings can already occur
            // during that.
            var watch = new OpeningWatch(window, game, [.. openings]);
            scene.Arrange(game);
            game.Advance(2 * OpeningWatch.EntrySeconds);
            foreach (var opening in openings)
                times[opening.View] = watch.TimeOf(opening);
        }

        return times;
    }
}
