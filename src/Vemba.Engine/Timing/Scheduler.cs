namespace Vemba.Engine.Timing;

/// <summary>Advances every job of a stage, in the order they were started. Jobs started here belong to no node.</summary>
public sealed class Scheduler(Clock clock, Faults faults)
{
    private readonly List<Job> _jobs = [];

    public int JobCount => _jobs.Count(job => job.IsRunning);

    /// <summary>Seconds until a job needs a frame; zero while anything is animated.</summary>
    public double IdleTime
    {
        get
        {
            var idle = double.PositiveInfinity;
            foreach (var job in _jobs)
                idle = job.IsRunning ? Math.Min(idle, job.DueIn(clock)) : idle;
            return Math.Max(idle, 0);
        }
    }

    /// <summary>Calls the action after that much real time.</summary>
    public DelayedCall After(float seconds, Action action) => Run(new DelayedCall(seconds, action));

    public TJob Run<TJob>(TJob job)
        where TJob : Job
    {
        if (job.IsRunning)
        {
            _jobs.Add(job);
            faults.Guard((job, clock), static s => s.job.Begin(s.clock));
        }

        return job;
    }

    internal void Advance() => ForEachJob(static s => s.Job.Advance(s.Clock));

    internal void EndFrame()
    {
        ForEachJob(static s => s.Job.EndFrame(s.Clock));
        _jobs.RemoveAll(static job => !job.IsRunning);
    }

    private void ForEachJob(Action<(Job Job, Clock Clock)> step)
    {
        // Jobs started on the way wait for the next round.
        for (int i = 0, count = _jobs.Count; i < count; i++)
        {
            if (_jobs[i].IsRunning)
                faults.Guard((_jobs[i], clock), step);
        }
    }
}
