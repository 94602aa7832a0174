namespace Vemba.Client.Server.Rooms;

/// <summary>Reads one seat of a table. Read the seat anew after its room variable has changed.</summary>
public sealed class GameRoomSeatHelper(ServerRoom room, ServerObject seat)
{
    public ServerRoom Room => room;
    public ServerObject Object => seat;

    /// <summary>The seat's number, 1 to 4.</summary>
    public int Id => seat.GetInt("slotId");

    /// <summary>The player's user name; null or empty for a free seat.</summary>
    public string? UserId => seat.GetUtfString("userName");

    public string? Gender => seat.GetUtfString("Gender");
    public int Points => seat.GetInt("point");
    public bool IsPaused => seat.GetBool("ispause");

    /// <summary>A stand-alone user, for showing the seated player where the client does not know the real one.</summary>
    public ServerUser GetAsUser()
    {
        var user = new ServerUser(0, UserId ?? "");
        user.Variables.Set(UserVariables.Gender, Gender);
        user.Variables.Set(UserVariables.ScreenName, UserId);
        user.Variables.Set(UserVariables.Points, Points);
        return user;
    }
}
