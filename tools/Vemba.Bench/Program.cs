using System.Globalization;
using Vemba.Bench.Benchmarks;
using Vemba.Desktop.Startup;

CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
if (Lab.TryRunProbe(args))
    return 0;

Benchmark[] all =
[
    new("frames", Frames.Measure),
    new("rest", Rest.Measure),
    new("click", Clicks.Measure),
    new("screens", Screens.Measure),
    new("start", Start.Measure),
    new("memory", Memory.Measure),
    new("growth", Growth.Measure, NeedsDisplay: false),
    new("salon", Salon.Measure),
];
if (args.Except(all.Select(benchmark => benchmark.Name)).Any())
{
    Console.Error.WriteLine($"Usage: Vemba.Bench [NAME...]   measures everything, or some of: {string.Join(", ", all.Select(b => b.Name))}");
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
    Console.WriteLine($"Only \"growth\" can be measured without a display and OpenGL (try xvfb-run -a): {error.Message}");
    isComplete = chosen.RemoveAll(benchmark => benchmark.NeedsDisplay) == 0;
}

var lab = new Lab();
foreach (var figure in chosen.SelectMany(benchmark => benchmark.Measure(lab)))
{
    Console.WriteLine(figure);
    isComplete &= figure.IsOk;
}

return isComplete ? 0 : 1;
