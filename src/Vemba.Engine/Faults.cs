namespace Vemba.Engine;

/// <summary>Where an exception from one listener, command, tween or routine goes, so that the frame can go on.</summary>
public sealed class Faults(Action<Exception> report)
{
    public void Report(Exception exception) => report(exception);

    public void Guard(Action? action) => Guard(action, static action => action?.Invoke());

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
