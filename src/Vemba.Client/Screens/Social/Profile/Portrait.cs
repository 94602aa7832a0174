/*
 * Fills the card's avatar when the part is registered, and decides what a click on it does. The
 * picture comes from the ServerUser if the view has one, and otherwise from the looker's name and
 * photo. The click reuses whatever texture the avatar holds by then.
 */
using Vemba.Client.Control.Pictures;

namespace Vemba.Client.Screens.Social.Profile;

/// <summary>Loads the player's picture, once, and enlarges it for members.</summary>
internal sealed class Portrait : ProfilePart
{
    public required IProfilePictureService ProfilePictureService { get; init; }

    private Avatar Avatar => View.Card.ProfilePicture;

    protected override void OnRegister()
    {
        if (View is { User: null, WhoLookUser: { } looker })
        {
            Avatar.Default = Faces.Of(looker.Gender);
            ProfilePictureService.Show(Avatar, looker.Name, looker.UserPhoto);
        }
        else
        {
            Avatar.Default = Faces.Of(View.User);
            ProfilePictureService.Show(Avatar, View.User, thumb: false);
        }

        Profile.OnClick(View.Card.ProfilePictureButton, Enlarge);
        Profile.OnClick(View.ProfilePictureOverlay, () => View.ProfilePictureOverlay.Active = false);
    }

    private void Enlarge()
    {
        // What counts is the membership of the player who is looking, not of the one shown. A
        // member's click does nothing while the avatar has no texture.
        if (!UserHelper.IsVIP(SmartFoxService.Me))
            View.Card.FloatNotice();
        else if (Avatar.Texture is { } picture)
            View.ProfilePictureOverlay.Show(picture);
    }
}
