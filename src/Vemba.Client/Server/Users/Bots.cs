namespace Vemba.Client.Server.Users;

/// <summary>Tells the players that the server seats from people.</summary>
public static class Bots
{
    private const string NameMark = "_R";

    public static bool IsBot(string? userName) => userName?.Contains(NameMark, StringComparison.Ordinal) ?? false;

    public static bool IsBot(ServerUser? user) => IsBot(user?.Name);

    /// <summary>A bot holds a seat under a name of its own, or without one when the table lists the seat as a bot's.</summary>
    public static bool HoldsSeat(ServerRoom? table, int seat) => GameRoomHelper.Seat(table, seat)?.UserId is { Length: > 0 } name
        ? IsBot(name)
        : GameRoomHelper.BotSeats(table).Contains(seat);
}
