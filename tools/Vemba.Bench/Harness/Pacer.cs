namespace Vemba.Bench.Harness;

/// <summary>Spaces timed frames as the real loop does. Back to back they would find the caches and the driver's threads too warm.</summary>
internal sealed class Pacer
{
    private static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(GameDriver.FrameSeconds);

    private readonly Stopwatch _sinceFrame = Stopwatch.StartNew();

    public void Wait()
    {
        if (FrameTime - _sinceFrame.Elapsed is { Ticks: > 0 } early)
            Thread.Sleep(early);
        _sinceFrame.Restart();
    }
}
