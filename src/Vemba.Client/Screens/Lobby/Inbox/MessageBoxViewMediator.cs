/*
 * Requests the player's messages when the box registers and builds one row for each object in the
 * reply. The wait indicator goes up before the request and comes down once ShowList has handled
 * the list. Deleting is optimistic: the row dims and its id is stored in the same click that sends
 * the request.
 */
using Vemba.Client.Control.Signals;

namespace Vemba.Client.Screens.Lobby.Inbox;

/// <summary>Lists the messages. A deleted one stays, dimmed, until the box closes.</summary>
public sealed class MessageBoxViewMediator : ScreenMediator<MessageBoxView>
{
    private readonly HashSet<int> _deleted = [];

    public required ISmartFoxService SmartFoxService { get; init; }
    public required GetMessageSignal GetMessage { get; init; }

    protected override void OnRegister()
    {
        ViewManagerService.ShowWait();
        Listen(GetMessage, ShowList);
        OnClick(View.Overlay, Close);
        OnClick(View.BackButton, Close);
        SmartFoxService.AskInbox(InboxOperation.List);
    }

    private void ShowList(ServerObject reply)
    {
        // Replies to other inbox operations can come by this signal too. Without this test, one
        // that has no "l" array would count as an empty list and wipe the rows.
        if (reply.GetInt(InboxRequest.OperationKey) != (int)InboxOperation.List)
            return;

        View.MessageContainer.DestroyChildren();
        foreach (var (index, message) in (reply.GetArray("l") ?? []).Objects.Index())
            AddRow(new(message.GetInt(InboxRequest.IdKey), message.GetUtfString("message") ?? "", index));
        View.EmptyNote.Active = View.MessageContainer.Children.Count == 0;
        ViewManagerService.HideWait();
    }

    private void AddRow(MessageBoxItemView row)
    {
        View.MessageContainer.Add(row);

        // A late list may still hold a message that has been deleted since.
        if (_deleted.Contains(row.Id))
            row.ShowDeleted();
        row.DeleteButton.Clicked += () =>
        {
            row.ShowDeleted();
            _deleted.Add(row.Id);
            SmartFoxService.AskInbox(InboxOperation.Delete, row.Id);
        };
    }
}
