/*
 * Connects the chat panel to the server: it picks the page, sends what is typed and sorts incoming
 * lines into the two logs. The send button, the field's Submitted event and the quick messages all
 * end in OnSendButtonClicked, which sends to the salon or the table according to the open tab.
 * Incoming messages go through AddChatLine; arrivals and departures become notices in the table's
 * log. The user list runs as a TableUserList, started at the end of OnRegister, that listens
 * through this mediator.
 */
using Vemba.Client.Control.Signals;

namespace Vemba.Client.Screens.Table.Chat;

/// <summary>Reads and writes the chats of the table and its salon. The user list is <see cref="TableUserList"/>'s.</summary>
public sealed class IngameChatPanelViewMediator : ScreenMediator<IngameChatPanelView>
{
    public required InjectionBinder InjectionBinder { get; init; }
    public required Clock Clock { get; init; }
    public required ISmartFoxService SmartFoxService { get; init; }
    public required IRoomService RoomService { get; init; }
    public required IChatService ChatService { get; init; }
    public required CloseIngameChatPanelSignal CloseIngameChatPanel { get; init; }
    public required ShowChatResultMessageSignal ShowChatResultMessage { get; init; }
    public required SystemMessageSignal SystemMessage { get; init; }
    public required SmartFoxPublicMessageSignal SmartFoxPublicMessage { get; init; }
    public required SmartFoxUserEnterRoomSignal SmartFoxUserEnterRoom { get; init; }
    public required SmartFoxUserExitRoomSignal SmartFoxUserExitRoom { get; init; }

    /// <summary>
    /// Made on first use, because Clock is set only after field initializers have run. Typed and
    /// quick messages share it, so they share one limit.
    /// </summary>
    private ChatThrottle Throttle => field ??= new(Clock);

    protected override void OnRegister()
    {
        // Set before Changed is wired, so that loading the stored choice isn't taken for a click
        // and saved again. Without settings the chat is shown.
        View.HideChat.IsOn = SmartFoxService.Settings is { TableChat: 0 };
        View.HideChat.Changed += HideChatValueChanged;
        View.TabSwitcherGameChatButton.Clicked += OnTabSwitcherGameChatButtonClicked;
        View.TabSwitcherRoomChatButton.Clicked += OnTabSwitcherRoomChatButtonClicked;
        View.TabSwitcherUserListButton.Clicked += OnTabSwitcherUserListButtonClicked;
        OnTabSwitcherGameChatButtonClicked();

        OnClick(View.CloseButton, OnCloseButtonClicked);
        View.SendButton.Clicked += OnSendButtonClicked;
        View.ChatInputField.Submitted += OnSendButtonClicked;
        foreach (var (id, button) in View.AutoButton.Index())
            button.Clicked += () => AutoMessageButton(id);

        Listen(SystemMessage, _ => EndTyping());
        Listen(SmartFoxPublicMessage, (room, sender, message, details) => AddChatLine(room, sender, message, details.Data));
        Listen(SmartFoxUserEnterRoom, (room, user, _) => OnUserEntered(room, user));
        Listen(SmartFoxUserExitRoom, (room, user, _) => OnUserLeft(room, user));
        InjectionBinder.Create<TableUserList>().Start(this);
    }

    private void OnTabSwitcherGameChatButtonClicked() => Open(View.TabSwitcherGameChatButton);

    private void OnTabSwitcherRoomChatButtonClicked() => Open(View.TabSwitcherRoomChatButton);

    private void OnTabSwitcherUserListButtonClicked() => Open(View.TabSwitcherUserListButton);

    private void Open(Tab tab)
    {
        EndTyping();
        // ShowPage reads IsOn, so the tab is switched first.
        tab.IsOn = true;
        View.ShowPage();
    }

    private void EndTyping() => View.ChatInputField.Unfocus();

    private void HideChatValueChanged(bool isHidden)
    {
        SmartFoxService.Settings?.TableChat = isHidden ? 0 : 1;
        SmartFoxService.SaveSettings();
        // Opens the table's chat from whichever tab is on, so the effect of the box is seen at
        // once.
        OnTabSwitcherGameChatButtonClicked();
    }

    private void OnCloseButtonClicked()
    {
        EndTyping();
        CloseIngameChatPanel.Dispatch();
    }

    private void AutoMessageButton(int id)
    {
        // Asked before the field is overwritten, so a click that comes too soon leaves a typed
        // draft alone.
        if (Throttle.IsTooSoon)
            return;

        View.ChatInputField.Text = _(QuickMessages.All[id]);
        OnSendButtonClicked();
    }

    private void OnSendButtonClicked()
    {
        PlayClick();
        if (Throttle.IsTooSoon)
            return;

        var text = View.ChatInputField.Text;
        if (text.Length == 0)
        {
            ShowNotice(_("Mesaj alanını boş bıraktınız."), closed: View.ChatInputField.Focus);
        }
        else if ((View.TabSwitcherRoomChatButton.IsOn ? RoomService.CurrentRoom : RoomService.CurrentGame) is { } room)
        {
            // Cleared only once there is a room to send to; otherwise the text stays in the field.
            View.ChatInputField.Text = "";
            Throttle.MarkSent();
            ShowChatResultMessage.Dispatch(ChatService.Send(room, text));
        }
    }

    private void AddChatLine(ServerRoom room, ServerUser sender, string message, ServerObject? look)
    {
        if (string.IsNullOrEmpty(UserHelper.ScreenName(sender)) || message.Length == 0)
            return;

        // A message from another room finds no log and is dropped.
        var log = room == RoomService.CurrentGame ? View.GameChatScroller : room == RoomService.CurrentRoom ? View.RoomChatScroller : null;
        log?.AddLine(ChatLine.Of(sender, message, look));
    }

    private void OnUserEntered(ServerRoom room, ServerUser user)
    {
        if (room == RoomService.CurrentGame && !Bots.IsBot(user) && !TableUserList.IsInvisibleRoot(user))
            AddNotice(_("{0} masaya girdi.", UserHelper.ScreenName(user)));
    }

    private void OnUserLeft(ServerRoom room, ServerUser user)
    {
        // Unlike arrivals, a bot's departure is announced, even if the bot counts as an invisible
        // root. An invisible root who is no bot comes and goes without a notice.
        if (room == RoomService.CurrentGame && (Bots.IsBot(user) || !TableUserList.IsInvisibleRoot(user)))
            AddNotice(_("{0} masadan ayrıldı.", UserHelper.ScreenName(user)));
    }

    private void AddNotice(string text) => View.GameChatScroller.AddLine(ChatLine.Of(_("Sistem"), text, ChatLine.NoticeColor));
}
