/*
 * Turns a refused reply into its code, a readable sentence and the raw details. TryRead decides by
 * the presence of the error code key alone, then lets Of pick the sentence and fill in the first
 * detail as its subject. MessageInterpreter calls it before it acts on a message, and a false
 * result sends the message on as an ordinary one.
 */
using System.Globalization;
using Vemba.Net.Protocol;
using static Vemba.Net.ServerErrorCode;

namespace Vemba.Net.Session;

/// <summary>Puts a refusal into words: the server sends only a code and its details.</summary>
internal static class ErrorText
{
    /// <returns>False when the reply is not a refusal.</returns>
    public static bool TryRead(ServerObject reply, out short code, out string text, out string[] details)
    {
        var isRefusal = reply.ContainsKey(WireKey.ErrorCode);
        // A reply without the key reads as 0 here, so the code means something only when the
        // method returns true.
        code = (short)reply.GetInt(WireKey.ErrorCode);
        // Details that are missing or not a string array become an empty array, so Of can index
        // them without a null check.
        details = isRefusal ? reply.GetUtfStringArray(WireKey.ErrorDetails) ?? [] : [];
        text = isRefusal ? Of(code, details) : "";
        return isRefusal;
    }

    // No text repeats a user name: these texts are logged, and the name of a Facebook login is its access token.
    private static string Of(short code, string[] details)
    {
        // A reply may carry fewer details than the sentence needs: RoomFull with none gives "Room
        // ? is full." instead of throwing.
        var subject = details.ElementAtOrDefault(0) ?? "?";
        // FreeText without details fails its guard and ends in the last arm, which gives only the
        // number, like a code with no arm of its own.
        return code switch
        {
            ApiTooOld => $"Protocol version {subject} is too old; the server needs {details.ElementAtOrDefault(1) ?? "a newer one"}.",
            NoSuchZone => $"There is no zone {subject}.",
            UnknownUser => "The user is unknown.",
            WrongPassword => "The password is wrong.",
            UserBanned => "The user is banned.",
            ZoneFull => $"Zone {subject} is full.",
            AlreadyLoggedIn => "The user is logged in already.",
            ServerFull => "The server is full.",
            ZoneInactive => $"Zone {subject} is closed.",
            BadWordsInName => "The user name contains words that are not allowed.",
            NoGuests => $"Zone {subject} takes no guests.",
            AddressBanned => $"Address {subject} is banned.",
            AlreadyInRoom => "The user is in that room already.",
            RoomFull => $"Room {subject} is full.",
            WrongRoomPassword => $"The password for room {subject} is wrong.",
            NoSuchRoom => "There is no such room.",
            RoomLocked => $"Room {subject} is locked.",
            RoomAccessDenied => $"The user does not meet the conditions of room {subject}.",
            AlreadySubscribed => $"Group {subject} is subscribed already.",
            NoGroupToSubscribe or NoGroupToUnsubscribe => $"There is no group {subject}.",
            NotSubscribed => $"Group {subject} is not subscribed.",
            NoPlayerSlot => $"Room {subject} has no free seat.",
            NoSpectatorSlot => $"Room {subject} has no place for another spectator.",
            NotAGameRoom => $"Room {subject} is not a game.",
            NotInRoom => $"The user is not in room {subject}.",
            InvalidInvitationReply => "The answer to the invitation is invalid or came too late.",
            FreeText when details.Length > 0 => subject,
            _ => string.Create(CultureInfo.InvariantCulture, $"The request was refused with code {code}."),
        };
    }
}
