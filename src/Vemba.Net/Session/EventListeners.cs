/*
 * Hands a raised event to the listeners of its type, in the order they were added. Add wraps each
 * listener in a type filter, so one untyped list serves Raise.
 */
using System.Collections.Immutable;
using Microsoft.Extensions.Logging;

namespace Vemba.Net.Session;

/// <summary>The listeners of a client. They may throw, add listeners or remove them all while an event is being raised.</summary>
internal sealed class EventListeners(ILogger logger)
{
    private ImmutableArray<Action<ServerEvent>> _listeners = [];
    private int _timesCleared;

    public void Add<TEvent>(Action<TEvent> listener) where TEvent : ServerEvent => _listeners = _listeners.Add(raised =>
    {
        if (raised is TEvent wanted)
            listener(wanted);
    });

    public void Clear()
    {
        _listeners = [];
        _timesCleared++;
    }

    public void Raise(ServerEvent raised)
    {
        // The loop runs over the immutable array it started with: a listener added meanwhile waits
        // for the next event, and only this count reveals a Clear.
        var timesCleared = _timesCleared;
        foreach (var listener in _listeners)
        {
            if (timesCleared != _timesCleared)
                return;

            try
            {
                listener(raised);
            }
            catch (Exception exception)
            {
                logger.LogError(exception, "A listener of {Event} failed.", raised.GetType().Name);
            }
        }
    }
}
