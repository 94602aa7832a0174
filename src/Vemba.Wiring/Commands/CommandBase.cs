namespace Vemba.Wiring.Commands;

/// <summary>A short-lived object, made and injected for one dispatch of the signal it is bound to.</summary>
public abstract class CommandBase
{
    internal bool IsStopped { get; private set; }
    internal bool IsRetained { get; private set; }
    internal Action? Released { get; set; }

    internal abstract void Run(object?[] payload);

    /// <summary>In a sequence, the commands after this one do not run.</summary>
    protected void Stop() => IsStopped = true;

    /// <summary>The command outlives its execution; in a sequence the rest waits for <see cref="Release"/>.</summary>
    protected void Retain() => IsRetained = true;

    protected void Release()
    {
        var released = Released;
        Released = null;
        IsRetained = false;
        released?.Invoke();
    }
}
