namespace Vemba.Engine.Input;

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
