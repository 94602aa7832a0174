using Vemba.Engine.Timing;

namespace Vemba.Engine.Animation;

/// <summary>An animation in game time. It reads its start value when its delay is over.</summary>
public class Tween : Job
{
    private readonly Func<Action<float>> _prepare;
    private Action<float>? _apply;
    private Action? _completed;
    private Ease _ease;
    private double _start;
    private int _cycles = 1;
    private bool _yoyo;

    /// <param name="prepare">Called once at the start; returns the setter that takes the eased progress.</param>
    internal Tween(float seconds, Func<Action<float>> prepare)
    {
        Seconds = seconds;
        _prepare = prepare;
    }

    internal float Seconds { get; }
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
        (_yoyo, _cycles) = (yoyo, cycles);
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
        if (!IsRunning)
            return;

        Kill();
        Seek(_yoyo && _cycles % 2 == 0 ? 0 : 1);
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

        var cycle = Math.Floor(elapsed / Seconds);
        var share = (float)(elapsed / Seconds - cycle);
        Seek(_yoyo && cycle % 2 == 1 ? 1 - share : share);
    }

    internal void Seek(float share) => (_apply ??= _prepare())(_ease.Apply(share));

    internal void RaiseCompleted() => _completed?.Invoke();
}
