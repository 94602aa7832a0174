namespace Vemba.LocalServer.Accounts;

/// <summary>The bans of one account: those last imposed on it and on its address, and all that moderators ever did about them.</summary>
public sealed class BanRecord
{
    public Ban? Account { get; set; }

    public Ban? Address { get; set; }

    /// <summary>Oldest first.</summary>
    public List<BanEvent> History { get; set; } = [];
}

/// <summary>A ban, with the user name of whoever imposed it.</summary>
public sealed record Ban(string By, DateTimeOffset Until, string Reason)
{
    public bool Holds(DateTimeOffset now) => now < Until;
}

/// <summary>A ban imposed or lifted, with the screen name of whoever did it.</summary>
public sealed record BanEvent(bool IsBan, string By, DateTimeOffset At);
