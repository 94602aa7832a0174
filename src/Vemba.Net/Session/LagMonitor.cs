namespace Vemba.Net.Session;

/// <summary>Times the pings, one in flight at a time: when the next is due, how long one took, and when to give up on it.</summary>
internal sealed class LagMonitor(TimeProvider time, TimeSpan interval, TimeSpan timeout)
{
    private long? _since;
    private bool _isWaiting;

    public bool HasTimedOut => _isWaiting && Elapsed >= timeout;

    private TimeSpan Elapsed => time.GetElapsedTime(_since ??= time.GetTimestamp());

    /// <summary>True when a ping is due, which then counts as sent. The first is due one interval after the first call.</summary>
    /// <param name="early">Skips what is left of the interval.</param>
    public bool TryStartPing(bool early)
    {
        if (_isWaiting || (Elapsed < interval && !early))
            return false;

        _since = time.GetTimestamp();
        _isWaiting = true;
        return true;
    }

    /// <returns>The round trip, or null when no ping was waiting for an answer.</returns>
    public TimeSpan? Pong()
    {
        if (!_isWaiting)
            return null;

        _isWaiting = false;
        return Elapsed;
    }

    public void Reset() => (_since, _isWaiting) = (null, false);
}
