namespace Vemba.Engine;

/// <summary>Where an exception from one listener, command, tween or routine goes, so that the frame can go on.</summary>
public sealed class Faults(Action<Exception> report)
{
    public void Report(Exception exception) => report(exception);

    public void Guard(Action action) => Guard(action, static action => action());

    /// <summary>Calls every listener of an event, whatever the others throw.</summary>
    public void Raise(Action? listeners)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            Guard(listener);
    }

    /// <inheritdoc cref="Raise(Action)"/>
    public void Raise<T>(Action<T>? listeners, T value)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            Guard(value, listener);
    }

    /// <summary>The form for per-frame paths: with a static lambda it allocates nothing.</summary>
    public void Guard<TState>(TState state, Action<TState> action)
    {
        try
        {
            action(state);
        }
        catch (Exception exception)
        {
            report(exception);
        }
    }
}
