using System.Diagnostics.CodeAnalysis;
using Vemba.Wiring.Injection;
using Vemba.Wiring.Signals;

namespace Vemba.Wiring.Commands;

/// <summary>Binds commands to signals for one context. They run there wherever the signal is dispatched.</summary>
public sealed class CommandBinder(InjectionBinder injectionBinder)
{
    private readonly Dictionary<Type, CommandBinding> _bindings = [];

    /// <summary>The signal's binding, to append commands to. An unbound signal becomes a singleton of this context.</summary>
    public CommandBinding Bind<[DynamicallyAccessedMembers(Injectable.Members)] TSignal>()
        where TSignal : SignalBase
    {
        if (_bindings.TryGetValue(typeof(TSignal), out var binding))
            return binding;

        if (!injectionBinder.HasBinding<TSignal>())
            injectionBinder.Bind<TSignal>().ToSingleton();
        return _bindings[typeof(TSignal)] = new(injectionBinder.Get<TSignal>(), injectionBinder);
    }
}
