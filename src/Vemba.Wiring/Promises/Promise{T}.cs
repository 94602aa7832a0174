namespace Vemba.Wiring.Promises;

/// <summary>
/// A result that comes once, or fails once, on the main thread. A listener added afterwards is called at once.
/// Unlike a task it may stay unanswered for good, and its listeners can be taken back.
/// </summary>
public class Promise<T>
{
    private readonly List<Action> _listeners = [];
    private (T Value, Exception? Error)? _outcome;

    public bool IsPending => _outcome is null;

    public Promise<T> Then(Action<T> resolved) => Listen(() =>
    {
        if (_outcome is { Error: null } outcome)
            resolved(outcome.Value);
    });

    public Promise<T> Catch(Action<Exception> failed) => Listen(() =>
    {
        if (_outcome?.Error is { } error)
            failed(error);
    });

    /// <summary>Does nothing when the promise is settled already.</summary>
    public Promise<T> Resolve(T value) => Settle(value, null);

    /// <inheritdoc cref="Resolve"/>
    public Promise<T> Fail(Exception error) => Settle(default!, error);

    public void RemoveAllListeners() => _listeners.Clear();

    private Promise<T> Listen(Action listener)
    {
        if (IsPending)
            _listeners.Add(listener);
        else
            listener();
        return this;
    }

    private Promise<T> Settle(T value, Exception? error)
    {
        if (!IsPending)
            return this;

        _outcome = (value, error);
        CallListeners();
        return this;
    }

    private void CallListeners()
    {
        if (_listeners.Count == 0)
            return;

        var listener = _listeners[0];
        _listeners.RemoveAt(0);
        try
        {
            listener();
        }
        finally
        {
            // One listener's exception still reaches the caller, but not at the cost of the others.
            CallListeners();
        }
    }
}
