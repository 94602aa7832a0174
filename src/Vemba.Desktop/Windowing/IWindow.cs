using SkiaSharp;
using Vemba.Engine.Input;
using Vemba.Engine.Scene;

namespace Vemba.Desktop.Windowing;

/// <summary>All that the frame loop needs of the system's window.</summary>
internal interface IWindow
{
    event Action<InputEvent>? InputReceived;

    event Action<WindowChange>? Changed;

    Vector2 PixelSize { get; }

    IClipboard Clipboard { get; }

    /// <summary>Returns early when there are events to pump, or on <see cref="Wake"/>.</summary>
    void WaitForEvent(TimeSpan timeout);

    /// <summary>Waits the whole time, more exactly than a thread's own sleep.</summary>
    void Sleep(TimeSpan time);

    /// <summary>Ends the current or the next wait for an event. Safe on any thread.</summary>
    void Wake();

    /// <summary>Raises the events that have come since the last call.</summary>
    void PumpEvents();

    void SetCursor(Cursor cursor);

    /// <summary>Where text is being typed, in screen coordinates; null turns text input off.</summary>
    void SetTextArea(Rect? area);

    /// <param name="draw">Gets a canvas that holds the previous frame unless the size has changed, and returns what it repainted.</param>
    void Present(Vector2 size, Func<SKCanvas, SKRectI> draw);
}
