/*
 * Asks the server for the inbox counts once, on registering, and sets the button and its counter
 * from each GetMessage signal that follows.
 */
using Vemba.Client.Control.Signals;

namespace Vemba.Client.Screens.Lobby.Inbox;

/// <summary>Shows the inbox button while the inbox holds anything.</summary>
public sealed class GiftButtonViewMediator : ScreenMediator<GiftButtonView>
{
    private const string NoMessages = "0";

    public required ISmartFoxService SmartFoxService { get; init; }
    public required GetMessageSignal GetMessage { get; init; }

    protected override void OnRegister()
    {
        // Hidden until a reply arrives, and listening before the question goes out.
        View.Active = false;
        Listen(GetMessage, ShowCounts);
        OnClick(View.Button, () => ViewManagerService.Create<MessageBoxView>());
        SmartFoxService.AskInbox(InboxOperation.Count);
    }

    /// <summary>
    /// An unread count of "0" with "3" undeleted keeps the button; only two zeros hide it. A count
    /// missing from the reply is null, which differs from "0", so the button shows, and the counter
    /// hides if the unread count is the missing one.
    /// </summary>
    private void ShowCounts(ServerObject reply)
    {
        var (unread, undeleted) = (reply.GetUtfString("urc"), reply.GetUtfString("udc"));
        View.Text.Text = unread ?? "";
        View.Text.Active = unread is not null;
        View.Active = unread != NoMessages || undeleted != NoMessages;
    }
}
