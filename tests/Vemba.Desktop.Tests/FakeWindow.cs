/*
 * Stands in for a real window so that a frame loop can be tested without a display or real
 * waiting. A test queues actions, changes and input with At, in seconds from the clock's start.
 * The loop's waits then advance Time, PumpEvents runs what has fallen due, and Present records the
 * frame in Frames.
 */
using Microsoft.Extensions.Time.Testing;
using SkiaSharp;
using Vemba.Desktop.Windowing;
using Vemba.Engine.Input;
using Vemba.Engine.Scene;

namespace Vemba.Desktop.Tests;

/// <summary>A window whose waits move a manual clock, and whose events come from a script.</summary>
internal sealed class FakeWindow : IWindow, IClipboard
{
    /// <summary>
    /// Ordered by due time; actions with equal times may run in any order.
    /// </summary>
    private readonly PriorityQueue<Action, DateTimeOffset> _script = new();

    public event Action<InputEvent>? InputReceived;

    public event Action<WindowChange>? Changed;

    public FakeTimeProvider Time { get; } = new();
    public Vector2 PixelSize { get; set; } = new(64, 40);
    public IClipboard Clipboard => this;
    public string Text { get; set; } = "";

    /// <summary>When each frame was drawn, in seconds, and what it covered.</summary>
    public List<(double At, SKRectI Area)> Frames { get; } = [];

    public void At(double seconds, Action action) => _script.Enqueue(action, Time.Start.AddSeconds(seconds));

    public void At(double seconds, WindowChange change) => At(seconds, () => Changed?.Invoke(change));

    public void At(double seconds, InputEvent input) => At(seconds, () => InputReceived?.Invoke(input));

    /// <summary>
    /// Advances to the next scripted action but no further than the timeout: with 0.2 s to go, a
    /// timeout of 0.5 s advances 0.2 and one of 0.05 s advances 0.05. An overdue action advances
    /// nothing.
    /// </summary>
    public void WaitForEvent(TimeSpan timeout)
    {
        _script.TryPeek(out _, out var next);
        Time.Advance(TimeSpan.FromTicks(Math.Clamp((next - Time.GetUtcNow()).Ticks, 0, timeout.Ticks)));
    }

    public void Sleep(TimeSpan time) => Time.Advance(time);

    public void Wake()
    {
    }

    public void PumpEvents()
    {
        // Looks at the queue again after each action, so one that an action adds and that is
        // already due runs in the same call.
        while (_script.TryPeek(out _, out var due) && due <= Time.GetUtcNow())
            _script.Dequeue()();
    }

    public void SetCursor(Cursor cursor)
    {
    }

    public void SetTextArea(Rect? area)
    {
    }

    public void Present(Vector2 size, Func<SKCanvas, SKRectI> draw)
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y));
        Frames.Add(((Time.GetUtcNow() - Time.Start).TotalSeconds, draw(surface.Canvas)));
    }
}
