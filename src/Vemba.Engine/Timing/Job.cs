namespace Vemba.Engine.Timing;

/// <summary>Something that the frame loop advances until it ends or is killed: a timer, a tween or a routine.</summary>
public abstract class Job
{
    public bool IsRunning { get; private set; } = true;

    /// <summary>Ends the job where it is, without its completion.</summary>
    public void Kill() => IsRunning = false;

    /// <summary>How long the frame loop may sleep as far as this job is concerned, in seconds.</summary>
    internal abstract double DueIn(Clock clock);

    internal abstract void Begin(Clock clock);

    internal abstract void Advance(Clock clock);

    internal virtual void EndFrame(Clock clock)
    {
    }

    /// <summary>Called once, at the end of the frame in which the job has ended.</summary>
    internal virtual void CleanUp()
    {
    }
}
