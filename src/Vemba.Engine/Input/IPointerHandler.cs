namespace Vemba.Engine.Input;

/// <summary>A node that takes the pointer for itself and for those of its descendants that do not.</summary>
public interface IPointerHandler
{
    Cursor Cursor { get; }

    /// <summary>An up follows every down, wherever the pointer is by then; a click only on the same node, without a drag.</summary>
    void OnPointer(PointerAction action, PointerEvent pointer);
}
