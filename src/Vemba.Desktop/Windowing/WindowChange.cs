namespace Vemba.Desktop.Windowing;

/// <summary>What can happen to the window, apart from input.</summary>
internal enum WindowChange
{
    Closed,
    Minimised,
    Restored,

    /// <summary>The system has lost the window's pixels.</summary>
    Exposed,

    /// <summary>The system keeps the thread while the window is dragged or resized, and lends it back for one frame.</summary>
    Held,
}
