namespace Vemba.Client.Look;

/// <summary>The widgets of a form, in the theme's look.</summary>
public static class Fields
{
    private const float Height = 52;

    public static InputField Text(Phrase? placeholder = null, FieldKind kind = FieldKind.Line) =>
        new HintedField(placeholder, kind).Tall(Height);

    /// <summary>A field that cannot be edited sinks into the paper, and its text stays easy to read.</summary>
    public static void SetEditable(this InputField field, bool isEditable)
    {
        field.Interactable = isEditable;
        field.ShowsState = false;
        field.Background = isEditable ? Theme.Field.Background : Theme.SlipShaded;
    }

    public static Dropdown Dropdown() =>
        new Dropdown(new(Theme.Field, SpriteHelper.ToSprite("Icon-ChevronDown"), Theme.Popover, Theme.Well, Layers.DropdownList))
            .Tall(Height);

    public static Slider Slider() => new(new(Theme.Rule, Theme.Turquoise, SpriteHelper.ToSprite("Switch-Knob")!, KnobSize: 36));

    /// <summary>A field under its name.</summary>
    public static Column Named(Label name, Node field) => new(Theme.GapTiny) { name, field };

    public static Column Named(Phrase name, Node field) => Named(new Caption(name, Theme.Note), field);

    private sealed class HintedField(Phrase? placeholder, FieldKind kind) : InputField(Theme.Field, kind)
    {
        protected override void OnWake()
        {
            if (placeholder is { } hint)
                Placeholder = this.Translate(hint);
        }
    }
}
