/*
 * Fills the invitation's facts from its room; with no room, Fill returns false and the base
 * mediator closes the view.
 */
namespace Vemba.Client.CardGame.Details;

/// <summary>Reads the rules from the table's room.</summary>
public sealed class InviteRequestDetailsViewMediator : DockedMediator<InviteRequestDetailsView>
{
    protected override bool Fill()
    {
        if (View.Room is not { } room)
            return false;

        View.Facts.Show(GameRoomHelper.Settings(room) ?? new(null));
        return true;
    }
}
