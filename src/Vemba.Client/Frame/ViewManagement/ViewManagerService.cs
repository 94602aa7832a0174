/*
 * Tracks the screens in a list in order of creation and announces each change of state through
 * signals. SetRoot has to come before the first Create, which throws without a canvas. Lookups by
 * type go through Instances, which drops destroyed views and matches the exact type, not
 * subclasses. Create and Get finish their raising with ApplyAlwaysOnTop, so that the registered
 * types end up in front again.
 */
namespace Vemba.Client.Frame.ViewManagement;

/// <inheritdoc cref="IViewManagerService"/>
public sealed class ViewManagerService : IViewManagerService
{
    private readonly List<View> _views = [];
    private readonly HashSet<Type> _locked = [];
    private readonly List<Type> _alwaysOnTop = [];
    private Canvas? _root;

    public required ViewCreatedSignal ViewCreated { get; init; }
    public required ViewEnabledSignal ViewEnabled { get; init; }
    public required ViewDisabledSignal ViewDisabled { get; init; }
    public required ViewDestroyedSignal ViewDestroyed { get; init; }
    public required ViewRootChangedSignal ViewRootChanged { get; init; }

    public Canvas? GetRoot() => _root;

    public void SetRoot(Canvas canvas)
    {
        // Setting the same canvas again announces nothing. The field is assigned before the
        // dispatch, so listeners already see the new root.
        if (_root != canvas)
            ViewRootChanged.Dispatch(_root = canvas);
    }

    public T Create<T>()
        where T : View, new()
    {
        var root = _root ?? throw new InvalidOperationException($"{typeof(T).Name} was asked for before the view root was set.");
        var view = new T();
        _views.Add(view);
        root.Add(view);
        ApplyAlwaysOnTop();
        ViewCreated.Dispatch(view);
        ViewEnabled.Dispatch(view);
        return view;
    }

    public T? Get<T>()
        where T : View
    {
        if (Instances(typeof(T)) is not [T view, ..])
            return null;

        view.BringToFront();
        Enable(view);
        ApplyAlwaysOnTop();
        return view;
    }

    public T GetOrCreate<T>()
        where T : View, new() => Get<T>() ?? Create<T>();

    public void Destroy<T>()
        where T : View => Instances(typeof(T)).ForEach(Destroy);

    public void Destroy(View view)
    {
        // A locked view stays in the list, so a later Get finds it and shows it again.
        if (_locked.Contains(view.GetType()))
        {
            Disable(view);
        }
        else if (!view.IsDestroyed)
        {
            // Leaves the list before the signals go out, so a listener that calls Get is not
            // handed a dying view.
            _views.Remove(view);
            ViewDisabled.Dispatch(view);
            ViewDestroyed.Dispatch(view);
            view.Destroy();
        }
    }

    public void DestroyAll(Func<View, bool>? except = null) => _views.FindAll(view => except?.Invoke(view) != true).ForEach(Destroy);

    public int? AlwaysOnTopTier { get; set; }

    public void SetAlwaysOnTop<T>(bool status)
        where T : View
    {
        // Removing first keeps a type from being listed twice and moves it to the end: with A, B,
        // registering A again gives B, A. Registering moves no view by itself; the next Create or
        // Get does.
        _alwaysOnTop.Remove(typeof(T));
        if (status)
            _alwaysOnTop.Add(typeof(T));
        else
            Instances(typeof(T)).ForEach(view => view.Tier = null);
    }

    public void Lock<T>()
        where T : View => _locked.Add(typeof(T));

    public void Unlock<T>()
        where T : View => _locked.Remove(typeof(T));

    public void Enable<T>()
        where T : View, new()
    {
        // Ensures that there is an instance, and raises the oldest; the loop then shows the others
        // and skips those already active.
        GetOrCreate<T>();
        Instances(typeof(T)).ForEach(Enable);
    }

    public void Enable(View view)
    {
        // Null, destroyed and already active views fall out here, so the signal is sent only for a
        // real change.
        if (view is not { IsDestroyed: false, Active: false })
            return;

        ViewEnabled.Dispatch(view);
        view.Active = true;
    }

    public void Disable<T>()
        where T : View => Instances(typeof(T)).ForEach(Disable);

    public void Disable(View view)
    {
        if (view is not { IsDestroyed: false, Active: true })
            return;

        ViewDisabled.Dispatch(view);
        view.Active = false;
    }

    public void RemoveFromList<T>()
        where T : View => Instances(typeof(T)).ForEach(RemoveFromList);

    public void RemoveFromList(View view) => _views.Remove(view);

    /// <summary>Oldest first.</summary>
    private List<View> Instances(Type type)
    {
        // A screen that was docked inside another dies with it.
        _views.RemoveAll(view => view.IsDestroyed);
        // FindAll returns a new list, so callers can loop over it while Destroy or RemoveFromList
        // changes _views.
        return _views.FindAll(view => view.GetType() == type);
    }

    private void ApplyAlwaysOnTop()
    {
        foreach (var (rank, type) in _alwaysOnTop.Index())
        {
            foreach (var view in Instances(type))
            {
                view.BringToFront();
                // With a base tier of 100 the first two types get 100 and 101; a null base makes
                // the sum null, which leaves only the order among siblings.
                view.Tier = AlwaysOnTopTier + rank;
            }
        }
    }
}
