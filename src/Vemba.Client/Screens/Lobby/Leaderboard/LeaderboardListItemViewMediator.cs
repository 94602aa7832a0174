/*
 * Copies a player's rank, name, points and picture into the row when it registers. It listens to
 * nothing afterwards, so later profile changes do not reach the row.
 */
using Vemba.Client.Control.Pictures;
using Vemba.Client.Frame.Utilities;

namespace Vemba.Client.Screens.Lobby.Leaderboard;

/// <summary>Fills a row, once.</summary>
public sealed class LeaderboardListItemViewMediator : Mediator<LeaderboardListItemView>
{
    public required IProfilePictureService ProfilePictureService { get; init; }

    protected override void OnRegister()
    {
        var player = View.Item;
        View.OrderText.Text = CasualNumberHelper.ToPlain(View.Order);
        View.NameText.Text = player.ScreenName ?? "";
        View.PointsText.Text = CasualNumberHelper.ToCasual(player.Points, full: false);
        // Set before the load is awaited, so that a face is there while the picture is on its way.
        View.ProfilePicture.Default = Faces.Of(player.Gender);
        View.ProfilePicture.Await(ProfilePictureService.Load(player.Id, player.Photo, thumb: false));
    }
}
