namespace Vemba.Wiring.Commands;

/// <summary>A command that needs nothing of its signal's payload.</summary>
public abstract class Command : CommandBase
{
    protected abstract void Execute();

    internal override void Run(object?[] payload) => Execute();
}

/// <summary>A command that takes the first value of its signal's payload.</summary>
public abstract class Command<T> : CommandBase
{
    protected abstract void Execute(T value);

    internal override void Run(object?[] payload) => Execute((T)payload[0]!);
}

/// <summary>A command that takes the first two values of its signal's payload.</summary>
public abstract class Command<T1, T2> : CommandBase
{
    protected abstract void Execute(T1 first, T2 second);

    internal override void Run(object?[] payload) => Execute((T1)payload[0]!, (T2)payload[1]!);
}

/// <summary>A command that takes the first three values of its signal's payload.</summary>
public abstract class Command<T1, T2, T3> : CommandBase
{
    protected abstract void Execute(T1 first, T2 second, T3 third);

    internal override void Run(object?[] payload) => Execute((T1)payload[0]!, (T2)payload[1]!, (T3)payload[2]!);
}
