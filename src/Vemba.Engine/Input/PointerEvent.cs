namespace Vemba.Engine.Input;

/// <summary>The pointer in screen coordinates, where it was last pressed, and how often in quick succession.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 PressedAt, int Clicks = 1)
{
    public Vector2 Travel => Position - PressedAt;
}
