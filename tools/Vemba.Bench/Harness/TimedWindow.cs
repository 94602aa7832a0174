using Microsoft.Extensions.Logging.Abstractions;
using SDL;
using Vemba.Testing.Fakes;
using Vemba.Desktop;
using Vemba.Desktop.Windowing;

namespace Vemba.Bench.Harness;

/// <summary>
/// One frame from its events to its swap. The server's work, which has a thread of its own in the game, is not in it: neither the
/// game server's nor its web site's, which answers the client's requests at once here.
/// </summary>
internal readonly record struct Frame(double Milliseconds, bool IsDrawn);

/// <summary>The desktop's window and frame loop under a <see cref="GameDriver"/>, so that a flow is drawn and timed as it plays.</summary>
internal sealed class TimedWindow : IDisposable
{
    private readonly SdlWindow _window = SdlWindow.Open(Application.Title, software: false, NullLogger.Instance);
    private readonly Pacer _pacer = new();
    private List<Frame>? _recording;

    // Waiting for the display's refresh is not work.
    public TimedWindow() => SDL3.SDL_GL_SetSwapInterval(0);

    public Frame LastFrame { get; private set; }

    /// <summary>Draws every frame of the game from now on.</summary>
    public GameDriver Show(GameDriver game)
    {
        game.RunFrame = Attach(game);
        game.Step(0);
        return game;
    }

    /// <returns>What runs one frame of the game in this window.</returns>
    public Action<Stage> Attach(GameDriver game)
    {
        var loop = new FrameLoop(_window, game.Stage, game.World.Time);
        game.Stage.DamageAll();
        return _ => Run(loop, game.World.Web);
    }

    /// <summary>The frames that the play takes, at sixty a second.</summary>
    public List<Frame> Record(Action play)
    {
        var frames = _recording = [];
        play();
        _recording = null;
        return frames;
    }

    public void Dispose() => _window.Dispose();

    private void Run(FrameLoop loop, FakeWeb site)
    {
        if (_recording is not null)
            _pacer.Wait();

        var (start, drawn, answering) = (Stopwatch.GetTimestamp(), loop.FramesDrawn, site.AnsweringTime);
        _window.PumpEvents();
        loop.RunFrame();
        var time = Stopwatch.GetElapsedTime(start) - (site.AnsweringTime - answering);
        LastFrame = new(time.TotalMilliseconds, loop.FramesDrawn > drawn);
        _recording?.Add(LastFrame);
    }
}
