/*
 * Shows a friend request as an alert whose green button accepts it and whose red button blocks the
 * sender. A sender who is already blocked raises no alert.
 */
namespace Vemba.Client.Control.Users;

/// <summary>Asks whether to accept a friend request. A refusal also silences the sender's further requests.</summary>
public sealed class FriendRequestCommand : Command<ServerUser>
{
    public required IFriendsService FriendsService { get; init; }
    public required IUserProfileService UserProfileService { get; init; }
    public required AlertPresenter Alerts { get; init; }

    protected override void Execute(ServerUser sender)
    {
        if (FriendsService.IsRequestsBlocked(sender))
            return;

        var id = "friendRequest_" + sender.Name;
        // The id is unique to the sender, so a repeated request replaces its earlier alert and
        // leaves those of others open.
        Alerts.Close(id);
        Alerts.Show(new AlertVO(
            Alerts._("{0} size arkadaşlık isteği gönderdi.", Markup.Escape(UserHelper.ScreenName(sender))),
            Alerts.Green(N_("KABUL ET"), () => UserProfileService.AcceptFriendRequest(sender)),
            Alerts.Red(N_("RED ET"), () => FriendsService.BlockRequests(sender)))
        { Id = id });
    }
}
