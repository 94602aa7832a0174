/*
 * Binds one looker's row to the user held in View.User. Registration fills in everything that
 * needs no request, with a face chosen by gender as the default picture, and the lazy-loading
 * callback later asks for the photo.
 */
using Vemba.Client.Control.Pictures;
using Vemba.Client.Frame.LazyLoading;
using Vemba.Client.Screens.Social.Profile;

namespace Vemba.Client.Screens.Social.WhoLook;

/// <summary>Fills a looker's row, and fetches the picture only when the row first comes into view.</summary>
public sealed class WhoLookUserListItemViewMediator : Mediator<WhoLookUserListItemView>, ILazyUIElement
{
    public required IViewManagerService ViewManagerService { get; init; }
    public required IProfilePictureService ProfilePictureService { get; init; }

    public void OnLazyUIElement(bool visible, bool firstTime)
    {
        // Later appearances are ignored, so scrolling a row away and back sends no second request.
        if (visible && firstTime)
            ProfilePictureService.Show(View.ProfilePictureRawImage, View.User.Name, View.User.UserPhoto);
    }

    protected override void OnRegister()
    {
        var face = Faces.Of(View.User.Gender);
        View.UsernameText.Text = View.User.ScreenName;
        View.ProfilePictureRawImage.Default = face;
        // Anything that Faces.Of does not turn into Face.Female gets the plain slip.
        View.Button.Background = face == Face.Female ? Theme.SlipRose : Theme.Slip;
        View.Online.Active = View.User.Online;
        View.Button.Clicked += () => ViewManagerService.Create<ProfileView>().SetUser(View.User, gift: false);
    }
}
