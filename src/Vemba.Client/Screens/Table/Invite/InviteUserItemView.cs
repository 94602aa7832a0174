/*
 * Lays out one row of the invite list, with the name above the chips; InviteViewMediator sets its
 * contents and the button's state when the person comes into view.
 */
namespace Vemba.Client.Screens.Table.Invite;

/// <summary>One person who can be invited. The dialog fills it.</summary>
public sealed class InviteUserItemView : View
{
    public Avatar ProfilePicture { get; } = new(52);
    public Label UsernameText { get; } = new(Theme.Strong) { Overflow = Overflow.Ellipsis };
    public Label ChipsText { get; } = new(Theme.Note);
    public TextButton InviteButton { get; } = Buttons.Invite().Small();

    protected override Node Build() =>
        Lists.Row(ProfilePicture, new Column { UsernameText, Amounts.Chips(ChipsText) }.Growing(), InviteButton);
}
