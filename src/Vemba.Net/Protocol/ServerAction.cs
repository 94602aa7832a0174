namespace Vemba.Net.Protocol;

/// <summary>What a message is about. A reply carries the action of its request; those from 1000 up come only from the server.</summary>
public enum ServerAction : short
{
    Handshake = 0,
    Login = 1,
    Logout = 2,
    JoinRoom = 4,
    RoomAdded = 6,
    Message = 7,
    RoomVariables = 11,
    UserVariables = 12,
    Extension = 13,
    LeaveRoom = 14,
    SubscribeGroup = 15,
    UnsubscribeGroup = 16,
    SpectatorToPlayer = 17,
    PlayerToSpectator = 18,
    Ping = 29,
    Invite = 300,
    InvitationReply = 301,
    UserEnteredRoom = 1000,
    UserCount = 1001,
    UserLost = 1002,
    RoomRemoved = 1003,
    UserLeftRoom = 1004,
    Disconnection = 1005,
}

/// <summary>The half of the server a message belongs to: its built-in requests or the game's own commands.</summary>
public enum ServerController : byte { System = 0, Extension = 1 }

/// <summary>The kinds of <see cref="ServerAction.Message"/>.</summary>
public enum MessageKind : byte { Public = 0, Private = 1, Moderator = 2, Admin = 3 }

/// <summary>The reasons of <see cref="ServerAction.Disconnection"/>.</summary>
public enum DisconnectionCode : byte { Idle = 0, Kick = 1, Ban = 2, Manual = 3 }
