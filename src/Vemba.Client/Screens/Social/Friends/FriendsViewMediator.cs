using Vemba.Client.Platform;

namespace Vemba.Client.Screens.Social.Friends;

/// <summary>Fills the list, and fills it anew with every friend list that the server sends.</summary>
public sealed class FriendsViewMediator : ScreenMediator<FriendsView>
{
    private Promise<string>? _invitableRequest;

    public required IFriendsService FriendsService { get; init; }
    public required IFacebook Facebook { get; init; }
    public required SmartFoxFriendsUpdatedSignal SmartFoxFriendsUpdated { get; init; }

    protected override void OnRegister()
    {
        Listen(SmartFoxFriendsUpdated, _ => Fill());
        OnClick(View.Overlay, () => View.AnimateOut(Close));
        OnClick(View.CloseButton, () => View.AnimateOut(Close));
        OnClick(View.InviteButton, () => Facebook.AppRequest(_(FacebookInvites.Message)));
        Fill();
        View.AnimateIn();
    }

    private void Fill()
    {
        // An answer that was meant for the previous list would add its rows a second time.
        _invitableRequest?.RemoveAllListeners();
        View.Scroller.Clear();
        View.AddRows(FriendsService.GetFriends().OrderBy(friend => friend.ScreenName, UserOrder.ByName), invitable: false);
        if (Facebook.CanInvite())
            _invitableRequest = When(Facebook.GetGraph(FacebookInvites.Query), AddInvitable);
    }

    private void AddInvitable(string json) => View.AddRows(FacebookInvites.Read(json), invitable: true);
}
