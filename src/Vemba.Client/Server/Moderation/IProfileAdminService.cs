namespace Vemba.Client.Server.Moderation;

/// <summary>Moderation of one user.</summary>
public interface IProfileAdminService
{
    void Mute(ServerUser user, MuteType type);

    /// <summary>Removes the user from the server.</summary>
    void Kick(ServerUser user);

    /// <summary>Bans the account, or its address. A duration of 0 lifts the ban.</summary>
    void Ban(ServerUser user, int duration, string reason, bool ip = false) => Ban(user.Name, duration, reason, ip);

    /// <inheritdoc cref="Ban(ServerUser, int, string, bool)"/>
    void Ban(string name, int duration, string reason, bool ip = false);

    /// <summary>The server decides the amount.</summary>
    void AddChip(ServerUser user);

    /// <inheritdoc cref="AddChip"/>
    void SetChip(ServerUser user);
}

/// <summary>Where a user is silenced.</summary>
public enum MuteType
{
    None = 0,

    /// <summary>In salons and at tables.</summary>
    Room = 1,

    Everywhere = 2,
}
