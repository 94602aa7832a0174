namespace Vemba.Engine.Timing;

/// <summary>Calls an action in every frame that runs anyway.</summary>
internal sealed class FrameCall(Action action) : Job
{
    internal override double DueIn(Clock clock) => double.PositiveInfinity;

    internal override void Begin(Clock clock)
    {
    }

    internal override void Advance(Clock clock) => action();
}
