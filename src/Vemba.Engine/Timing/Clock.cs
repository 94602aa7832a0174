namespace Vemba.Engine.Timing;

/// <summary>Seconds since the application started, as of the current frame.</summary>
public sealed class Clock(TimeProvider time)
{
    private const double LongestFrame = 0.25;
    private const double UsualFrame = 1.0 / 60;

    private readonly long _start = time.GetTimestamp();
    private double _frameTime;

    public double RealTime { get; private set; }

    /// <summary>Game time: real time less the stalls, so that a slow frame does not swallow an animation.</summary>
    public double Time { get; private set; }

    public long Frame { get; private set; }

    public DateTimeOffset UtcNow => time.GetUtcNow();

    /// <summary>
    /// Begins a frame with game time up to a frame behind, which is when its input happened. An animation that a click starts has
    /// then moved by the time the frame is drawn.
    /// </summary>
    internal void Tick()
    {
        var now = time.GetElapsedTime(_start).TotalSeconds;
        _frameTime = Time + Math.Min(now - RealTime, LongestFrame);
        Time = Math.Max(Time, _frameTime - UsualFrame);
        RealTime = now;
        Frame++;
    }

    /// <summary>The frame's input has been handled.</summary>
    internal void CatchUp() => Time = _frameTime;
}
