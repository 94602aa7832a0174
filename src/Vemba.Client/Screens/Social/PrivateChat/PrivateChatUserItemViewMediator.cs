using Vemba.Client.Control.Signals;

namespace Vemba.Client.Screens.Social.PrivateChat;

/// <summary>Lets a row follow the selection and the incoming lines by itself.</summary>
public sealed class PrivateChatUserItemViewMediator : ScreenMediator<PrivateChatUserItemView>
{
    public required PrivateMessageSignal PrivateMessage { get; init; }
    public required SwitchToUsersChatPanelSignal SwitchToUsersChatPanel { get; init; }
    public required CloseUsersChatPanelSignal CloseUsersChatPanel { get; init; }

    protected override void OnRegister()
    {
        View.UsernameText.Text = UserHelper.ScreenName(View.User) ?? "";
        OnClick(View.Button, () => SwitchToUsersChatPanel.Dispatch(View.Id));
        OnClick(View.CloseButton, () =>
        {
            View.Destroy();
            CloseUsersChatPanel.Dispatch(View.Id);
        });
        Listen(PrivateMessage, (partner, _) =>
        {
            if (partner.Name == View.Id && !View.IsSelected)
                View.UnreadAnimation(true);
        });
        Listen(SwitchToUsersChatPanel, id =>
        {
            if (id == View.Id || !View.HasUnreadAnimation)
                View.SetActive(id == View.Id);
        });
    }
}
