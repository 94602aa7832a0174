namespace Vemba.Wiring.Signals;

/// <summary>
/// A dispatch calls the listeners in the order they were added, then the one-shot listeners, then the commands.
/// A listener added during a dispatch waits for the next one; a listener removed during it is not called.
/// </summary>
public abstract class SignalBase<TListener> : SignalBase
    where TListener : Delegate
{
    private TListener[] _listeners = [];
    private TListener[] _oneShots = [];

    public override int ListenerCount => _listeners.Length + _oneShots.Length;

    /// <summary>Adding a listener twice changes nothing.</summary>
    public void AddListener(TListener listener) => _listeners = With(_listeners, listener);

    /// <summary>Listens to the next dispatch only.</summary>
    public void AddOnce(TListener listener) => _oneShots = With(_oneShots, listener);

    public void RemoveListener(TListener listener)
    {
        _listeners = Without(_listeners, listener);
        _oneShots = Without(_oneShots, listener);
    }

    private protected void CallListeners<TPayload>(TPayload payload, Action<(TListener Listener, TPayload Payload)> call)
    {
        // The arrays are replaced, never changed, so these two stay as they are now.
        var listeners = _listeners;
        var oneShots = _oneShots;
        foreach (var listener in listeners)
        {
            if (_listeners == listeners || _listeners.Contains(listener))
                Faults.Guard((listener, payload), call);
        }

        foreach (var listener in oneShots)
        {
            if (!_oneShots.Contains(listener))
                continue;

            _oneShots = Without(_oneShots, listener);
            Faults.Guard((listener, payload), call);
        }
    }

    private static TListener[] With(TListener[] listeners, TListener added) =>
        listeners.Contains(added) ? listeners : [.. listeners, added];

    private static TListener[] Without(TListener[] listeners, TListener unwanted) =>
        Array.FindAll(listeners, other => !other.Equals(unwanted));
}
