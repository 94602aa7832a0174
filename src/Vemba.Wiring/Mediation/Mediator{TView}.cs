/*
 * Gives a mediator typed access to its view: Attach casts and stores it, and reading it earlier
 * throws.
 */
namespace Vemba.Wiring.Mediation;

/// <summary>A mediator that knows its view's type.</summary>
public abstract class Mediator<TView> : Mediator
    where TView : View
{
    public TView View
    {
        get => field ?? throw new InvalidOperationException($"{GetType().Name} has no view yet.");
        private set;
    }

    internal override void Attach(View view) => View = (TView)view;
}
