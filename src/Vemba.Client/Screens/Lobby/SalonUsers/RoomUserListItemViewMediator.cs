/*
 * Copies one user's data into their row on registration, and again whenever a variables update
 * names that same user. Fill rewrites all its fields without asking which variable changed. The
 * picture is requested once, after the first Fill has set the default face.
 */
using Vemba.Client.Control.Pictures;
using Vemba.Client.Frame.Utilities;
using Vemba.Client.Screens.Social.Profile;

namespace Vemba.Client.Screens.Lobby.SalonUsers;

/// <summary>Keeps a row current. Rows exist only while they are in view, so each asks for its picture at once.</summary>
public sealed class RoomUserListItemViewMediator : ScreenMediator<RoomUserListItemView>
{
    public required IProfilePictureService ProfilePictureService { get; init; }
    public required SmartFoxUserVariablesUpdateSignal SmartFoxUserVariablesUpdate { get; init; }

    protected override void OnRegister()
    {
        Listen(SmartFoxUserVariablesUpdate, (user, _, _) =>
        {
            // The signal also brings updates about other users, and each row filters them for
            // itself.
            if (user == View.User)
                Fill();
        });
        View.Button.Clicked += () => ViewManagerService.OpenProfile(View.User);
        Fill();
        ProfilePictureService.Show(View.ProfilePictureRawImage, View.User);
    }

    private void Fill()
    {
        var user = View.User;
        var face = Faces.Of(user);
        var table = UserHelper.RoomNo(user);
        var badge = UserBadges.Of(user);
        View.UsernameText.Text = UserHelper.ScreenName(user) ?? "";
        View.ChipsText.Text = CasualNumberHelper.ToCasual(UserHelper.Points(user), full: false);
        // Shown for a table number above zero only: table 3 shows the box with its number, table 0
        // hides it.
        View.GameContainer.Active = table > 0;
        View.GameNumberText.Text = CasualNumberHelper.ToPlain(table);
        View.Icon.Active = badge is not null;
        // The sprite is cleared as well as hidden, so a user who loses a badge keeps no old
        // picture.
        View.Icon.Sprite = badge is null ? null : SpriteHelper.ToSprite(badge);
        View.ProfilePictureRawImage.Default = face;
        View.UpdateBackground(face, UserHelper.IsVIP(user));
    }
}
