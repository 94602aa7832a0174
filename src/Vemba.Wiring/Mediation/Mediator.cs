using Vemba.Wiring.Promises;
using Vemba.Wiring.Signals;

namespace Vemba.Wiring.Mediation;

/// <summary>The logic of one view, from the view's start to its destruction. What it listens to ends with it.</summary>
public abstract class Mediator
{
    private Action? _endSubscriptions;
    private bool _isRemoved;

    /// <summary>Listens until the mediator is removed. Public so that its collaborators can listen through it.</summary>
    public void Listen<TListener>(SignalBase<TListener> signal, TListener listener)
        where TListener : Delegate
    {
        if (_isRemoved)
            return;

        signal.AddListener(listener);
        _endSubscriptions += () => signal.RemoveListener(listener);
    }

    /// <summary>Continues when the promise resolves, unless the mediator has been removed by then.</summary>
    public Promise<T> When<T>(Promise<T> promise, Action<T> resolved) => promise.Then(value =>
    {
        if (!_isRemoved)
            resolved(value);
    });

    /// <summary>Continues when the promise resolves or fails, unless the mediator has been removed by then.</summary>
    public Promise<T> When<T>(Promise<T> promise, Action<T> resolved, Action<Exception> failed) => When(promise, resolved).Catch(error =>
    {
        if (!_isRemoved)
            failed(error);
    });

    internal abstract void Attach(View view);

    internal void Register() => OnRegister();

    internal void Enable() => OnEnabled();

    internal void Disable() => OnDisabled();

    internal void Remove()
    {
        _isRemoved = true;
        _endSubscriptions?.Invoke();
        _endSubscriptions = null;
        OnRemove();
    }

    protected virtual void OnRegister()
    {
    }

    /// <summary>The view is shown again after it was hidden.</summary>
    protected virtual void OnEnabled()
    {
    }

    protected virtual void OnDisabled()
    {
    }

    protected virtual void OnRemove()
    {
    }
}
