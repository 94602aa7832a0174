namespace Vemba.Client.Look;

/// <summary>Keeps the lines that a player sends from one chat a little apart.</summary>
public sealed class ChatThrottle(Clock clock)
{
    private const double PauseSeconds = 1.5;

    private double? _lastSentTime;

    public bool IsTooSoon => clock.Time - _lastSentTime < PauseSeconds;

    public void MarkSent() => _lastSentTime = clock.Time;
}
