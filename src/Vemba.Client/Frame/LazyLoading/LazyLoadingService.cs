using Vemba.Wiring.Contexts;

namespace Vemba.Client.Frame.LazyLoading;

/// <summary>Tells list items when they scroll into or out of view.</summary>
public interface ILazyLoadingService
{
    void Init();
}

/// <inheritdoc cref="ILazyLoadingService"/>
public sealed class LazyLoadingService : ILazyLoadingService
{
    private bool _isInited;

    public required ContextView ContextView { get; init; }

    public void Init()
    {
        if (!_isInited)
            ContextView.Add(new LazyLoadingObserverView());
        _isInited = true;
    }
}
