using Vemba.Engine.Scene;

namespace Vemba.Engine.Input;

/// <summary>Takes posted input to the nodes it is meant for: the pointer by hit testing, the keyboard by focus.</summary>
public sealed class InputRouter
{
    private readonly Stage _stage;
    private readonly Queue<InputEvent> _posted = [];
    private readonly KeyboardFocus _keyboard;
    private readonly PointerTracker _pointer;

    internal InputRouter(Stage stage)
    {
        _stage = stage;
        _keyboard = new(stage);
        _pointer = new(stage, _keyboard);
    }

    public Cursor Cursor => _pointer.Cursor;
    public IFocusable? Focused => _keyboard.Target;

    /// <summary>
    /// Where the player's attention is: the node under the last press, or the field that has had the keyboard since. A window
    /// that stands beside the screen in use, rather than over it, answers keys only while it holds this.
    /// </summary>
    public Node? Attended => _keyboard.Attended;

    public IClipboard Clipboard { get; set; } = new PrivateClipboard();

    /// <summary>Queues input for the next frame.</summary>
    public void Post(InputEvent input) => _posted.Enqueue(input);

    /// <summary>The node that a press at that screen point would go to.</summary>
    public Node? HandlerAt(Vector2 point) => _stage.HitTest(point)?.Nearest<IPointerHandler>() as Node;

    public void Focus(IFocusable? target) => _keyboard.GiveTo(target);

    internal void Dispatch()
    {
        _keyboard.DropIfGone();
        while (_posted.TryDequeue(out var input))
        {
            _stage.Faults.Guard(input, Route);

            // What one event has opened must be ready for the next, and what it has closed must not get it.
            _stage.StartNewNodes();
            _keyboard.DropIfGone();
        }
    }

    internal void UpdateHover() => _pointer.UpdateHover();

    private void Route(InputEvent input)
    {
        switch (input)
        {
            case PointerMoved moved:
                _pointer.Move(moved.Position);
                break;
            case PointerPressed pressed:
                _pointer.Press(pressed.Position, pressed.Clicks);
                break;
            case PointerReleased released:
                _pointer.Release(released.Position);
                break;
            case PointerCancelled:
                _pointer.Cancel();
                break;
            case PointerLeft:
                _pointer.Leave();
                break;
            case WheelTurned wheel:
                _pointer.TurnWheel(wheel.Notches);
                break;
            case KeyPressed { Key: Key.Tab } tab:
                _keyboard.MoveOn(backwards: tab.Shift);
                break;
            case KeyPressed { Key: Key.Escape or Key.Enter } key:
                if (!_keyboard.Deliver(key))
                    Answer(key.Key);
                break;
            default:
                _keyboard.Deliver(input);
                break;
        }
    }

    /// <summary>Presses the frontmost screen's dismiss or default button, where the pointer could press it too.</summary>
    private void Answer(Key key)
    {
        var screen = _stage.KeyedScreen();
        var button = key == Key.Escape ? screen?.DismissButton : screen?.DefaultButton;
        if (button is { TakesInput: true } && HandlerAt(button.ScreenBounds.Center) == button)
            button.Press();
    }

    private sealed class PrivateClipboard : IClipboard
    {
        public string Text { get; set; } = "";
    }
}
