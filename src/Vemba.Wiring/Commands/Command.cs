namespace Vemba.Wiring.Commands;

/// <summary>A command that needs nothing of its signal's payload. The others take the payload, or its first values, in order.</summary>
public abstract class Command : CommandBase
{
    protected abstract void Execute();

    internal override void Run(object?[] payload) => Execute();
}

public abstract class Command<T> : CommandBase
{
    protected abstract void Execute(T value);

    internal override void Run(object?[] payload) => Execute((T)payload[0]!);
}

public abstract class Command<T1, T2> : CommandBase
{
    protected abstract void Execute(T1 first, T2 second);

    internal override void Run(object?[] payload) => Execute((T1)payload[0]!, (T2)payload[1]!);
}

public abstract class Command<T1, T2, T3> : CommandBase
{
    protected abstract void Execute(T1 first, T2 second, T3 third);

    internal override void Run(object?[] payload) => Execute((T1)payload[0]!, (T2)payload[1]!, (T3)payload[2]!);
}
