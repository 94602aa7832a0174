/*
 * Opens and closes the chat panel by sliding it along x, with 0 as the open position and the
 * panel's own width as the closed one. The chat button opens it, the shade or a signal closes it,
 * and both ways go through SlideTo.
 */
using Vemba.Client.Control.Signals;
using Vemba.Client.Screens.Social.Report;

namespace Vemba.Client.Screens.Table.Shell;

/// <summary>Slides the chat panel in from the right, over a shade that closes it again.</summary>
internal sealed class ChatDrawer : ShellPart
{
    private const float SlideSeconds = 0.5f;

    public required CloseIngameChatPanelSignal CloseIngameChatPanel { get; init; }

    protected override void OnRegister()
    {
        View.ChatPanel.Active = false;
        Shell.OnClick(View.RoomChatButton, Open);
        Shell.OnClick(View.ReportButton, () => ViewManagerService.GetOrCreate<ReportView>());
        View.Overlay.Clicked += Close;
        Shell.Listen(CloseIngameChatPanel, Close);
    }

    private void Open()
    {
        View.ReportButton.Active = View.ChatPanel.Active = View.Overlay.Active = true;
        SlideTo(0);
    }

    private void Close()
    {
        View.ReportButton.Active = false;
        // Panel and shade stay active until the slide ends, so that the panel is seen leaving.
        SlideTo(View.ChatPanel.Width).Then(() => View.ChatPanel.Active = View.Overlay.Active = false);
    }

    private Tween SlideTo(float x)
    {
        // Two slides must not move the panel at once, and a close left running would hide a panel
        // opened meanwhile.
        View.ChatPanel.KillTweens();
        return View.ChatPanel.MoveXTo(x, SlideSeconds).Eased(Ease.OutBack);
    }
}
