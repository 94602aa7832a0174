/*
 * Keeps a chosen index and shows its option in a caption, while a click builds a temporary subtree
 * in _list: a huge sheet and the option buttons. Clicking an option closes that subtree and sets
 * Value, which updates the caption and raises Changed. Clicking the sheet, disabling the node or
 * locking it only closes the list. Each opening builds it afresh from Options, Value and the
 * style.
 */
using Vemba.Engine.Input;
using Vemba.Engine.Layout;
using Vemba.Engine.Scene;
using Vemba.Engine.Text;

namespace Vemba.Engine.Widgets;

/// <summary>Shows one of several options and unfolds into a list of them all.</summary>
public sealed class Dropdown : Button
{
    private const float OptionHeight = 44;
    private const float ListPadding = 6;
    private const float ListGap = 4;
    private const float ArrowSize = 24;

    private readonly DropdownStyle _style;
    private readonly Label _caption;
    private Node? _list;

    public Dropdown(DropdownStyle style)
        : base(style.Field.Background, style.Field.Padding)
    {
        _style = style;
        _caption = new(style.Field.Text) { Overflow = Overflow.Shrink };
        var arrow = new Image(style.Arrow) { Tint = style.Field.Text.Color };
        Add(new Row(ListPadding) { _caption.Growing(), arrow.Sized(ArrowSize) }.Fill());
    }

    /// <summary>Raised on every change, by a click or by code.</summary>
    public event Action<int>? Changed;

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            ShowChoice();
        }
    } = [];

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            ShowChoice();
            Raise(Changed, value);
        }
    }

    protected override void OnClick()
    {
        base.OnClick();
        // Press can come from code while the list is open, and _list remembers only one, so the
        // old one goes first.
        Close();

        // A press anywhere else lands on this sheet and folds the list again.
        var sheet = new Button { ShowsState = false, Cursor = Cursor.Arrow, Size = new(short.MaxValue) };
        sheet.Clicked += Close;
        var options = new Column { Options.Select(MakeOption) };
        options.Background = _style.List;
        options.Padding = ListPadding;
        options.BlocksPointer = true;

        // Local y points up, so an edge below screen y 0 makes the list open upwards. Five options
        // need 5 * 44 + 2 * 6 + 4 = 236 units.
        var listHeight = Options.Count * OptionHeight + 2 * ListPadding + ListGap;
        var opensUp = ToScreen(new(0, Bounds.Min.Y - listHeight)).Y < 0;
        if (opensUp)
            options.At(Anchor.TopEdge.WithPivot(0.5f, 0), 0, ListGap);
        else
            options.At(Anchor.BottomEdge.WithPivot(0.5f, 1), 0, -ListGap);

        _list = new Button { ShowsState = false }.Holding(sheet.Float(Anchor.Center), options);
        Add(_list.Float(Anchor.Fill).OnLayer(_style.SortingOrder));
    }

    protected override void OnDisable() => Close();

    // A locked sheet could not be clicked away, and would keep the pointer from the whole screen.
    private protected override void OnInteractableChanged()
    {
        base.OnInteractableChanged();
        if (!IsInteractable)
            Close();
    }

    private Button MakeOption(string text, int index)
    {
        var style = index == Value ? _style.Field.Text with { Weight = FontWeight.Bold } : _style.Field.Text;
        // The list itself already indents by 6, so a field padding of 16 leaves 10 here and the
        // option lines up with the caption.
        var padding = Insets.Symmetric(_style.Field.Padding.Left - ListPadding, 0);
        var option = new Button(padding: padding) { HoverBackground = _style.Highlight };
        option.Clicked += () =>
        {
            // Closing first lets Changed handlers run with the list already folded.
            Close();
            Value = index;
        };
        return option.Tall(OptionHeight).Holding(new Label(style) { Text = text, Overflow = Overflow.Shrink }.Fill());
    }

    /// <summary>
    /// An index outside Options gives an empty caption instead of an exception.
    /// </summary>
    private void ShowChoice() => _caption.Text = Options.ElementAtOrDefault(Value) ?? "";

    private void Close()
    {
        _list?.Destroy();
        _list = null;
    }
}
