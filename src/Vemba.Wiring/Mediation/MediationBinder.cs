/*
 * Maps view types to factories that make their mediators. Bind stores a factory, and CreateFor
 * runs the one stored for a starting view. The factory has the injection binder create the
 * mediator and passes it a callback that attaches the view.
 */
using System.Diagnostics.CodeAnalysis;
using Vemba.Wiring.Injection;

namespace Vemba.Wiring.Mediation;

/// <summary>Pairs each view type of a context with its mediator.</summary>
public sealed class MediationBinder(InjectionBinder injectionBinder)
{
    private readonly Dictionary<Type, Pair> _mediators = [];

    /// <summary>Each view type with its mediator's type.</summary>
    public IReadOnlyDictionary<Type, Type> Pairs => _mediators.ToDictionary(pair => pair.Key, pair => pair.Value.Mediator);

    /// <summary>
    /// Binding a view type again replaces its earlier mediator.
    /// </summary>
    public void Bind<TView, [DynamicallyAccessedMembers(Injectable.Members)] TMediator>()
        where TView : View
        where TMediator : Mediator<TView> => _mediators[typeof(TView)] = new(typeof(TMediator),
            view => (Mediator)injectionBinder.Create(typeof(TMediator), mediator => ((Mediator)mediator).Attach(view)));

    /// <summary>
    /// The exact runtime type is looked up, so a subclass of a bound view gets null.
    /// </summary>
    internal Mediator? CreateFor(View view) => _mediators.TryGetValue(view.GetType(), out var pair) ? pair.Create(view) : null;

    private sealed record Pair(Type Mediator, Func<View, Mediator> Create);
}
