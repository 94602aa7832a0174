/*
 * Runs one trial per seed under a shared tally and goes on after a failure, so that one run
 * reports every seed that throws. Each trial names its steps through Note, which also restarts the
 * watchdog; a trial that hangs ends the whole process, without the closing report.
 */
using System.Globalization;
using Vemba.Client;
using Vemba.Testing.Scenes;

namespace Vemba.Fuzz;

/// <summary>Runs the trials of a range of seeds, each from the next scene, and reports what failed and what was covered.</summary>
internal static class Campaign
{
    private static readonly TimeSpan LongestStep = TimeSpan.FromSeconds(90);

    /// <returns>How many failed. A single trial prints its steps.</returns>
    public static int Run(Hazard hazard, int first, int count)
    {
        var (tally, failures, name) = (new Tally(), 0, "");
        // Not running until the first Note sets its time. It reads the name when it fires, so it
        // tells which trial was under way.
        using var watchdog = new Timer(_ => Environment.FailFast($"HANGS {name}"));
        for (var seed = first; seed < first + count; seed++)
        {
            // Neighbouring seeds start from neighbouring scenes, and the same seed gets the same
            // scene as long as the list is unchanged: with 10 scenes, seed 23 starts from index 3.
            var scene = Scene.All[seed % Scene.All.Count];
            name = string.Create(CultureInfo.InvariantCulture, $"{hazard} {seed} from {scene.Name}");
            try
            {
                Trial.Run(hazard, scene, seed, tally, Note);
            }
            catch (Exception fault)
            {
                failures++;
                Console.WriteLine($"FAILED {name}: {fault}");
            }
        }

        // Abstract views are left out, as they can never be on screen themselves.
        var unreached = typeof(Game).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(View)) && !type.IsAbstract)
            .Except(tally.Views);
        Console.WriteLine($"Never on screen: {string.Join(" ", unreached.Select(type => type.Name))}");
        Console.WriteLine($"Garbled: {string.Join(" ", tally.Garbled)}");
        Console.WriteLine($"{hazard}: {count} seeds, {failures} failed, {tally.Steps} steps, {tally.Frames} frames, "
            + $"{tally.Drawings} of them drawn, {tally.Outages} outages");
        return failures;

        void Note(string step)
        {
            // Each step gets the full 90 seconds anew, however long the trial has taken.
            watchdog.Change(LongestStep, Timeout.InfiniteTimeSpan);
            if (count == 1)
                Console.WriteLine(step);
        }
    }
}
