using Vemba.Client.Frame.Localization;
using Vemba.Engine.Input;

namespace Vemba.Testing;

// The player's hands. Everything goes through the same events and hit testing as a real pointer and keyboard.
public sealed partial class GameDriver
{
    private const int DragFrames = 8;

    /// <summary>A screen point at which the pointer reaches the widget, nearest its middle first; null when it is covered.</summary>
    public Vector2? PointOn(Node widget)
    {
        float[] shares = [0.5f, 0.3f, 0.7f, 0.1f, 0.9f, 0.02f, 0.98f];
        var (bounds, handler) = (widget.Bounds, widget.Nearest<IPointerHandler>());
        return shares
            .SelectMany(x => shares, (x, y) => (Vector2?)widget.ToScreen(bounds.Min + bounds.Size * new Vector2(x, y)))
            .FirstOrDefault(point => handler is null || Stage.Input.HandlerAt(point!.Value) == handler);
    }

    /// <summary>Scrolls the widget into view, waits until the pointer can reach it, and clicks it.</summary>
    public void Click(Node widget) => Click(Reach(widget));

    public void Click(Vector2 point)
    {
        Send(new PointerPressed(point));
        Send(new PointerReleased(point));
    }

    /// <summary>Two clicks in one frame, before any reply to the first can come.</summary>
    public void DoubleClick(Node widget)
    {
        var point = Reach(widget);
        Stage.Input.Post(new PointerPressed(point));
        Stage.Input.Post(new PointerReleased(point));
        Stage.Input.Post(new PointerPressed(point, Clicks: 2));
        Send(new PointerReleased(point));
    }

    /// <summary>Clicks the frontmost button with that Turkish text, in whichever language it is shown.</summary>
    public void Click(string text)
    {
        var translated = Get<ILocalizationService>()._(text);
        WaitUntil(() => Target() is not null, what: $"a button \"{translated}\" can be reached");
        Click(Target()!);

        Button? Target() => All<Label>()
            .Where(label => label.Text == translated || label.Text == text)
            .Select(label => label.Nearest<Button>())
            .LastOrDefault(button => button is { IsInteractable: true } && PointOn(button) is not null);
    }

    public void Hover(Node widget) => Send(new PointerMoved(Reach(widget)));

    /// <param name="travel">In screen pixels, which at the first window size are canvas units.</param>
    public void Drag(Node widget, Vector2 travel) => Drag(Reach(widget), travel);

    public void Drag(Vector2 from, Vector2 travel)
    {
        Send(new PointerPressed(from));
        for (var frame = 1; frame <= DragFrames; frame++)
            Send(new PointerMoved(from + travel * frame / DragFrames));
        Send(new PointerReleased(from + travel));
    }

    /// <summary>Clicks the field and replaces its text.</summary>
    public void Type(InputField field, string text)
    {
        Click(field);
        Press(Key.SelectAll);
        Press(Key.Backspace);
        Send(new TextTyped(text));
    }

    public void Press(Key key) => Send(new KeyPressed(key));

    public void Send(InputEvent input)
    {
        Stage.Input.Post(input);
        Step();
    }

    private Vector2 Reach(Node widget)
    {
        if (PointOn(widget) is null && widget.Parent?.Nearest<ScrollView>() is { } list)
        {
            var offCentre = list.PositionOf(widget) - list.Bounds.Center;
            list.Offset += list.Content.Bounds.Width > list.Bounds.Width ? offCentre.X : -offCentre.Y;
        }

        WaitUntil(() => PointOn(widget) is not null, seconds: 5, $"the pointer can reach {widget}");
        return PointOn(widget)!.Value;
    }
}
