using System.Globalization;

namespace Vemba.Client.Server.Rooms;

/// <summary>Reads a table from its room variables. A missing room, variable or key gives a default.</summary>
public static class GameRoomHelper
{
    public const string SettingsVariable = "settings";
    public const string OwnerVariable = "rosi";
    public const string CanakVariable = "CKP";
    public const string BotSeatsVariable = "rl";

    private const int SeatCount = 4;

    public static GameRoomSettingsHelper? Settings(ServerRoom? room) =>
        room?.Variables.GetObject(SettingsVariable) is { } settings ? new(settings) : null;

    public static int No(ServerRoom? room) => NumberIn(room?.Name);

    /// <summary>The table number in a room's name: what is left without the letters A to Z. It is 0 when that is no number.</summary>
    public static int NumberIn(string? roomName)
    {
        var rest = string.Concat((roomName ?? "").Where(character => !char.IsAsciiLetter(character)));
        return int.TryParse(rest, NumberStyles.None, CultureInfo.InvariantCulture, out var number) ? number : 0;
    }

    /// <summary>The table's pot, in chips.</summary>
    public static int Canak(ServerRoom? room) => room?.Variables.GetInt(CanakVariable) ?? 0;

    public static int OwnerSlot(ServerRoom? room) => room?.Variables[OwnerVariable].Int ?? 1;

    /// <summary>The variable that holds a seat; any number but 2, 3 and 4 stands for the first seat.</summary>
    public static string SeatVariable(int index) => index switch { 2 => "slot2", 3 => "slot3", 4 => "slot4", _ => "slot1" };

    public static GameRoomSeatHelper? Seat(ServerRoom? room, int index) =>
        room?.Variables.GetObject(SeatVariable(index)) is { } seat ? new(room, seat) : null;

    /// <summary>The number of the seat whose record names the user; null when there is none.</summary>
    public static int? SeatOf(ServerRoom? room, ServerUser? user)
    {
        if (room is null || user is null)
            return null;

        for (var seat = 1; seat <= Math.Min(room.MaxUsers, SeatCount); seat++)
        {
            if (Seat(room, seat)?.UserId == user.Name)
                return seat;
        }

        return null;
    }

    /// <summary>The numbers of the seats that the server lists as held by bots.</summary>
    public static int[] BotSeats(ServerRoom? room) => room?.Variables.GetIntArray(BotSeatsVariable) ?? [];

    public static int PlayerToShareCardId(ServerRoom? room) => room?.Variables.GetInt("playerToShareCardId") ?? 0;

    public static bool IsStarted(ServerRoom? room) => room?.Variables.GetBool("$GS") ?? false;
}
