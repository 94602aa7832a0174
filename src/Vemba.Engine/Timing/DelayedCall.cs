namespace Vemba.Engine.Timing;

/// <summary>Calls an action after a span of real time, once or repeatedly.</summary>
public sealed class DelayedCall(float seconds, Action action, int times = 1) : Job
{
    public const int Forever = -1;

    private double _due;
    private int _callsLeft = times;

    internal override double DueIn(Clock clock) => _due - clock.RealTime;

    internal override void Begin(Clock clock) => _due = clock.RealTime + seconds;

    internal override void Advance(Clock clock)
    {
        if (clock.RealTime < _due)
            return;

        // Repetitions missed during a stall are not made up for.
        _due += seconds;
        if (_due <= clock.RealTime)
            _due = clock.RealTime + seconds;

        if (_callsLeft != Forever && --_callsLeft <= 0)
            Kill();
        action();
    }
}
