using Vemba.Engine;
using Vemba.Wiring.Injection;

namespace Vemba.Wiring.Signals;

/// <summary>What all signals share, whatever their payload: the commands bound to them.</summary>
public abstract class SignalBase
{
    private Action<object?[]>[] _commandChains = [];

    /// <summary>Set by the <see cref="InjectionBinder"/>: one listener's exception does not keep the signal from the others.</summary>
    public required Faults Faults { get; init; }

    public abstract int ListenerCount { get; }

    internal abstract Type[] PayloadTypes { get; }

    internal void AddCommands(Action<object?[]> chain) => _commandChains = [.. _commandChains, chain];

    internal void RemoveCommands(Action<object?[]> chain) => _commandChains = Array.FindAll(_commandChains, other => other != chain);

    private protected void RunCommands(params ReadOnlySpan<object?> payload)
    {
        foreach (var chain in _commandChains)
        {
            // A dispatch from within an earlier chain may have used up one that runs only once.
            if (_commandChains.Contains(chain))
                chain(payload.ToArray());
        }
    }
}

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
    public void AddListener(TListener listener) => _listeners = _listeners.Contains(listener) ? _listeners : [.. _listeners, listener];

    public void AddOnce(TListener listener) => _oneShots = _oneShots.Contains(listener) ? _oneShots : [.. _oneShots, listener];

    public void RemoveListener(TListener listener)
    {
        _listeners = Without(_listeners, listener);
        _oneShots = Without(_oneShots, listener);
    }

    private protected void CallListeners<TPayload>(TPayload payload, Action<(TListener Listener, TPayload Payload)> call)
    {
        var (listeners, oneShots) = (_listeners, _oneShots);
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

    private static TListener[] Without(TListener[] listeners, TListener unwanted) => Array.FindAll(listeners, other => !other.Equals(unwanted));
}
