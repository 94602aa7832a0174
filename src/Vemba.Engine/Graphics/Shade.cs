namespace Vemba.Engine.Graphics;

/// <summary>How a button's state changes the pictures inside it.</summary>
internal enum Shade
{
    None,
    Hovered,
    Pressed,
    Disabled,
}
