/*
 * Runs either one probe, when a Lab started this process for it, or the chosen benchmarks,
 * printing each figure as it comes. The exit code is 0 if everything chosen was measured within
 * budget, 1 if not, and 2 for an unknown name.
 */
using System.Globalization;
using Vemba.Bench.Benchmarks;
using Vemba.Desktop.Startup;

CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
// Comes before the names are checked, as the probe option is not a benchmark and would only print
// the usage.
if (Lab.TryRunProbe(args))
    return 0;

Benchmark[] all =
[
    new("rest", Rest.Measure),
    new("memory", Memory.Measure),
    new("click", Clicks.Measure),
    new("growth", Growth.Measure, NeedsDisplay: false),
    new("frames", Frames.Measure),
    new("screens", Screens.Measure),
    new("start", Start.Measure),
    new("salon", Salon.Measure),
];
if (args.Except(all.Select(benchmark => benchmark.Name)).Any())
{
    Console.Error.WriteLine($"Usage: Vemba.Bench [NAME...]   measures all, or some of: {string.Join(", ", all.Select(b => b.Name))}");
    return 2;
}

var chosen = all.Where(benchmark => args.Length == 0 || args.Contains(benchmark.Name)).ToList();
var isComplete = true;
try
{
    if (chosen.Exists(benchmark => benchmark.NeedsDisplay))
        Console.WriteLine(FloorWindow.Describe());
}
catch (StartupException error)
{
    Console.WriteLine($"Only \"growth\" can be measured without a display (try xvfb-run -a): {error.Message}");
    // Dropping a benchmark makes the exit code 1, even if the remaining figures keep their
    // budgets.
    isComplete = chosen.RemoveAll(benchmark => benchmark.NeedsDisplay) == 0;
}

// What needs no window runs beside the first figures, which a busy core does not disturb, and is over before any frame is timed.
var lab = new Lab();
// ToList makes the task do the measuring; a lazy sequence would put it off until the figures are
// read.
var aside = chosen.Where(b => !b.NeedsDisplay).ToDictionary(b => b, b => Task.Run(() => b.Measure(lab).ToList()));
foreach (var figure in chosen.SelectMany(benchmark => aside.GetValueOrDefault(benchmark)?.Result ?? benchmark.Measure(lab)))
{
    Console.WriteLine(figure);
    isComplete &= figure.IsOk;
}

return isComplete ? 0 : 1;
