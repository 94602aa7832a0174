using Vemba.Net.Protocol;

namespace Vemba.Net;

/// <summary>Something to ask of the game server with <see cref="ServerClient.Send"/>.</summary>
public abstract record ServerRequest
{
    /// <summary>Only the kind: a request may hold a password or a token.</summary>
    public sealed override string ToString() => GetType().Name;

    /// <returns>Null when the client's state leaves the request without a target.</returns>
    internal abstract ServerMessage? ToMessage(ServerClient client);
}

/// <summary>Logs in to a zone. The password travels as a digest.</summary>
public sealed record LoginRequest(string? UserName, string? Password, string Zone, ServerObject? Parameters = null) : ServerRequest
{
    internal override ServerMessage ToMessage(ServerClient client) => new(ServerAction.Login, new ServerObject
    {
        { WireKey.Zone, Zone },
        { WireKey.UserName, UserName ?? "" },
        { WireKey.Password, PasswordDigest.Compute(client.SessionToken, Password) },
    }.WithOptional(WireKey.Parameters, Parameters));
}

/// <summary>Logs out and keeps the connection.</summary>
public sealed record LogoutRequest : ServerRequest
{
    internal override ServerMessage ToMessage(ServerClient client) => new(ServerAction.Logout);
}

/// <summary>Joins a room by name; the server makes the user leave the last joined one.</summary>
public sealed record JoinRoomRequest(string RoomName) : ServerRequest
{
    internal override ServerMessage ToMessage(ServerClient client) => new(ServerAction.JoinRoom, new() { { WireKey.RoomName, RoomName } });
}

/// <summary>Leaves a room; the answer is the own user's exit event.</summary>
public sealed record LeaveRoomRequest(ServerRoom Room) : ServerRequest
{
    internal override ServerMessage ToMessage(ServerClient client) => new(ServerAction.LeaveRoom, new() { { WireKey.Room, Room.Id } });
}

/// <summary>Asks for the rooms of a group and for news of them.</summary>
public sealed record SubscribeRoomGroupRequest(string GroupId) : ServerRequest
{
    internal override ServerMessage ToMessage(ServerClient client) =>
        new(ServerAction.SubscribeGroup, new() { { WireKey.Group, GroupId } });
}

/// <summary>Ends the news of a group's rooms.</summary>
public sealed record UnsubscribeRoomGroupRequest(string GroupId) : ServerRequest
{
    internal override ServerMessage ToMessage(ServerClient client) =>
        new(ServerAction.UnsubscribeGroup, new() { { WireKey.Group, GroupId } });
}

/// <summary>Writes to a room's chat: the given room's, or else the last joined one's.</summary>
public sealed record PublicMessageRequest(string Message, ServerObject? Parameters = null, ServerRoom? Room = null) : ServerRequest
{
    internal override ServerMessage? ToMessage(ServerClient client) =>
        (Room ?? client.LastJoinedRoom) is { } room && client.MySelf is { } me
            ? new(ServerAction.Message, new ServerObject
            {
                { WireKey.MessageKind, (byte)MessageKind.Public },
                { WireKey.Room, room.Id },
                { WireKey.User, me.Id },
                { WireKey.Message, Message },
            }.WithOptional(WireKey.Parameters, Parameters))
            : null;
}

/// <summary>Writes to one user. The echo does not name the recipient, so put that in the parameters if it matters.</summary>
public sealed record PrivateMessageRequest(string Message, int RecipientId, ServerObject? Parameters = null) : ServerRequest
{
    internal override ServerMessage ToMessage(ServerClient client) => new(ServerAction.Message, new ServerObject
    {
        { WireKey.MessageKind, (byte)MessageKind.Private },
        { WireKey.Recipient, RecipientId },
        { WireKey.Message, Message },
    }.WithOptional(WireKey.Parameters, Parameters));
}

/// <summary>Invites users, who have 5 to 300 seconds to answer.</summary>
public sealed record InviteUsersRequest(IReadOnlyList<ServerUser> Invitees, int SecondsForAnswer, ServerObject? Parameters = null)
    : ServerRequest
{
    internal override ServerMessage ToMessage(ServerClient client) => new(ServerAction.Invite, new ServerObject
    {
        { WireKey.InvitedUsers, Invitees.Select(user => user.Id).ToArray() },
        { WireKey.Seconds, (short)SecondsForAnswer },
    }.WithOptional(WireKey.Parameters, Parameters));
}

/// <summary>Accepts or refuses an invitation.</summary>
public sealed record InvitationReplyRequest(ServerInvitation Invitation, InvitationReply Reply, ServerObject? Parameters = null)
    : ServerRequest
{
    internal override ServerMessage ToMessage(ServerClient client) => new(ServerAction.InvitationReply, new ServerObject
    {
        { WireKey.AnsweredInvitation, Invitation.Id },
        { WireKey.Answer, (byte)Reply },
    }.WithOptional(WireKey.Parameters, Parameters));
}

/// <summary>One of the game's own commands, to a room's extension or, without a room, to the zone's.</summary>
public sealed record ExtensionRequest(string Command, ServerObject? Parameters = null, ServerRoom? Room = null) : ServerRequest
{
    /// <summary>The room id that stands for the zone.</summary>
    public const int ZoneId = -1;

    internal override ServerMessage ToMessage(ServerClient client) => new(ServerAction.Extension, new()
    {
        { WireKey.Command, Command },
        { WireKey.Room, Room?.Id ?? ZoneId },
        { WireKey.Parameters, Parameters ?? [] },
    });
}
