using Vemba.Desktop;

namespace Vemba.Bench.Harness;

/// <summary>The frame of a scene in which a kind of view is shown for the first time.</summary>
/// <param name="IsMadeBeforeFrame">The scene itself made the view, between two frames.</param>
internal sealed record Opening(string Scene, long Frame, string View, bool IsMadeBeforeFrame);

/// <summary>Draws and times the frames around a scene's openings. The others go undrawn, which keeps a run short.</summary>
internal sealed class OpeningWatch
{
    public const float EntrySeconds = EntryFrames * GameDriver.FrameSeconds;

    private const int EntryFrames = 12;
    private const int LeadFrames = 3;

    // A scene clicks on at once. A player needs at least this long to take in the screen before.
    private static readonly TimeSpan Reaction = TimeSpan.FromMilliseconds(150);

    private readonly Dictionary<long, double> _frames = [];
    private readonly IdleCollector _collector = new();

    public OpeningWatch(TimedWindow window, GameDriver game, List<Opening> openings)
    {
        var draw = window.Attach(game);

        // As in the program, the splash screen is drawn, and gets the login screen's picture ready.
        draw(game.Stage);

        var sinceFrame = new Stopwatch();
        var answeredBefore = TimeSpan.Zero;
        game.RunFrame = stage =>
        {
            // What the scene did between two frames, without what the web site did for it, as the window's frames are timed.
            var between = (sinceFrame.Elapsed - (game.World.Web.AnsweringTime - answeredBefore)).TotalMilliseconds;
            var frame = stage.Clock.Frame + 1;
            if (!openings.Exists(opening => frame - opening.Frame is >= -LeadFrames and < EntryFrames))
            {
                // Not drawn, but the pictures that drawing it would start are started, as the program's would be: such as those
                // that a screen gets ready for the next one.
                stage.Update();
                stage.PrepareToDraw();
                return;
            }

            draw(stage);
            var isMadeAlready = openings.Exists(opening => opening.Frame == frame && opening.IsMadeBeforeFrame);
            _frames[frame] = window.LastFrame.Milliseconds + (isMadeAlready ? between : 0);
            var isEntering = openings.Exists(opening => frame - opening.Frame is >= 0 and < EntryFrames);
            if (!isEntering && openings.Exists(opening => opening.Frame == frame + 1))
            {
                // The program's loop waits for the player as it would: collecting what is left over, if there is enough.
                _collector.CollectBefore(Reaction);
                Thread.Sleep(Reaction);
            }
            sinceFrame.Restart();
            answeredBefore = game.World.Web.AnsweringTime;
        };
    }

    /// <summary>Its first two frames together, as a fade may start from nothing; or a slower one of its entry.</summary>
    public double TimeOf(Opening opening) => Math.Max(
        _frames[opening.Frame] + _frames[opening.Frame + 1], Enumerable.Range(0, EntryFrames).Max(i => _frames[opening.Frame + i]));
}
