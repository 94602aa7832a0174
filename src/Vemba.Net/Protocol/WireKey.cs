namespace Vemba.Net.Protocol;

/// <summary>The parameter keys of the built-in messages. The same letters mean different things in different actions.</summary>
public static class WireKey
{
    // Any action.
    public const string Parameters = "p", Room = "r", User = "u", ErrorCode = "ec", ErrorDetails = "ep";

    // Handshake.
    public const string ApiVersion = "api", Platform = "cl", SessionToken = "tk", CompressionThreshold = "ct", MaxFrameSize = "ms";

    // Login and logout.
    public const string Zone = "zn", UserName = "un", Password = "pw", UserId = "id", Privilege = "pi", ReconnectionSeconds = "rs";

    // Joining.
    public const string RoomName = "n", RoomId = "i", RoomPassword = "p", RoomToLeave = "rl", AsSpectator = "sp", PlayerId = "p";

    // Rooms and groups.
    public const string Group = "g", RoomList = "rl", UserList = "ul", VariableList = "vl", UserCount = "uc", SpectatorCount = "sc";

    // Messages.
    public const string MessageKind = "t", Message = "m", Recipient = "rc", RecipientMode = "rm", Sender = "sd";

    // Extension requests and responses.
    public const string Command = "c";

    // Invitations, as the server receives them.
    public const string InvitedUsers = "iu", Seconds = "t", AnsweredInvitation = "i", Answer = "r";

    // Invitations, as the server passes them on.
    public const string InvitationId = "ii", KnownUserId = "ui", Reply = "ri";

    // Disconnection.
    public const string DisconnectionReason = "dr";
}
