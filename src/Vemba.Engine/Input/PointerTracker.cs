using Vemba.Engine.Scene;
using Vemba.Engine.Widgets;

namespace Vemba.Engine.Input;

/// <summary>Turns the pointer's moves, presses and releases into hovering, clicks and drags.</summary>
internal sealed class PointerTracker(Stage stage, KeyboardFocus keyboard)
{
    private const float DragThreshold = 8;

    private PointerEvent _pointer;
    private bool _isInside;
    private Node? _hovered;
    private Gesture? _gesture;
    private Node? _lastPressed;

    public Cursor Cursor => _hovered is IPointerHandler handler && _hovered.IsInteractable ? handler.Cursor : Cursor.Arrow;

    public void Move(Vector2 position)
    {
        _isInside = true;
        _pointer = _pointer with { Position = position };
        if (_gesture is not null)
            stage.Faults.Guard(_gesture, Drag);
        UpdateHover();
    }

    public void Press(Vector2 position, int clicks)
    {
        Cancel();
        Move(position);
        var handler = stage.Input.HandlerAt(position);

        // The later presses of a double click are the first one's: a button that its click has just put under the pointer,
        // such as a sheet's, must not get them.
        if (clicks > 1 && handler != _lastPressed)
            return;
        _lastPressed = handler;
        _pointer = new(position, position, clicks);
        _gesture = new(stage.HitTest(position), handler);
        keyboard.Attended = _gesture.Hit;

        // A button leaves the focus where it is, so that typing can go on after "send"; a button of another screen takes it, since
        // the player has turned to that screen and its keys.
        if (handler is null || (handler is not IFocusable && !OnOneScreen(handler, keyboard.Target as Node)))
            keyboard.GiveTo(null);
        else if (handler is IFocusable field)
            keyboard.GiveTo(handler.IsInteractable ? field : null);
        Tell(handler, PointerAction.Down, _pointer);
    }

    public void Release(Vector2 position)
    {
        Move(position);
        EndGesture(_pointer, mayClick: true);
    }

    /// <summary>Lets go where the press began, so that nothing is clicked and no swipe counts.</summary>
    public void Cancel() => EndGesture(_pointer with { Position = _pointer.PressedAt }, mayClick: false);

    public void Leave()
    {
        _isInside = false;
        UpdateHover();
    }

    public void TurnWheel(Vector2 notches) =>
        OfferUpwards<IWheelHandler>(stage.HitTest(_pointer.Position), handler => handler.OnWheel(notches));

    public void UpdateHover()
    {
        var previous = _hovered;
        _hovered = _isInside && _gesture?.Dragged is null ? stage.Input.HandlerAt(_pointer.Position) : null;
        if (_hovered == previous)
            return;

        Tell(previous, PointerAction.Exit, _pointer);
        Tell(_hovered, PointerAction.Enter, _pointer);
    }

    private static bool OnOneScreen(Node node, Node? other) => other is null || node.Nearest<IKeyedScreen>() == other.Nearest<IKeyedScreen>();

    /// <summary>The first handler from that node towards the root that accepts.</summary>
    private static Node? OfferUpwards<THandler>(Node? start, Func<THandler, bool> accepts)
    {
        for (var node = start; node is not null; node = node.Parent)
        {
            if (node is THandler handler && node.TakesInput && accepts(handler))
                return node;
        }

        return null;
    }

    private void Drag(Gesture gesture)
    {
        if (gesture.Dragged is null && _pointer.Travel.Length() >= DragThreshold)
            gesture.Dragged = OfferUpwards<IDragHandler>(gesture.Hit, handler => handler.BeginDrag(_pointer));
        if (gesture.Dragged is IDragHandler dragged && gesture.Dragged.TakesInput)
            dragged.Drag(_pointer);
    }

    private void EndGesture(PointerEvent pointer, bool mayClick)
    {
        if (_gesture is not { } gesture)
            return;

        _gesture = null;
        Tell(gesture.Handler, PointerAction.Up, pointer);
        if (mayClick && gesture.Dragged is null && gesture.Handler == _hovered)
            Tell(gesture.Handler, PointerAction.Click, pointer);
        if (gesture.Dragged is IDragHandler dragged && !gesture.Dragged.IsDestroyed)
            stage.Faults.Guard(pointer, dragged.EndDrag);
        UpdateHover();
    }

    private void Tell(Node? node, PointerAction action, PointerEvent pointer)
    {
        if (node is IPointerHandler handler && !node.IsDestroyed)
            stage.Faults.Guard(() => handler.OnPointer(action, pointer));
    }

    /// <summary>From a press to its release.</summary>
    private sealed class Gesture(Node? hit, Node? handler)
    {
        public Node? Hit => hit;
        public Node? Handler => handler;
        public Node? Dragged { get; set; }
    }
}
