namespace Vemba.Net;

/// <summary>The codes with which the game server refuses a request. Brackets list the details that come with a code.</summary>
public static class ServerErrorCode
{
    /// <summary>(version, required version)</summary>
    public const short ApiTooOld = 0;

    /// <summary>(zone)</summary>
    public const short NoSuchZone = 1, ZoneFull = 5, ZoneInactive = 8, NoGuests = 10;

    /// <summary>(user name)</summary>
    public const short UnknownUser = 2, WrongPassword = 3, UserBanned = 4, AlreadyInRoom = 19;

    /// <summary>(user name, zone)</summary>
    public const short AlreadyLoggedIn = 6;

    /// <summary>(user name, filtered name)</summary>
    public const short BadWordsInName = 9;

    /// <summary>(address)</summary>
    public const short AddressBanned = 11;

    /// <summary>(room name)</summary>
    public const short RoomFull = 20, WrongRoomPassword = 21, RoomLocked = 23, RoomAccessDenied = 40;

    /// <summary>(room name)</summary>
    public const short NoPlayerSlot = 32, NoSpectatorSlot = 33, NotAGameRoom = 34, NotInRoom = 35;

    /// <summary>(group)</summary>
    public const short AlreadySubscribed = 24, NoGroupToSubscribe = 25, NotSubscribed = 26, NoGroupToUnsubscribe = 27;

    /// <summary>(the text)</summary>
    public const short FreeText = 28;

    /// <summary>No details.</summary>
    public const short ServerFull = 7, NoSuchRoom = 22, InvalidInvitationReply = 42;
}
