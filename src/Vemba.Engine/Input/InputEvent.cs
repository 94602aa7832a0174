namespace Vemba.Engine.Input;

/// <summary>What the host posts to a stage. Positions are window pixels with y pointing up.</summary>
public abstract record InputEvent;

public sealed record PointerMoved(Vector2 Position) : InputEvent;

/// <param name="Clicks">2 for the second press of a double click.</param>
public sealed record PointerPressed(Vector2 Position, int Clicks = 1) : InputEvent;

public sealed record PointerReleased(Vector2 Position) : InputEvent;

public sealed record PointerLeft : InputEvent;

/// <summary>The window has lost the focus, so the release of a held button may never come.</summary>
public sealed record PointerCancelled : InputEvent;

/// <param name="Notches">Positive y scrolls towards the top, positive x towards the right.</param>
public sealed record WheelTurned(Vector2 Notches) : InputEvent;

/// <param name="Shift">Extends the selection.</param>
/// <param name="ByWord">Moves or deletes a word at a time.</param>
public sealed record KeyPressed(Key Key, bool Shift = false, bool ByWord = false) : InputEvent;

public sealed record TextTyped(string Text) : InputEvent;

/// <summary>The input method's unfinished text; empty when it has none.</summary>
public sealed record TextComposed(string Text) : InputEvent;

/// <summary>The keys and shortcuts that editing needs; the host knows which chord means which.</summary>
public enum Key
{
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    Backspace,
    Delete,
    Enter,
    Escape,
    Tab,
    SelectAll,
    Copy,
    Cut,
    Paste,
}
