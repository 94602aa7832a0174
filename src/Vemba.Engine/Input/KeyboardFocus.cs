using Vemba.Engine.Scene;

namespace Vemba.Engine.Input;

/// <summary>Knows which node has the keyboard.</summary>
internal sealed class KeyboardFocus(Stage stage)
{
    private Node? _node;

    public IFocusable? Target => _node as IFocusable;

    /// <summary>What the player last pressed or typed in: the node under the last press, or the field that last got the keyboard.</summary>
    public Node? Attended { get; set; }

    public void GiveTo(IFocusable? target)
    {
        var previous = Target;
        if (previous == target)
            return;

        _node = null;
        previous?.OnFocusChanged(false);

        // A listener of the previous node may have chosen for itself.
        if (_node is not null)
            return;

        _node = target as Node;
        Attended = _node ?? Attended;
        target?.OnFocusChanged(true);
    }

    /// <summary>Takes the focus from a node that has been destroyed, hidden or locked.</summary>
    public void DropIfGone()
    {
        if (_node is not null && !_node.TakesInput)
            GiveTo(null);
    }

    /// <summary>A field under an alert keeps the focus, but gets no keys until the alert has gone.</summary>
    /// <returns>Whether a field took the input.</returns>
    public bool Deliver(InputEvent input)
    {
        if (_node is null || !_node.TakesInput)
            return false;

        // The end of a composition always gets through, or its draft would stay in the field.
        return (input is TextComposed { Text: "" } || !stage.IsBehindModal(_node)) && Target!.OnKeyboard(input);
    }

    /// <summary>Goes round the fields that the pointer could reach, so one behind a dialog is skipped.</summary>
    public void MoveOn(bool backwards)
    {
        var fields = stage.Root.Subtree().Where(node => node is IFocusable).ToList();
        fields.RemoveAll(field => !field.TakesInput || stage.Input.HandlerAt(field.ScreenBounds.Center) != field);
        if (fields.Count == 0)
            return;

        if (backwards)
            fields.Reverse();
        var next = fields.FindIndex(field => field == _node) + 1;
        GiveTo((IFocusable)fields[next % fields.Count]);
    }
}
