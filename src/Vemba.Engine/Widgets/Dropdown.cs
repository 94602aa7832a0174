using Vemba.Engine.Graphics;
using Vemba.Engine.Input;
using Vemba.Engine.Layout;
using Vemba.Engine.Scene;
using Vemba.Engine.Text;

namespace Vemba.Engine.Widgets;

public sealed record DropdownStyle(FieldStyle Field, Sprite? Arrow, Sprite List, Sprite Highlight, int SortingOrder);

/// <summary>Shows one of several options and unfolds into a list of them all.</summary>
public sealed class Dropdown : Button
{
    private const float OptionHeight = 44;
    private const float ListPadding = 6;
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
            Changed?.Invoke(value);
        }
    }

    protected override void OnClick()
    {
        base.OnClick();
        Close();

        // A press anywhere else lands on this sheet and folds the list again.
        var sheet = new Button { ShowsState = false, Cursor = Cursor.Arrow, Size = new(short.MaxValue) };
        sheet.Clicked += Close;
        var options = new Column { Options.Select(MakeOption) };
        (options.Background, options.Padding, options.BlocksPointer) = (_style.List, ListPadding, true);

        var listHeight = Options.Count * OptionHeight + 3 * ListPadding;
        var opensUp = ToScreen(new(0, Bounds.Min.Y - listHeight)).Y < 0;
        options.At(opensUp ? Anchor.TopEdge.WithPivot(0.5f, 0) : Anchor.BottomEdge.WithPivot(0.5f, 1), 0, opensUp ? 4 : -4);
        _list = new Button { sheet.Float(Anchor.Center), options }.With(list => list.ShowsState = false);
        Add(_list.Float(Anchor.Fill).OnLayer(_style.SortingOrder));
    }

    protected override void OnDisable() => Close();

    private Button MakeOption(string text, int index)
    {
        var style = index == Value ? _style.Field.Text with { Weight = FontWeight.Bold } : _style.Field.Text;
        var option = new Button(padding: Insets.Symmetric(_style.Field.Padding.Left - ListPadding, 0)) { HoverBackground = _style.Highlight };
        option.Clicked += () =>
        {
            Close();
            Value = index;
        };
        return option.Tall(OptionHeight).Holding(new Label(style) { Text = text, Overflow = Overflow.Shrink }.Fill());
    }

    private void ShowChoice() => _caption.Text = Options.ElementAtOrDefault(Value) ?? "";

    private void Close()
    {
        _list?.Destroy();
        _list = null;
    }
}
