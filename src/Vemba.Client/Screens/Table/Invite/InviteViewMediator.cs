using Vemba.Client.Control.Pictures;
using Vemba.Client.Frame.Utilities;

namespace Vemba.Client.Screens.Table.Invite;

/// <summary>Lists the salon as it is when the dialog opens. Each person can be invited once.</summary>
public sealed class InviteViewMediator : ScreenMediator<InviteView>
{
    public required ISmartFoxService SmartFoxService { get; init; }
    public required IRoomService RoomService { get; init; }
    public required IProfilePictureService ProfilePictureService { get; init; }

    protected override void OnRegister()
    {
        OnClick(View.CloseButton, Close);
        var users = (RoomService.CurrentRoom?.Users ?? []).Where(IsAvailable).InInviteOrder().ToList();
        View.EmptyNote.Active = users.Count == 0;
        View.Scroller.Content.Add(users.Select(NewRow));
    }

    private bool IsAvailable(ServerUser user) =>
        !SmartFoxService.IsItMe(user) && UserHelper.RoomNo(user) <= 0 && new UserSettingsHelper(user).Visible == 1;

    private InviteUserItemView NewRow(ServerUser user)
    {
        var row = new InviteUserItemView
        {
            UsernameText = { Text = UserHelper.ScreenName(user) ?? "" },
            ChipsText = { Text = CasualNumberHelper.ToCasual(UserHelper.Points(user), full: false) },
            ProfilePicture = { Default = Faces.Of(UserHelper.Gender(user)) },
        };
        ProfilePictureService.Show(row.ProfilePicture, user, thumb: false);
        OnClick(row.InviteButton, () => OnInviteButtonClicked(row, user));
        return row;
    }

    private void OnInviteButtonClicked(InviteUserItemView row, ServerUser user)
    {
        row.InviteButton.Interactable = false;
        if (RoomService.CurrentGame is { } table)
            RoomService.InviteToGame(table, user);
    }
}
