namespace Vemba.Net;

/// <summary>Something a <see cref="ServerClient"/> raises when it is pumped. By then its rooms and users are already up to date.</summary>
public abstract record ServerEvent;

/// <summary>A refused request: a <see cref="ServerErrorCode"/> and its text.</summary>
public abstract record ServerErrorEvent(short ErrorCode, string ErrorMessage) : ServerEvent
{
    /// <summary>What the server said to fill the text with, as it sent it.</summary>
    public IReadOnlyList<string> Details { get; init; } = [];
}

/// <summary>An attempt to connect has ended.</summary>
public sealed record ConnectionEvent(bool Success) : ServerEvent;

/// <summary>An established connection has ended, for a <see cref="ConnectionLostReason"/>.</summary>
public sealed record ConnectionLostEvent(string Reason) : ServerEvent;

/// <summary>The login succeeded. The data is empty when the reply carried none.</summary>
public sealed record LoginEvent(ServerUser User, ServerObject Data) : ServerEvent;

/// <summary>The login was refused.</summary>
public sealed record LoginErrorEvent(short ErrorCode, string ErrorMessage) : ServerErrorEvent(ErrorCode, ErrorMessage);

/// <summary>The own user is logged out; the connection stays open.</summary>
public sealed record LogoutEvent : ServerEvent;

/// <summary>A round trip was measured, in milliseconds.</summary>
public sealed record PingPongEvent(int LagValue) : ServerEvent;

/// <summary>The named variables of a user were set or deleted.</summary>
public sealed record UserVariablesUpdateEvent(ServerUser User, IReadOnlyList<string> ChangedVars) : ServerEvent;

/// <summary>Someone entered a joined room.</summary>
public sealed record UserEnterRoomEvent(ServerRoom Room, ServerUser User) : ServerEvent;

/// <summary>Someone left a joined room; it may be the own user.</summary>
public sealed record UserExitRoomEvent(ServerRoom Room, ServerUser User) : ServerEvent;

/// <summary>The own user joined a room, asked for or not.</summary>
public sealed record RoomJoinEvent(ServerRoom Room) : ServerEvent;

/// <summary>A room could not be joined.</summary>
public sealed record RoomJoinErrorEvent(short ErrorCode, string ErrorMessage) : ServerErrorEvent(ErrorCode, ErrorMessage);

/// <summary>A room was created.</summary>
public sealed record RoomAddEvent(ServerRoom Room) : ServerEvent;

/// <summary>A room is gone. If it was joined, no exit event comes with it.</summary>
public sealed record RoomRemoveEvent(ServerRoom Room) : ServerEvent;

/// <summary>A group was subscribed; its rooms come with it and raise no events of their own.</summary>
public sealed record RoomGroupSubscribeEvent(string GroupId, IReadOnlyList<ServerRoom> NewRooms) : ServerEvent;

/// <summary>A group could not be subscribed.</summary>
public sealed record RoomGroupSubscribeErrorEvent(short ErrorCode, string ErrorMessage) : ServerErrorEvent(ErrorCode, ErrorMessage);

/// <summary>A group was unsubscribed; its rooms are forgotten, except the joined ones.</summary>
public sealed record RoomGroupUnsubscribeEvent(string GroupId) : ServerEvent;

/// <summary>A group could not be unsubscribed.</summary>
public sealed record RoomGroupUnsubscribeErrorEvent(short ErrorCode, string ErrorMessage) : ServerErrorEvent(ErrorCode, ErrorMessage);

/// <summary>The named variables of a room were set or deleted.</summary>
public sealed record RoomVariablesUpdateEvent(ServerRoom Room, IReadOnlyList<string> ChangedVars) : ServerEvent;

/// <summary>The own user is invited.</summary>
public sealed record InvitationEvent(ServerInvitation Invitation) : ServerEvent;

/// <summary>An invitation that the own user sent was answered, or has expired.</summary>
public sealed record InvitationReplyEvent(ServerUser Invitee, InvitationReply Reply, ServerObject? Data) : ServerEvent;

/// <summary>The own answer to an invitation was invalid or too late.</summary>
public sealed record InvitationReplyErrorEvent(short ErrorCode, string ErrorMessage) : ServerErrorEvent(ErrorCode, ErrorMessage);

/// <summary>A message from an administrator, or from the server itself.</summary>
public sealed record AdminMessageEvent(ServerUser Sender, string Message, ServerObject? Data) : ServerEvent;

/// <summary>A private message, or the echo of one that the own user sent.</summary>
public sealed record PrivateMessageEvent(ServerUser Sender, string Message, ServerObject? Data) : ServerEvent;

/// <summary>A line of a room's chat. It has no sender when the client does not know who wrote it.</summary>
public sealed record PublicMessageEvent(ServerRoom Room, ServerUser? Sender, string Message, ServerObject? Data) : ServerEvent;

/// <summary>One of the game's own responses. Its parameters are empty when it carried none; its room is null for the zone.</summary>
public sealed record ExtensionResponseEvent(string Command, ServerObject Parameters, ServerRoom? Room = null) : ServerEvent;
