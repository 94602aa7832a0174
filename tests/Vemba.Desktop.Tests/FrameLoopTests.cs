/*
 * Checks when the frame loop draws, sleeps and wakes, on the manual clock of FakeWindow. Each test
 * puts events in the window's script or work in the stage's scheduler, then calls RunFor, which
 * runs the loop until a scripted close. The results are read from the window's recorded frames and
 * the stage's clock.
 */
using SkiaSharp;
using Vemba.Desktop.Windowing;
using Vemba.Engine;
using Vemba.Engine.Input;
using Vemba.Engine.Scene;
using Vemba.Engine.Timing;

namespace Vemba.Desktop.Tests;

public sealed class FrameLoopTests : IDisposable
{
    private readonly FakeWindow _window = new();
    private readonly Stage _stage;
    private readonly FrameLoop _loop;

    public FrameLoopTests()
    {
        // An error reported to the stage fails the test instead of passing unseen.
        _stage = new(_window.Time, new Faults(error => Assert.Fail(error.ToString())), new Random(1));
        _loop = new(_window, _stage, _window.Time);
        // The first frame is drawn and forgotten here, so the tests count only what comes later.
        _loop.RunFrame();
        _window.Frames.Clear();
    }

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void At_rest_it_draws_nothing_allocates_nothing_and_loses_no_game_time()
    {
        long allocated = 0;
        // Measures from second 1 to second 9, which leaves start and close out. The script runs on
        // the loop's own thread, as this per-thread counter needs.
        _window.At(1, () => allocated = GC.GetAllocatedBytesForCurrentThread());
        _window.At(9, () => allocated = GC.GetAllocatedBytesForCurrentThread() - allocated);

        RunFor(10);

        Assert.Empty(_window.Frames);
        Assert.Equal(0, allocated);
        // About four or five rounds a second at rest, although none of them draws.
        Assert.InRange(_stage.Clock.Frame, 40, 50);
        Assert.Equal(10, _stage.Clock.Time, precision: 3);
    }

    [Fact]
    public void An_animation_gets_sixty_frames_a_second_however_fast_the_pointer_reports()
    {
        _stage.Scheduler.Run(new Routine(Repaint()));
        // One move per millisecond for the first half second, far more often than frames are due.
        for (var i = 0; i < 500; i++)
            _window.At(i / 1000.0, new PointerMoved(new(i, 1)));

        RunFor(1);

        Assert.InRange(_window.Frames.Count, 60, 62);
    }

    [Fact]
    public void Timers_and_events_end_the_sleep_on_time()
    {
        _stage.Scheduler.After(0.1f, _stage.DamageAll);
        // No event announces the new size; the loop has to notice it by itself and repaint the
        // whole area.
        _window.At(0.3, () => _window.PixelSize = new(80, 50));

        RunFor(1);

        Assert.Equal([0.1, 0.3], _window.Frames.Select(frame => frame.At), (a, b) => Math.Abs(a - b) < 0.02);
        Assert.Equal(SKRectI.Create(80, 50), _window.Frames[^1].Area);
    }

    [Fact]
    public void Minimised_it_goes_on_without_drawing_and_repaints_when_restored()
    {
        var ranPaused = false;
        _window.At(0.1, WindowChange.Minimised);
        // Exposed would call for a repaint, but not while minimised. The timer at 0.5 s still
        // fires, and the one frame comes at 0.8 s.
        _window.At(0.2, WindowChange.Exposed);
        _stage.Scheduler.After(0.5f, () => ranPaused = _stage.IsPaused);
        _window.At(0.8, WindowChange.Restored);

        RunFor(1);

        Assert.True(ranPaused);
        Assert.Equal((0.8, SKRectI.Create(64, 40)), Assert.Single(_window.Frames));
    }

    /// <summary>
    /// The close must be scripted before Run, which returns only because of it.
    /// </summary>
    private void RunFor(double seconds)
    {
        _window.At(seconds, WindowChange.Closed);
        _loop.Run();
    }

    private IEnumerable<Wait> Repaint()
    {
        while (true)
        {
            _stage.DamageAll();
            yield return Wait.NextFrame;
        }
    }
}
