namespace Vemba.Engine.Input;

/// <summary>What the host posts to a stage. Positions are window pixels with y pointing up.</summary>
public abstract record InputEvent;

/// <summary>The pointer is somewhere else now.</summary>
public sealed record PointerMoved(Vector2 Position) : InputEvent;

/// <summary>The primary button has gone down.</summary>
/// <param name="Clicks">2 for the second press of a double click.</param>
public sealed record PointerPressed(Vector2 Position, int Clicks = 1) : InputEvent;

/// <summary>The primary button has come up.</summary>
public sealed record PointerReleased(Vector2 Position) : InputEvent;

/// <summary>The pointer is no longer over the window.</summary>
public sealed record PointerLeft : InputEvent;

/// <summary>The window has lost the focus, so the release of a held button may never come.</summary>
public sealed record PointerCancelled : InputEvent;

/// <summary>The wheel or a touchpad has scrolled.</summary>
/// <param name="Notches">Positive y scrolls towards the top, positive x towards the right.</param>
public sealed record WheelTurned(Vector2 Notches) : InputEvent;

/// <summary>An editing key has gone down, or repeats.</summary>
/// <param name="Shift">Extends the selection.</param>
/// <param name="ByWord">Moves or deletes a word at a time.</param>
public sealed record KeyPressed(Key Key, bool Shift = false, bool ByWord = false) : InputEvent;

/// <summary>Finished text from the keyboard or the input method.</summary>
public sealed record TextTyped(string Text) : InputEvent;

/// <summary>The input method's unfinished text; empty when it has none.</summary>
public sealed record TextComposed(string Text) : InputEvent;
