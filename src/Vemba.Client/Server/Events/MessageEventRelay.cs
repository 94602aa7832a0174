/*
 * Turns a client's invitation, chat and extension events into signals that the rest of the
 * application can listen to without knowing the client. The connection service calls ListenTo for
 * each client it makes, and from then on every handler writes a trace line and dispatches its
 * signal with the event as last argument. Only the public chat handler can hold an event back.
 */
namespace Vemba.Client.Server.Events;

/// <summary>Relays invitations, chat and the game's own responses.</summary>
/// <remarks>The log tells that a line arrived and from whom, never what it says: other people's words are not ours to keep.</remarks>
internal sealed class MessageEventRelay : IEventRelay
{
    public required ISmartFoxService Server { get; init; }
    public required SmartFoxInvitationSignal Invitation { get; init; }
    public required SmartFoxInvitationReplySignal InvitationReply { get; init; }
    public required SmartFoxInvitationReplyErrorSignal InvitationReplyError { get; init; }
    public required SmartFoxAdminMessageSignal AdminMessage { get; init; }
    public required SmartFoxPrivateMessageSignal PrivateMessage { get; init; }
    public required SmartFoxPublicMessageSignal PublicMessage { get; init; }
    public required SmartFoxExtensionResponseSignal ExtensionResponse { get; init; }

    /// <summary>
    /// Expects a client it has not seen before: the handlers are added without removing earlier
    /// ones.
    /// </summary>
    public void ListenTo(ServerClient client)
    {
        client.AddEventListener<InvitationEvent>(OnInvitation);
        client.AddEventListener<InvitationReplyEvent>(OnInvitationReply);
        client.AddEventListener<InvitationReplyErrorEvent>(OnInvitationReplyError);
        client.AddEventListener<AdminMessageEvent>(OnAdminMessage);
        client.AddEventListener<PrivateMessageEvent>(OnPrivateMessage);
        client.AddEventListener<PublicMessageEvent>(OnPublicMessage);
        client.AddEventListener<ExtensionResponseEvent>(OnExtensionResponse);
    }

    private void OnInvitation(InvitationEvent e)
    {
        Server.Trace($"OnInvitation: {UserHelper.ScreenName(e.Invitation.Inviter)}");
        Invitation.Dispatch(e.Invitation, e);
    }

    private void OnInvitationReply(InvitationReplyEvent e)
    {
        Server.Trace($"OnInvitationReply: {UserHelper.ScreenName(e.Invitee)}");
        InvitationReply.Dispatch(e.Invitee, e.Reply, e.Data, e);
    }

    private void OnInvitationReplyError(InvitationReplyErrorEvent e)
    {
        Server.Trace($"OnInvitationReplyError: {e.ErrorCode}, {e.ErrorMessage}");
        InvitationReplyError.Dispatch(e.ErrorCode, e.ErrorMessage, e);
    }

    /// <summary>
    /// Missing data becomes an empty object, because this signal promises its listeners a non-null
    /// one.
    /// </summary>
    private void OnAdminMessage(AdminMessageEvent e)
    {
        Server.Trace($"OnAdminMessage: from {e.Sender.Name}");
        AdminMessage.Dispatch(e.Sender, e.Message, e.Data ?? [], e);
    }

    /// <summary>
    /// Unlike an administrator's message, the data may be null here and is passed on as such.
    /// </summary>
    private void OnPrivateMessage(PrivateMessageEvent e)
    {
        Server.Trace($"OnPrivateMessage: from {e.Sender.Name}");
        PrivateMessage.Dispatch(e.Sender, e.Message, e.Data, e);
    }

    private void OnPublicMessage(PublicMessageEvent e)
    {
        // A line whose sender is missing or has an empty name is taken as the own user's. Before
        // the login Me is null as well, so such a line has no sender at all and is dropped without
        // a trace.
        if ((string.IsNullOrEmpty(e.Sender?.Name) ? Server.Me : e.Sender) is not { } sender)
            return;

        Server.Trace($"OnPublicMessage: {e.Room.Name}, from {sender.Name}");
        PublicMessage.Dispatch(e.Room, sender, e.Message, e);
    }

    /// <summary>
    /// Only the log text is replaced for the e-mail answer: the signal still carries the real
    /// parameters, which ParseEmailCommand needs.
    /// </summary>
    private void OnExtensionResponse(ExtensionResponseEvent e)
    {
        // The answer to the e-mail request is the member's own address, which has no place in a log.
        var parameters = e.Command == SmartFoxExtensionCommands.SendEmail ? "(an address)" : $"{e.Parameters}";
        Server.Trace($"OnExtensionResponse: {e.Command}, {parameters}");
        // Responses of every name go out through this one signal. Each ExtensionResponseCommand
        // compares the command name and ignores those that are not its own.
        ExtensionResponse.Dispatch(e.Command, e.Parameters, e);
    }
}
