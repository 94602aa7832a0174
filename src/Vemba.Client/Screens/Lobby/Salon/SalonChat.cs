/*
 * Runs the salon's chat on the controls of RoomView, with RoomViewMediator lending its listeners,
 * sounds and notices. Focus is the way in: the field's FocusChanged calls Open, and the chat
 * button just focuses the field. Incoming lines go to the log whether the chat is open or not, and
 * raise the unread mark when it is closed. Outgoing text passes the throttle and the empty check
 * before ChatService sends it.
 */
using Vemba.Client.Control.Signals;

namespace Vemba.Client.Screens.Lobby.Salon;

/// <summary>The salon's chat. It opens as the player begins to type, and closes on a click beside it or on its button.</summary>
internal sealed class SalonChat : ScreenPart<RoomViewMediator, RoomView>
{
    private const float OpenY = -9;
    private const float ClosedMargin = 30;
    private const float OpenSeconds = 0.3f;
    private const float CloseSeconds = 0.5f;

    public required Clock Clock { get; init; }
    public required SmartFoxPublicMessageSignal SmartFoxPublicMessage { get; init; }
    public required SmartFoxUserEnterRoomSignal SmartFoxUserEnterRoom { get; init; }
    public required SystemMessageToChatSignal SystemMessageToChat { get; init; }
    public required ShowChatResultMessageSignal ShowChatResultMessage { get; init; }

    private RoomViewMediator Salon => Mediator;

    /// <summary>
    /// Built on first use, because Clock is not there yet when field initialisers run; the same
    /// throttle then serves every later send.
    /// </summary>
    private ChatThrottle Throttle => field ??= new(Clock);

    /// <summary>
    /// Far enough down to hide the whole panel: at the height of 528 that RoomView gives it, this
    /// is -558.
    /// </summary>
    private float ClosedY => -(View.ChatMessageContainer.Height + ClosedMargin);

    /// <summary>
    /// Changes as a slide begins, not when it ends, so a line that comes while the panel is still
    /// sinking counts as unread.
    /// </summary>
    private bool IsOpen => View.ChatOverlay.Active;

    protected override void OnRegister()
    {
        Salon.Listen(SmartFoxPublicMessage, OnPublicMessage);
        Salon.Listen(SmartFoxUserEnterRoom, OnUserEnterRoom);
        Salon.Listen(SystemMessageToChat, text => AddSystemLine(text, ChatLine.SystemColor));

        View.ChatMessageContainer.Y = ClosedY;
        ShowOpen(false);
        View.ChatActivateButton.Clicked += () =>
        {
            if (IsOpen)
                Close();
            else
                View.ChatInput.Focus();
        };
        View.ChatInput.FocusChanged += Open;
        View.ChatOverlay.Clicked += Close;
        View.ChatInput.Submitted += Send;
        View.ChatSendButton.Clicked += Send;
    }

    private void OnPublicMessage(ServerRoom room, ServerUser sender, string message, PublicMessageEvent e)
    {
        if (room.Name == View.Room.Name)
            AddLine(ChatLine.Of(sender, message, e.Data));
    }

    private void OnUserEnterRoom(ServerRoom room, ServerUser user, ServerEvent e)
    {
        if (room.Name == View.Room.Name && View.NotificationToggle.IsOn)
            AddSystemLine(_("{0} odaya girdi.", UserHelper.ScreenName(user)), ChatLine.NoticeColor);
    }

    private void AddSystemLine(string text, string color) => AddLine(ChatLine.Of(_("Sistem"), text, color));

    private void AddLine(string line)
    {
        View.ChatScroller.AddLine(line);
        if (!IsOpen)
            View.ChatUnread.Set(true);
    }

    /// <summary>
    /// The order keeps the throttle fair: an empty message shows a notice and returns before
    /// MarkSent, so it does not delay the next real one. The text is read before the field is
    /// cleared, and the focus goes back to the field for the next line.
    /// </summary>
    private void Send()
    {
        Salon.PlayClick();
        if (Throttle.IsTooSoon)
            return;

        var text = View.ChatInput.Text;
        if (text.Length == 0)
        {
            Salon.ShowNotice(_("Mesaj alanını boş bıraktınız."), View.ChatInput.Focus);
            return;
        }

        Throttle.MarkSent();
        View.ChatInput.Text = "";
        View.ChatInput.Focus();
        ShowChatResultMessage.Dispatch(Salon.ChatService.Send(View.Room, text));
    }

    /// <summary>
    /// Also runs when the field loses focus, which must not close the chat, and when Send focuses
    /// the field again, which must not restart the slide.
    /// </summary>
    private void Open(bool isTyping)
    {
        if (!isTyping || IsOpen)
            return;

        ShowOpen(true);
        View.ChatUnread.Set(false);
        View.ChatMessageContainer.Active = true;
        SlideTo(OpenY, OpenSeconds).Eased(Ease.OutBack);
    }

    /// <summary>
    /// The panel stays active until it has slid out of sight. Unfocusing reports to Open with
    /// false, which returns at once.
    /// </summary>
    private void Close()
    {
        ShowOpen(false);
        View.ChatInput.Unfocus();
        SlideTo(ClosedY, CloseSeconds).Eased(Ease.InBack).Then(() => View.ChatMessageContainer.Active = false);
    }

    private void ShowOpen(bool isOpen)
    {
        View.ChatOverlay.Active = isOpen;
        View.ChatInput.Placeholder = isOpen ? _("Mesajınızı giriniz...") : _("Sohbet etmek için tıklayınız...");
    }

    private Tween SlideTo(float y, float seconds)
    {
        // An opening may interrupt a closing, or the reverse; the old slide must go first or both
        // would move the panel.
        View.ChatMessageContainer.KillTweens();
        return View.ChatMessageContainer.MoveYTo(y, seconds);
    }
}
