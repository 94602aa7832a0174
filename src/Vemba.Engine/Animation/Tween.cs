using Vemba.Engine.Timing;

namespace Vemba.Engine.Animation;

/// <summary>An animation in game time. It reads its start value when its delay is over.</summary>
public abstract class Tween : Job
{
    private Action? _completed;
    private Ease _ease;
    private double _start;
    private int _cycles = 1;
    private long _cycle;
    private bool _yoyo;
    private bool _isCompleting;

    private protected Tween()
    {
    }

    internal abstract float Seconds { get; }
    internal float Delay { get; private set; }

    private bool IsEndless => _cycles == DelayedCall.Forever;

    public Tween Eased(Ease ease)
    {
        _ease = ease;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        Delay = seconds;
        return this;
    }

    /// <summary>Repeats the animation, from its start each time, or forwards and backwards in turn.</summary>
    public Tween Loop(bool yoyo = false, int cycles = DelayedCall.Forever)
    {
        _yoyo = yoyo;
        _cycles = cycles;
        return this;
    }

    /// <summary>Called when the animation reaches its end or is completed, but not when it is killed.</summary>
    public Tween Then(Action? action)
    {
        _completed += action;
        return this;
    }

    /// <summary>Jumps to the end and runs the completion.</summary>
    public void Complete()
    {
        if (!IsRunning || _isCompleting)
            return;

        _isCompleting = true;
        Seek(_yoyo && _cycles % 2 == 0 ? 0 : 1);

        // The last update may have killed the tween, or destroyed its node.
        if (!IsRunning)
            return;

        Kill();
        RaiseCompleted();
    }

    internal override double DueIn(Clock clock) => _start + Delay - clock.Time;

    internal override void Begin(Clock clock) => _start = clock.Time;

    internal override void Advance(Clock clock)
    {
        var elapsed = clock.Time - _start - Delay;
        if (elapsed < 0)
            return;

        if (Seconds <= 0 || (!IsEndless && elapsed >= Seconds * _cycles))
        {
            Complete();
            return;
        }

        var cycle = (long)(elapsed / Seconds);
        if (cycle > _cycle)
            SeekInCycle(1);
        _cycle = cycle;
        if (IsRunning)
            SeekInCycle((float)(elapsed / Seconds - cycle));
    }

    /// <summary>Shows the animation as it is after that share of its time.</summary>
    internal void Seek(float share)
    {
        try
        {
            Apply(_ease.Apply(share));
        }
        catch
        {
            // It would only throw again in every frame.
            Kill();
            throw;
        }
    }

    internal void RaiseCompleted() => _completed?.Invoke();

    private protected abstract void Apply(float progress);

    private void SeekInCycle(float share) => Seek(_yoyo && _cycle % 2 == 1 ? 1 - share : share);
}
