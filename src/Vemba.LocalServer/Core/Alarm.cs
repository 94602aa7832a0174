namespace Vemba.LocalServer.Core;

/// <summary>Holds at most one future action: setting it again replaces the last.</summary>
internal sealed class Alarm(Scheduler scheduler)
{
    private Scheduler.Entry? _entry;

    public TimeSpan Remaining => _entry is null ? TimeSpan.Zero : _entry.Due - scheduler.Now;

    public void Set(TimeSpan delay, Action action)
    {
        Clear();
        _entry = scheduler.Add(delay, action);
    }

    public void Clear()
    {
        if (_entry is not null)
            scheduler.Remove(_entry);
        _entry = null;
    }
}
