using Vemba.Engine.Input;

namespace Vemba.Client.Screens.Social.PrivateChat;

/// <summary>What a <see cref="FloatingWindow"/> is dragged by. It tells the pointer's place in screen coordinates.</summary>
public sealed class DragHandle : Button, IDragHandler
{
    public DragHandle() => ShowsState = false;

    public event Action<Vector2>? Grabbed;
    public event Action<Vector2>? Moved;

    bool IDragHandler.BeginDrag(PointerEvent pointer)
    {
        Grabbed?.Invoke(pointer.PressedAt);
        return true;
    }

    void IDragHandler.Drag(PointerEvent pointer) => Moved?.Invoke(pointer.Position);

    void IDragHandler.EndDrag(PointerEvent pointer) => Moved?.Invoke(pointer.Position);
}
