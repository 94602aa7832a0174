using Vemba.Wiring.Injection;

namespace Vemba.Wiring.Mediation;

/// <summary>Pairs each view type of a context with its mediator.</summary>
public sealed class MediationBinder(InjectionBinder injectionBinder)
{
    private readonly Dictionary<Type, Type> _mediators = [];

    public IReadOnlyDictionary<Type, Type> Pairs => _mediators;

    public void Bind<TView, TMediator>()
        where TView : View
        where TMediator : Mediator<TView> => _mediators[typeof(TView)] = typeof(TMediator);

    internal Mediator? CreateFor(View view) => _mediators.TryGetValue(view.GetType(), out var type)
        ? (Mediator)injectionBinder.Create(type, mediator => ((Mediator)mediator).Attach(view))
        : null;
}
