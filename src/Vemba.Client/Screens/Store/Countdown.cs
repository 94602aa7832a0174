namespace Vemba.Client.Screens.Store;

/// <summary>The time left until a moment that the server has named.</summary>
public static class Countdown
{
    /// <summary>Whole seconds, and 0 once the moment has passed.</summary>
    public static long SecondsUntil(long unixSeconds, Clock clock) =>
        (long)Math.Max(unixSeconds - clock.UtcNow.ToUnixTimeMilliseconds() / (double)TimeSpan.MillisecondsPerSecond, 0);

    /// <summary>As in "03:59:07". The hours go on past 24.</summary>
    public static string Text(long seconds)
    {
        var (hours, rest) = Math.DivRem(seconds, TimeSpan.SecondsPerHour);
        return FormattableString.Invariant($"{hours:00}:{rest / TimeSpan.SecondsPerMinute:00}:{rest % TimeSpan.SecondsPerMinute:00}");
    }
}
