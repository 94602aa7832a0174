using Vemba.Wiring.Contexts;

namespace Vemba.Client.Frame.Startup;

/// <summary>The base of both contexts: once the bindings are mapped, the start signal sets everything going.</summary>
public abstract class SignalContext(ContextView view, InjectionBinder shared) : Wiring.Contexts.Context(view, shared)
{
    protected override void mapBindings()
    {
        InjectionBinder.Bind<ContextStartedSignal>().ToSingleton();
        CommandBinder.Bind<ContextStartedSignal>().To<ContextStartedCommand>().Once();
    }

    protected override void Launch() => InjectionBinder.Get<ContextStartedSignal>().Dispatch();

    /// <summary>Runs one service's configuration on this context's binders.</summary>
    protected void Map(Action<CommandBinder, InjectionBinder, MediationBinder> configure) =>
        configure(CommandBinder, InjectionBinder, MediationBinder);
}

/// <summary>The context's bindings are in place. It comes once.</summary>
public sealed class ContextStartedSignal : Signal;

/// <summary>Opens the start signal's binding, to which each context appends its own start command.</summary>
public sealed class ContextStartedCommand : Command
{
    protected override void Execute()
    {
    }
}
