/*
 * Turns pointer, keyboard and input-method events into calls on a TextEditor, which holds the text
 * and the selection, while a child EditedText finds the index that belongs to a position. Changes
 * to the text go through Edit, which refreshes that view and raises Changed. Focus is requested
 * from the stage's input, and IsFocused follows only when OnFocusChanged is called back. Keys
 * arrive in OnKeyboard, which passes the editing ones on to Obey.
 */
using Vemba.Engine.Graphics;
using Vemba.Engine.Input;
using Vemba.Engine.Layout;
using Vemba.Engine.Scene;
using Vemba.Engine.Text;

namespace Vemba.Engine.Widgets;

/// <summary>Editable text with a caret, a selection, the clipboard and the input method.</summary>
public class InputField : Panel, IPointerHandler, IDragHandler, IFocusable
{
    private readonly TextEditor _editor = new();
    private readonly EditedText _view;
    private readonly FieldStyle _style;

    public InputField(FieldStyle style, FieldKind kind = FieldKind.Line)
        : base(style.Background, style.Padding)
    {
        _style = style;
        _view = new(_editor, style, kind);
        Kind = kind;
        BlocksPointer = true;
        Add(_view.Fill());
    }

    /// <summary>The text has changed, by typing or by code.</summary>
    public event Action<string>? Changed;

    /// <summary>Enter was pressed in a field of one line. It keeps the focus.</summary>
    public event Action? Submitted;

    public event Action<bool>? FocusChanged;

    public FieldKind Kind { get; }
    public int MaxLength { get; set; } = 1000;
    public bool IsFocused { get; private set => SetLook(ref field, value); }

    /// <summary>False for a field that is not to be greyed while it is disabled.</summary>
    public bool ShowsState { get; set => SetLook(ref field, value); } = true;

    public Cursor Cursor => Cursor.Text;
    public Rect TextArea => ScreenBounds;

    public string Text
    {
        get => _editor.Text;
        // Text set by code does not pass through Insert, so neither the kind's filter nor
        // MaxLength is applied to it. Null becomes empty text.
        set => Edit(() => _editor.Reset(value ?? ""));
    }

    public string Placeholder
    {
        get => _view.Placeholder;
        set => _view.Placeholder = value;
    }

    internal override Shade? Shade => Interactable || !ShowsState ? null : Graphics.Shade.Disabled;

    protected override Sprite? ShownBackground => IsFocused ? _style.Focused : Background;

    public void Focus() => Stage?.Input.Focus(this);

    public void Unfocus()
    {
        // Without this check, a field that lacks the focus would take it from the one that has it.
        if (IsFocused)
            Stage?.Input.Focus(null);
    }

    void IPointerHandler.OnPointer(PointerAction action, PointerEvent pointer)
    {
        if (action != PointerAction.Down || !IsFocused)
            return;

        // The caret moves first, because SelectWord is given no position.
        _editor.MoveTo(_view.IndexAt(pointer.Position));
        // A password has no selection by word, which would show where the words in the hidden text
        // end. Two clicks select all of it, as three do elsewhere.
        if (pointer.Clicks > 2 || (pointer.Clicks == 2 && Kind == FieldKind.Password))
            _editor.Select(0, Text.Length);
        else if (pointer.Clicks == 2)
            _editor.SelectWord();
        _view.Refresh();
    }

    bool IDragHandler.BeginDrag(PointerEvent pointer) => true;

    /// <summary>
    /// Only the selection grows here, so Edit refreshes the view without raising Changed.
    /// </summary>
    void IDragHandler.Drag(PointerEvent pointer) => Edit(() => _editor.MoveTo(_view.IndexAt(pointer.Position), extend: true));

    void IDragHandler.EndDrag(PointerEvent pointer) => _view.Refresh();

    void IFocusable.OnFocusChanged(bool focused)
    {
        IsFocused = focused;
        _view.IsEditing = focused;
        // An unfinished composition is dropped both when the focus comes and when it goes.
        _view.Composition = "";
        if (!IsDestroyed)
            Raise(FocusChanged, focused);
    }

    /// <summary>
    /// The result tells whether the field used the input. It is false only for Enter in a one-line
    /// field without a Submitted listener; even a key that Obey has no case for counts as used.
    /// </summary>
    bool IFocusable.OnKeyboard(InputEvent input)
    {
        switch (input)
        {
            case TextComposed composed:
                _view.Composition = composed.Text;
                break;
            case TextTyped typed:
                _view.Composition = "";
                Edit(() => Insert(typed.Text));
                break;
            // This case must stay ahead of the other key cases, or Backspace and the arrows would
            // edit the text behind the composition.
            case KeyPressed when _view.Composition.Length > 0:
                // The key is the input method's: its Enter picks a candidate, and must not send the message.
                break;
            case KeyPressed { Key: Key.Enter } when Kind != FieldKind.Multiline:
                // A field that nothing listens to lets the form's submit button have it.
                if (Submitted is null)
                    return false;

                Raise(Submitted);
                break;
            case KeyPressed key:
                Edit(() => Obey(key));
                break;
        }

        return true;
    }

    /// <summary>
    /// Runs inside Edit, so it neither refreshes the view nor raises Changed itself. The field must
    /// be on a stage.
    /// </summary>
    private void Obey(KeyPressed press)
    {
        var clipboard = Stage!.Input.Clipboard;
        var byWord = press.ByWord && Kind != FieldKind.Password;
        switch (press.Key)
        {
            case Key.Left or Key.Right:
                _editor.Step(press.Key == Key.Left ? -1 : 1, byWord, press.Shift);
                break;
            case Key.Up or Key.Down:
                _editor.MoveTo(_view.IndexBeside(press.Key == Key.Up ? -1 : 1), press.Shift);
                break;
            case Key.Home or Key.End:
                _editor.MoveTo(_view.IndexAtLineEnd(press.Key == Key.Home ? -1 : 1), press.Shift);
                break;
            case Key.Backspace or Key.Delete:
                _editor.Erase(press.Key == Key.Backspace ? -1 : 1, byWord);
                break;
            case Key.SelectAll:
                _editor.Select(0, Text.Length);
                break;
            // Without a selection, or in a password, no case matches and the clipboard keeps what
            // it had.
            case Key.Copy or Key.Cut when _editor.HasSelection && Kind != FieldKind.Password:
                clipboard.Text = _editor.Selection;
                if (press.Key == Key.Cut)
                    _editor.Erase(1, byWord: false);
                break;
            case Key.Paste:
                Insert(clipboard.Text);
                break;
            // Only a multiline field gets here, since OnKeyboard deals with Enter for the other
            // kinds.
            case Key.Enter:
                Insert("\n");
                break;
            case Key.Escape:
                Unfocus();
                break;
        }
    }

    private void Insert(string text)
    {
        // A line break counts as one character, however it is written. Pasting "12\r\n3a" gives
        // "12 3a" in a one-line field, and "123" once the digits filter has run. Tabs are dropped
        // as control characters in every kind.
        var lines = text.ReplaceLineEndings(Kind == FieldKind.Multiline ? "\n" : " ");
        var allowed = string.Concat(lines.Where(Accepts));
        // When nothing is left, the editor is not called, so pasting letters into a digits field
        // leaves its selection alone.
        if (allowed.Length > 0)
            _editor.Insert(allowed, MaxLength);
    }

    private bool Accepts(char character) =>
        Kind == FieldKind.Digits ? char.IsAsciiDigit(character) : character == '\n' || !char.IsControl(character);

    private void Edit(Action edit)
    {
        // Comparing the text before and after keeps caret moves and refused characters from
        // raising Changed. The view is refreshed first, so that listeners find it up to date.
        var before = Text;
        edit();
        _view.Refresh();
        if (Text != before)
            Raise(Changed, Text);
    }
}
