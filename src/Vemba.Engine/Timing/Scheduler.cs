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
            {
                if (job.IsRunning)
                    idle = Math.Min(idle, job.DueIn(clock));
            }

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
            faults.Guard((job, clock), static call => call.job.Begin(call.clock));
        }

        return job;
    }

    internal void Advance() => ForEachJob(static call => call.Job.Advance(call.Clock));

    internal void EndFrame()
    {
        ForEachJob(static call => call.Job.EndFrame(call.Clock));
        for (var i = _jobs.Count - 1; i >= 0; i--)
        {
            var job = _jobs[i];
            if (job.IsRunning)
                continue;

            _jobs.RemoveAt(i);
            faults.Guard(job, static ended => ended.CleanUp());
        }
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
