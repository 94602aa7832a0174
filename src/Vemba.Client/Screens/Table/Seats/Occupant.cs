namespace Vemba.Client.Screens.Table.Seats;

/// <summary>Who holds a seat: a person, a bot with or without a user of its own, or nobody that the client knows.</summary>
public readonly record struct Occupant(ServerUser? User, bool IsBot)
{
    /// <summary>The user, unless a bot is behind it.</summary>
    public ServerUser? Person => IsBot ? null : User;

    /// <summary>What stands for the occupant until a picture has loaded.</summary>
    public Face Face => IsBot ? Face.Bot : User is null ? Face.Nobody : Faces.Of(User);

    public static Occupant Of(ServerRoom table, int slot, ServerClient client) =>
        new(client.GetUserByName(GameRoomHelper.Seat(table, slot)?.UserId), Bots.HoldsSeat(table, slot));
}
