namespace Vemba.Client.Screens.Table.Chat;

/// <summary>One person at the table. The panel fills it.</summary>
public sealed class IngameChatUserItemView : View
{
    public Label UsernameText { get; } = new(Theme.Strong) { Overflow = Overflow.Ellipsis };

    /// <summary>Removes the person from the table.</summary>
    public TextButton ActionButton { get; } = Buttons.Negative(N_("Masadan At"), "Icon-Kick").Small();

    protected override Node Build() => Lists.Row(Art.Icon("Icon-User", 28, Theme.BrassDeep), UsernameText.Growing(), ActionButton);
}
