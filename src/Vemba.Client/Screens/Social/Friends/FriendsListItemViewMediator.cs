/*
 * Fills one row from its person, then answers its buttons: an invitation goes through Facebook,
 * chips through the friends service, and a removal to the server after a confirmation. The view's
 * Invitable flag decides only how the picture is loaded.
 */
using Vemba.Client.Control.Pictures;
using Vemba.Client.Platform;

namespace Vemba.Client.Screens.Social.Friends;

/// <summary>Acts on one row. A removed friend stays listed until the server sends the next list.</summary>
public sealed class FriendsListItemViewMediator : ScreenMediator<FriendsListItemView>
{
    public required IFriendsService FriendsService { get; init; }
    public required ISmartFoxService SmartFoxService { get; init; }
    public required IProfilePictureService ProfilePictureService { get; init; }
    public required IFacebook Facebook { get; init; }

    /// <summary>
    /// Never null; a person without an id gives an empty text, which Invite checks before it asks
    /// Facebook.
    /// </summary>
    private string Id => View.Item.Id ?? "";

    protected override void OnRegister()
    {
        var person = View.Item;
        View.NameText.Text = person.ScreenName ?? "";
        View.ProfilePicture.Default = Faces.Of(person.Gender);
        View.ProfilePicture.Await(
            View.Invitable ? ProfilePictureService.Load(person.Photo ?? "") : ProfilePictureService.Load(Id, person.Photo, thumb: false));
        // Grey only for a friend whose record says that chips were sent; a person of another type
        // leaves it enabled.
        View.SendButton.Interactable = person is not FriendHelper { IsSendVL: true };

        OnClick(View.InviteButton, Invite);
        OnClick(View.SendButton, SendChips);
        View.RemoveButton.Clicked += AskToRemove;
    }

    private void Invite()
    {
        // Checked at the click, since the Facebook session may have ended after the row was made.
        if (Facebook.CanInvite() && Id.Length > 0)
            Facebook.AppRequest(_(FacebookInvites.Message), [Id]);
    }

    private void SendChips()
    {
        // The stored record changes too, so the button is still grey when the list is opened again.
        if (View.Item is FriendHelper friend)
            friend.IsSendVL = true;
        View.SendButton.Interactable = false;
        FriendsService.SendVL(Id);
    }

    private void AskToRemove() => Confirm(
        _("{0} isimli kişiyi arkadaş listenizden çıkarmak istediğinize emin misiniz?", Markup.Escape(View.Item.ScreenName)),
        () => SmartFoxService.Send(FriendRequests.Remove(SmartFoxService.Me, Id)));
}
