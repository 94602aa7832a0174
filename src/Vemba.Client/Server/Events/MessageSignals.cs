namespace Vemba.Client.Server.Events;

/// <summary>The own user is invited to a table.</summary>
public sealed class SmartFoxInvitationSignal : Signal<ServerInvitation, ServerEvent>;

/// <summary>An invitee has answered, or let the invitation expire.</summary>
public sealed class SmartFoxInvitationReplySignal : Signal<ServerUser, InvitationReply, ServerObject?, ServerEvent>;

/// <summary>The own answer to an invitation was refused: the server's code and text.</summary>
public sealed class SmartFoxInvitationReplyErrorSignal : Signal<short, string, ServerEvent>;

/// <summary>An administrator's message: sender, text and data.</summary>
public sealed class SmartFoxAdminMessageSignal : Signal<ServerUser, string, ServerObject, ServerEvent>;

/// <summary>A private line as it arrives: sender, text and look. Screens listen to <see cref="PrivateMessageSignal"/>.</summary>
public sealed class SmartFoxPrivateMessageSignal : Signal<ServerUser, string, ServerObject?, ServerEvent>;

/// <summary>A line of a room's chat. Its look is in the event's data.</summary>
public sealed class SmartFoxPublicMessageSignal : Signal<ServerRoom, ServerUser, string, PublicMessageEvent>;
