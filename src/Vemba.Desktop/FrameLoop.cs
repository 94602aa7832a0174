using SkiaSharp;
using Vemba.Desktop.Windowing;
using Vemba.Engine.Scene;

namespace Vemba.Desktop;

/// <summary>Runs a stage in a window: sixty frames a second while anything moves, asleep while nothing does.</summary>
internal sealed class FrameLoop
{
    private static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(1.0 / 60);

    // Time-outs are noticed only in a frame, and the clock would take a gap of over a quarter second for a stall.
    private static readonly TimeSpan LongestSleep = TimeSpan.FromMilliseconds(240);

    private readonly IWindow _window;
    private readonly Stage _stage;
    private readonly TimeProvider _time;
    private readonly Func<SKCanvas, SKRectI> _draw;
    private readonly IdleCollector _collector = new();
    private readonly long _start;
    private volatile bool _isStopping;

    public FrameLoop(IWindow window, Stage stage, TimeProvider time)
    {
        _window = window;
        _stage = stage;
        _time = time;
        _draw = stage.Draw;
        _start = time.GetTimestamp();
        stage.Size = window.PixelSize;
        stage.Input.Clipboard = window.Clipboard;
        window.InputReceived += stage.Input.Post;
        window.Changed += OnWindowChanged;
    }

    /// <summary>How many frames have gone to the window. Most run without drawing.</summary>
    public long FramesDrawn { get; private set; }

    private TimeSpan Now => _time.GetElapsedTime(_start);

    /// <summary>Returns once the window is closed or <see cref="Stop"/> is called.</summary>
    public void Run()
    {
        var due = Now;
        while (!_isStopping)
        {
            var idle = TimeSpan.FromSeconds(Math.Min(_stage.Scheduler.IdleTime, LongestSleep.TotalSeconds));
            if (idle > TimeSpan.Zero)
            {
                _collector.CollectBefore(idle);
                _window.WaitForEvent(idle);
            }

            // Counting from when a frame was due, not from when it ran, keeps oversleeping from adding up.
            var early = due - Now;
            if (early > TimeSpan.Zero)
                _window.Sleep(early);
            else
                due -= early;
            due += FrameTime;

            _window.PumpEvents();
            RunFrame();
        }
    }

    public void RunFrame()
    {
        _stage.Size = _window.PixelSize;
        _stage.Faults.Guard(_stage, static stage => stage.Update());
        _window.SetCursor(_stage.Input.Cursor);
        _window.SetTextArea(_stage.Input.Focused?.TextArea);
        if (_stage.NeedsDraw && !_stage.IsPaused)
            _stage.Faults.Guard(this, static loop => loop.Draw());
    }

    /// <summary>Safe on any thread.</summary>
    public void Stop()
    {
        _isStopping = true;
        _window.Wake();
    }

    private void Draw()
    {
        _window.Present(_stage.Size, _draw);
        FramesDrawn++;
    }

    private void OnWindowChanged(WindowChange change)
    {
        switch (change)
        {
            case WindowChange.Closed:
                Stop();
                break;
            case WindowChange.Minimised:
                _stage.IsPaused = true;
                break;
            case WindowChange.Restored:
                _stage.IsPaused = false;
                _stage.DamageAll();
                break;
            case WindowChange.Exposed:
                _stage.DamageAll();
                break;
            case WindowChange.Held:
                RunFrame();
                break;
        }
    }
}
