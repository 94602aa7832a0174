using Vemba.Engine.Scene;

namespace Vemba.Engine.Input;

/// <summary>The pointer in screen coordinates, where it was last pressed, and how often in quick succession.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 PressedAt, int Clicks = 1)
{
    public Vector2 Travel => Position - PressedAt;
}

public enum PointerAction
{
    Down,
    Up,
    Click,
    Enter,
    Exit,
}

public enum Cursor
{
    Arrow,
    Hand,
    Text,
}

/// <summary>A node that takes the pointer for itself and for those of its descendants that do not.</summary>
public interface IPointerHandler
{
    Cursor Cursor { get; }

    /// <summary>An up follows every down, wherever the pointer is by then; a click only on the same node, without a drag.</summary>
    void OnPointer(PointerAction action, PointerEvent pointer);
}

/// <summary>A node that can be dragged, also from a button inside it, which then gets no click.</summary>
public interface IDragHandler
{
    /// <summary>False leaves the drag to the next handler up the tree.</summary>
    bool BeginDrag(PointerEvent pointer);

    void Drag(PointerEvent pointer);

    void EndDrag(PointerEvent pointer);
}

public interface IWheelHandler
{
    /// <summary>False leaves the turn to the next handler up the tree.</summary>
    bool OnWheel(Vector2 notches);
}

/// <summary>A node that takes the keyboard while it has the focus.</summary>
public interface IFocusable
{
    /// <summary>Where the input method should show its candidates, in screen coordinates.</summary>
    Rect TextArea { get; }

    void OnFocusChanged(bool focused);

    void OnKeyboard(InputEvent input);
}

public interface IClipboard
{
    string Text { get; set; }
}
