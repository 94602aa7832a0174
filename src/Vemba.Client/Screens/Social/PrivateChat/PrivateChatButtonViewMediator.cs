using Vemba.Client.Control.Signals;
using Vemba.Client.Frame.Audio;

namespace Vemba.Client.Screens.Social.PrivateChat;

/// <summary>Shows the button while there is something to chat about, and calls attention to a line that has no window yet.</summary>
public sealed class PrivateChatButtonViewMediator : ScreenMediator<PrivateChatButtonView>
{
    private ServerUser? _lastMessageUser;
    private PrivateChatView? _window;

    public required IChatService ChatService { get; init; }
    public required ISmartFoxService SmartFoxService { get; init; }
    public required ViewCreatedSignal ViewCreated { get; init; }
    public required PrivateMessageSignal PrivateMessage { get; init; }
    public required ShowChatResultMessageSignal ShowChatResultMessage { get; init; }

    private bool IsPrivateChatOn => SmartFoxService.Settings?.PrivateChat == 1;
    private bool HasConversations => ChatService.GetPrivateChats().Count > 0;

    protected override void OnRegister()
    {
        // A vibration files a line too, so this one signal covers both.
        Listen(PrivateMessage, (partner, _) => OnLine(partner));
        Listen(ViewCreated, OnViewCreated);
        OnClick(View.Button, OpenWindow);

        // A new screen starts uncovered.
        _window = ViewManagerService.Get<PrivateChatView>();
        if (_window is not null)
            ViewManagerService.Disable(_window);
        OnEnabled();
    }

    /// <summary>The conversations may have ended while this screen lay hidden under another.</summary>
    protected override void OnEnabled()
    {
        if (HasConversations || _window is { IsDestroyed: false })
            return;
        _lastMessageUser = null;
        View.Animate(false);
        View.Active = false;
    }

    private void OnViewCreated(View view)
    {
        if (view is not PrivateChatView window)
            return;
        _window = window;
        View.Animate(false);
        View.Active = true;
    }

    private void OnLine(ServerUser partner)
    {
        if (!IsPrivateChatOn)
            return;
        _lastMessageUser = partner;
        View.Active = true;

        // Asking for the window shows it, if it was closed.
        if (ViewManagerService.Get<PrivateChatView>() is not null)
            return;
        View.Animate(true);

        // The buttons of hidden screens hear the line as well, and one sound is enough.
        if (View.IsShown)
            PlayAudio.Dispatch(Sounds.Instance.Chat);
    }

    private void OpenWindow()
    {
        View.Animate(false);
        if (!IsPrivateChatOn)
        {
            ShowChatResultMessage.Dispatch(ChatSendResult.Disabled);
        }
        else if (ViewManagerService.Get<PrivateChatView>() is { } window)
        {
            window.Show();
        }
        else if (HasConversations)
        {
            ViewManagerService.Create<PrivateChatView>().User = _lastMessageUser;
            _lastMessageUser = null;
        }
    }
}
