namespace Vemba.Engine.Timing;

/// <summary>Seconds since the application started, as of the current frame.</summary>
public sealed class Clock(TimeProvider time)
{
    private const double LongestFrame = 0.25;

    private readonly long _start = time.GetTimestamp();

    public double RealTime { get; private set; }

    /// <summary>Game time: real time less the stalls, so that a slow frame does not swallow an animation.</summary>
    public double Time { get; private set; }

    public long Frame { get; private set; }

    public DateTimeOffset UtcNow => time.GetUtcNow();

    internal void Tick()
    {
        var now = time.GetElapsedTime(_start).TotalSeconds;
        Time += Math.Min(now - RealTime, LongestFrame);
        RealTime = now;
        Frame++;
    }
}
