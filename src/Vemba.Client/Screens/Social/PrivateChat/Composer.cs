using Vemba.Client.Control.Signals;

namespace Vemba.Client.Screens.Social.PrivateChat;

/// <summary>Sends lines and vibrations, and neither of them too often.</summary>
internal sealed class Composer : ConversationPart
{
    private const double VibrationPauseSeconds = 5;

    private double? _lastVibrationSentTime;

    public required Clock Clock { get; init; }
    public required ShowChatResultMessageSignal ShowChatResultMessage { get; init; }

    private ChatThrottle Throttle => field ??= new(Clock);

    protected override void OnRegister()
    {
        View.SendButton.Clicked += Send;
        View.ChatInputField.Submitted += Send;
        View.VibrationButton.Clicked += Vibrate;
    }

    private void Send()
    {
        if (Throttle.IsTooSoon)
            return;

        var text = View.ChatInputField.Text;
        if (text.Length == 0)
        {
            Window.ShowNotice(_("Mesaj alanını boş bıraktınız."), closed: View.ChatInputField.Focus);
            return;
        }

        View.ChatInputField.Text = "";
        Throttle.MarkSent();
        Announce(Window.ChatService.Send(PartnerId, text));
    }

    private void Vibrate()
    {
        if (Clock.Time - _lastVibrationSentTime <= VibrationPauseSeconds)
        {
            View.ChatListScroller.AddLine(ChatLine.Colored(_("Bu sıklıkla titreşim gönderemezsiniz."), ChatLine.WarningColor));
            return;
        }

        _lastVibrationSentTime = Clock.Time;
        Announce(Window.ChatService.SendVibration(PartnerId));
    }

    private void Announce(ChatSendResult result)
    {
        ShowChatResultMessage.Dispatch(result);
        Window.PlayClick();
    }
}
