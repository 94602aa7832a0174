/*
 * Fills the invite dialog once, when it opens: the salon's users are filtered by IsAvailable,
 * sorted and handed to the scroller. The scroller makes rows as people come into view, and each
 * arrives empty at Fill through RowShown. Since a row may be made anew, who has been invited is
 * kept per person in _invited and not in the row.
 */
using Vemba.Client.Control.Pictures;
using Vemba.Client.Frame.Utilities;

namespace Vemba.Client.Screens.Table.Invite;

/// <summary>Lists the salon as it is when the dialog opens. Each person can be invited once.</summary>
public sealed class InviteViewMediator : ScreenMediator<InviteView>
{
    private readonly HashSet<ServerUser> _invited = [];

    public required ISmartFoxService SmartFoxService { get; init; }
    public required IRoomService RoomService { get; init; }
    public required IProfilePictureService ProfilePictureService { get; init; }

    protected override void OnRegister()
    {
        OnClick(View.CloseButton, OnCloseButtonClicked);
        // Wired before the items are set, so that the first rows find their filler.
        View.RowShown += Fill;
        View.Scroller.Items = [.. (RoomService.CurrentRoom?.Users ?? []).Where(IsAvailable).InInviteOrder()];
        View.EmptyNote.Active = View.Scroller.Items.Count == 0;
    }

    /// <summary>
    /// Leaves out oneself, hidden users and anyone whose RoomNo is 1 or more.
    /// </summary>
    private bool IsAvailable(ServerUser user) =>
        !SmartFoxService.IsItMe(user) && UserHelper.RoomNo(user) <= 0 && UserHelper.IsVisible(user);

    private void Fill(InviteUserItemView row, ServerUser user)
    {
        row.UsernameText.Text = UserHelper.ScreenName(user) ?? "";
        row.ChipsText.Text = CasualNumberHelper.ToCasual(UserHelper.Points(user), full: false);
        row.InviteButton.Interactable = !_invited.Contains(user);
        row.ProfilePicture.Default = Faces.Of(user);
        ProfilePictureService.Show(row.ProfilePicture, user, thumb: false);
        OnClick(row.InviteButton, () => OnInviteButtonClicked(row, user));
    }

    private void OnCloseButtonClicked() => Close();

    private void OnInviteButtonClicked(InviteUserItemView row, ServerUser user)
    {
        _invited.Add(user);
        row.InviteButton.Interactable = false;
        if (RoomService.CurrentGame is { } table)
            RoomService.InviteToGame(table, user);
    }
}
