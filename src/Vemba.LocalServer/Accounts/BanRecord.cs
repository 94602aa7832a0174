namespace Vemba.LocalServer.Accounts;

/// <summary>The bans of one account: those last imposed on it and on its address, and all that moderators ever did about them.</summary>
public sealed class BanRecord
{
    public Ban? Account { get; set; }

    public Ban? Address { get; set; }

    /// <summary>A kick keeps the account out for a short while, as a ban would, and the moderators' unban lifts it early.</summary>
    public Ban? Kick { get; set; }

    /// <summary>Oldest first.</summary>
    public List<BanEvent> History { get; set; } = [];

    /// <summary>Whether the account itself is shut out now, by a ban or by a kick.</summary>
    public bool ShutOut(DateTimeOffset now) => Account?.Holds(now) == true || Kick?.Holds(now) == true;
}

/// <summary>A ban, with the user name of whoever imposed it.</summary>
public sealed record Ban(string By, DateTimeOffset Until, string Reason)
{
    public bool Holds(DateTimeOffset now) => now < Until;
}

/// <summary>A ban or a kick imposed, or one lifted, with the screen name of whoever did it; an imposed one says why and until when.</summary>
public sealed record BanEvent(bool IsBan, string By, DateTimeOffset At, string Reason = "", DateTimeOffset? Until = null)
{
    /// <param name="by">The screen name of whoever imposed it.</param>
    public static BanEvent Imposed(Ban ban, string by, DateTimeOffset at) => new(IsBan: true, by, at, ban.Reason, ban.Until);
}
