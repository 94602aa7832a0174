using Vemba.Engine.Scene;

namespace Vemba.Engine.Input;

/// <summary>Takes posted input to the nodes it is meant for: the pointer by hit testing, the keyboard by focus.</summary>
public sealed class InputRouter(Stage stage)
{
    private const float DragThreshold = 8;

    private readonly Queue<InputEvent> _posted = [];
    private bool _isInside;
    private Node? _hovered;
    private Node? _pressedNode;
    private Node? _pressed;
    private Node? _dragged;
    private Node? _focused;

    public PointerEvent Pointer { get; private set; }
    public bool IsPointerDown { get; private set; }
    public IClipboard Clipboard { get; set; } = new PrivateClipboard();
    public IFocusable? Focused => _focused as IFocusable;
    public Cursor Cursor => _hovered is IPointerHandler handler && _hovered.IsInteractable ? handler.Cursor : Cursor.Arrow;

    /// <summary>Queues input for the next frame.</summary>
    public void Post(InputEvent input) => _posted.Enqueue(input);

    /// <summary>The node that a press at that screen point would go to.</summary>
    public Node? HandlerAt(Vector2 point) => stage.HitTest(point)?.Nearest<IPointerHandler>() as Node;

    public void Focus(IFocusable? target)
    {
        var previous = Focused;
        if (previous == target)
            return;

        _focused = target as Node;
        previous?.OnFocusChanged(false);
        target?.OnFocusChanged(true);
    }

    internal void Dispatch()
    {
        if (_focused is { IsShown: false } or { IsInteractable: false })
            stage.Faults.Guard(this, static router => router.Focus(null));

        while (_posted.TryDequeue(out var input))
        {
            stage.Faults.Guard((Router: this, Input: input), static s => s.Router.Route(s.Input));

            // What one event has opened must be ready for the next.
            stage.StartNewNodes();
        }
    }

    internal void UpdateHover()
    {
        var hovered = _isInside && _dragged is null ? HandlerAt(Pointer.Position) : null;
        if (hovered == _hovered)
            return;

        (var previous, _hovered) = (_hovered, hovered);
        Tell(previous, PointerAction.Exit);
        Tell(hovered, PointerAction.Enter);
    }

    private void Route(InputEvent input)
    {
        switch (input)
        {
            case PointerMoved moved:
                Move(moved.Position);
                break;
            case PointerPressed pressed:
                Press(pressed);
                break;
            case PointerReleased released:
                Move(released.Position);
                Release();
                break;
            case PointerLeft:
                _isInside = false;
                UpdateHover();
                break;
            case WheelTurned wheel:
                FirstUpwards(stage.HitTest(Pointer.Position), node => node is IWheelHandler handler && handler.OnWheel(wheel.Notches));
                break;
            case KeyPressed { Key: Key.Tab } tab:
                FocusNext(tab.Shift ? -1 : 1);
                break;
            default:
                Focused?.OnKeyboard(input);
                break;
        }
    }

    private void Move(Vector2 position)
    {
        _isInside = true;
        Pointer = Pointer with { Position = position };
        if (IsPointerDown && _dragged is null && Pointer.Travel.Length() >= DragThreshold)
            _dragged = FirstUpwards(_pressedNode, node => node is IDragHandler handler && handler.BeginDrag(Pointer));
        if (_dragged is IDragHandler dragged && !_dragged.IsDestroyed)
            dragged.Drag(Pointer);
        UpdateHover();
    }

    private void Press(PointerPressed press)
    {
        Release();
        Move(press.Position);
        IsPointerDown = true;
        Pointer = new(press.Position, press.Position, press.Clicks);
        _pressedNode = stage.HitTest(press.Position);
        _pressed = HandlerAt(press.Position);

        // A button leaves the focus where it is, so that typing can go on after "send".
        if (_pressed is null or IFocusable)
            Focus(_pressed is { IsInteractable: true } ? (IFocusable)_pressed : null);
        Tell(_pressed, PointerAction.Down);
    }

    private void Release()
    {
        var (pressed, dragged) = (_pressed, _dragged);
        var isClick = dragged is null && pressed == _hovered;
        (IsPointerDown, _pressedNode, _pressed, _dragged) = (false, null, null, null);

        Tell(pressed, PointerAction.Up);
        if (isClick)
            Tell(pressed, PointerAction.Click);
        if (dragged is IDragHandler handler && !dragged.IsDestroyed)
            handler.EndDrag(Pointer);
        UpdateHover();
    }

    private void FocusNext(int step)
    {
        // Only what the pointer could reach: a field behind a dialog is skipped.
        var fields = stage.Root.Subtree()
            .Where(node => node is IFocusable && node.IsShown && node.IsInteractable && HandlerAt(node.ScreenBounds.Center) == node)
            .ToList();
        if (fields.Count > 0)
            Focus((IFocusable)fields[(fields.FindIndex(node => node == _focused) + step + fields.Count * 2) % fields.Count]);
    }

    private void Tell(Node? node, PointerAction action)
    {
        if (node is IPointerHandler handler && !node.IsDestroyed)
            stage.Faults.Guard((handler, action, Pointer), static s => s.handler.OnPointer(s.action, s.Pointer));
    }

    private static Node? FirstUpwards(Node? node, Func<Node, bool> accepts)
    {
        while (node is not null && !(node.IsShown && node.IsInteractable && accepts(node)))
            node = node.Parent;
        return node;
    }

    private sealed class PrivateClipboard : IClipboard
    {
        public string Text { get; set; } = "";
    }
}
