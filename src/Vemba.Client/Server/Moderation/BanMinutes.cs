namespace Vemba.Client.Server.Moderation;

/// <summary>The terms of a ban, in the minutes that the server counts.</summary>
public static class BanMinutes
{
    /// <summary>Lifts the ban.</summary>
    public const int None = 0;

    public const int Hour = 60;
    public const int Day = 24 * Hour;
    public const int Week = 7 * Day;
    public const int Month = 30 * Day;
    public const int Forever = 59_999_940;
}
