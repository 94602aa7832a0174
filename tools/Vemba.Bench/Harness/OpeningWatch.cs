using Vemba.Wiring.Mediation;

namespace Vemba.Bench.Harness;

/// <summary>
/// Notices a kind of view that has not been shown before, and times its opening: the frame that makes it and the next together,
/// since a fade may start from nothing, or else the slowest frame of its entry.
/// </summary>
internal sealed class OpeningWatch(TimedWindow window)
{
    private const int EntryFrames = 20;

    // Between openings most frames go undrawn, which keeps a run short.
    private const int DrawEvery = 15;

    private readonly HashSet<Type> _seen = [];
    private readonly Dictionary<string, List<double>> _entries = [];
    private readonly Stopwatch _sinceFrame = new();
    private List<double>? _entry;

    public bool IsWatching => _entry is { Count: < EntryFrames };

    public Dictionary<string, double> Times =>
        _entries.ToDictionary(entry => entry.Key, entry => Math.Max(entry.Value.Take(2).Sum(), entry.Value.Max()));

    /// <param name="game">Already in the window. Its splash screen belongs to the start of the program.</param>
    public void Follow(GameDriver game)
    {
        var draw = game.RunFrame;
        TakeNewView(game);
        game.RunFrame = stage =>
        {
            // A scene may open a screen between two frames.
            var between = _sinceFrame.Elapsed.TotalMilliseconds;
            var opened = TakeNewView(game);
            var spent = opened is null ? 0 : between;

            var start = Stopwatch.GetTimestamp();
            stage.Update();
            spent += Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            if ((opened ?? TakeNewView(game)) is { } name)
                _entries[name] = _entry = [];

            if (IsWatching || stage.Clock.Frame % DrawEvery == 0)
                draw(stage);
            if (IsWatching)
                _entry!.Add(spent + window.LastFrame.Milliseconds);
            _sinceFrame.Restart();
        };
    }

    /// <returns>The name of the outermost one.</returns>
    private string? TakeNewView(GameDriver game) =>
        game.All<View>().Select(view => view.GetType()).Where(_seen.Add).ToList() is [var type, ..]
            ? $"{type.Namespace!.Split('.')[^1]}.{type.Name}"
            : null;
}
