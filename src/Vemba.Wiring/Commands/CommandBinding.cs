using System.Diagnostics.CodeAnalysis;
using Vemba.Wiring.Injection;
using Vemba.Wiring.Signals;

namespace Vemba.Wiring.Commands;

/// <summary>The commands that one signal runs in one context, in binding order.</summary>
public sealed class CommandBinding
{
    private readonly SignalBase _signal;
    private readonly InjectionBinder _injectionBinder;
    private readonly List<Func<CommandBase>> _commands = [];
    private bool _once;
    private bool _inSequence;

    internal CommandBinding(SignalBase signal, InjectionBinder injectionBinder)
    {
        _signal = signal;
        _injectionBinder = injectionBinder;
        signal.AddCommands(Start);
    }

    public CommandBinding To<[DynamicallyAccessedMembers(Injectable.Members)] TCommand>()
        where TCommand : CommandBase
    {
        if (!Takes(PayloadOf(typeof(TCommand)), _signal.PayloadTypes))
            throw new InvalidOperationException($"{typeof(TCommand).Name} does not take the payload of {_signal.GetType().Name}.");

        _commands.Add(_injectionBinder.Create<TCommand>);
        return this;
    }

    /// <summary>Only the first dispatch runs the commands.</summary>
    public CommandBinding Once()
    {
        _once = true;
        return this;
    }

    /// <summary>Each command may stop the rest, or make it wait.</summary>
    public CommandBinding InSequence()
    {
        _inSequence = true;
        return this;
    }

    private static Type[] PayloadOf(Type command) =>
        command.BaseType is { } parent && parent != typeof(CommandBase) ? PayloadOf(parent) : command.GenericTypeArguments;

    private static bool Takes(Type[] wanted, Type[] offered) =>
        wanted.Length <= offered.Length && wanted.Zip(offered).All(pair => pair.First.IsAssignableFrom(pair.Second));

    private void Start(object?[] payload)
    {
        if (_once)
            _signal.RemoveCommands(Start);
        RunFrom(0, payload);
    }

    private void RunFrom(int first, object?[] payload)
    {
        for (var index = first; index < _commands.Count; index++)
        {
            var command = Run(_commands[index], payload);
            if (command is null || !_inSequence)
                continue;

            if (command.IsRetained)
                ContinueAfter(command, index + 1, payload);
            if (command.IsStopped || command.IsRetained)
                return;
        }
    }

    private void ContinueAfter(CommandBase command, int next, object?[] payload) => command.Released = () =>
    {
        if (!command.IsStopped)
            RunFrom(next, payload);
    };

    /// <summary>Null when the command has thrown: it then neither stops nor holds the sequence.</summary>
    private CommandBase? Run(Func<CommandBase> create, object?[] payload)
    {
        try
        {
            var command = create();
            command.Run(payload);
            return command;
        }
        catch (Exception exception)
        {
            _signal.Faults.Report(exception);
            return null;
        }
    }
}
