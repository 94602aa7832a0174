using Vemba.Wiring.Commands;
using Vemba.Wiring.Injection;
using Vemba.Wiring.Mediation;

namespace Vemba.Wiring.Contexts;

/// <summary>One set of bindings, serving the views under its context view.</summary>
public abstract class Context
{
    /// <param name="shared">The bindings that all contexts have in common.</param>
    protected Context(ContextView view, InjectionBinder shared)
    {
        InjectionBinder = new(shared);
        CommandBinder = new(InjectionBinder);
        MediationBinder = new(InjectionBinder);
        InjectionBinder.BindValue(view);
        InjectionBinder.BindValue(InjectionBinder);
    }

    public InjectionBinder InjectionBinder { get; }
    public CommandBinder CommandBinder { get; }
    public MediationBinder MediationBinder { get; }

    internal void Start()
    {
        mapBindings();
        Launch();
    }

    protected abstract void mapBindings();

    /// <summary>Runs once every binding is in place.</summary>
    protected abstract void Launch();
}
