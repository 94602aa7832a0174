namespace Vemba.Engine.Input;

/// <summary>What the pointer has done to a node.</summary>
public enum PointerAction
{
    Down,
    Up,
    Click,
    Enter,
    Exit,
}
