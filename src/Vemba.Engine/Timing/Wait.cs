namespace Vemba.Engine.Timing;

/// <summary>What a routine waits for before its next step.</summary>
public readonly record struct Wait
{
    public static Wait NextFrame => default;

    public static Wait EndOfFrame => new() { IsEndOfFrame = true };

    internal float Duration { get; private init; }
    internal Func<bool>? Condition { get; private init; }
    internal bool IsEndOfFrame { get; private init; }

    /// <summary>Seconds of game time.</summary>
    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    /// <summary>Work on another thread, however it ends. The routine goes on on the main thread.</summary>
    public static Wait For(Task task) => new() { Condition = () => task.IsCompleted };

    public static Wait For(Job job) => new() { Condition = () => !job.IsRunning };
}
