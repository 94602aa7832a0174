namespace Vemba.LocalServer.Core;

/// <summary>The server's pending alarms, earliest first. It keeps no timer: whoever pumps the server asks what is due.</summary>
internal sealed class Scheduler(TimeProvider clock)
{
    private readonly long _start = clock.GetTimestamp();
    private readonly SortedSet<Entry> _pending = new(Comparer<Entry>.Create((a, b) => (a.Due, a.Order).CompareTo((b.Due, b.Order))));
    private long _entries;

    /// <summary>The time since the server started; unlike the time of day it never jumps.</summary>
    public TimeSpan Now => clock.GetElapsedTime(_start);

    public TimeSpan? NextDue => _pending.Min?.Due;

    public Entry Add(TimeSpan delay, Action action)
    {
        var entry = new Entry(Now + delay, _entries++, action);
        _pending.Add(entry);
        return entry;
    }

    public void Remove(Entry entry) => _pending.Remove(entry);

    public Action? TakeDue()
    {
        if (_pending.Min is not { } first || first.Due > Now)
            return null;

        _pending.Remove(first);
        return first.Action;
    }

    /// <summary>An action and its time. Two that are due together run in the order they were added.</summary>
    internal sealed record Entry(TimeSpan Due, long Order, Action Action);
}
