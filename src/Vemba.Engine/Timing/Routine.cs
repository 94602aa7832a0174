namespace Vemba.Engine.Timing;

/// <summary>Steps separated by waits, written as an iterator. The first step runs as soon as the routine is started.</summary>
public sealed class Routine(IEnumerable<Wait> steps) : Job
{
    private readonly IEnumerator<Wait> _steps = steps.GetEnumerator();
    private Wait _wait;
    private double _due;
    private long _waitingSince;

    internal override double DueIn(Clock clock) => _due - clock.Time;

    internal override void Begin(Clock clock) => Step(clock);

    internal override void Advance(Clock clock)
    {
        var isDue = !_wait.IsEndOfFrame && clock.Frame > _waitingSince && clock.Time >= _due;
        if (isDue && (_wait.Condition is null || _wait.Condition()))
            Step(clock);
    }

    internal override void EndFrame(Clock clock)
    {
        if (_wait.IsEndOfFrame)
            Step(clock);
    }

    internal override void CleanUp() => _steps.Dispose();

    private void Step(Clock clock)
    {
        // An iterator that has thrown is finished, so the routine ends at its next step.
        _wait = Wait.NextFrame;
        if (!_steps.MoveNext())
        {
            Kill();
            return;
        }

        _wait = _steps.Current;
        _due = clock.Time + _wait.Duration;
        _waitingSince = clock.Frame;
    }
}
