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
