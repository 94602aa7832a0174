/*
 * Keeps the main screens in a list with the top one last, and has the view manager show and hide
 * them. Add hides the earlier entries and shows the new one. Remove, which Pop also uses, shows
 * the entry that a removed top uncovers.
 */
namespace Vemba.Client.Frame.ViewManagement;

/// <inheritdoc cref="IBreadcrumbsService"/>
public sealed class BreadcrumbsService : IBreadcrumbsService
{
    private readonly List<View> _history = [];

    public required BreadcrumbsUpdatedSignal BreadcrumbsUpdated { get; init; }
    public required IViewManagerService ViewManagerService { get; init; }
    public required ILogger Log { get; init; }

    public int Length => _history.Count;

    public IReadOnlyList<View> GetList() => _history;

    public void Add(View view)
    {
        // Loops over a copy, as a listener to the disabling signal may change the history.
        foreach (var covered in _history.ToArray())
            ViewManagerService.Disable(covered);
        _history.Add(view);
        ViewManagerService.Enable(view);
        Announce();
    }

    public View? Pop(View? target = null)
    {
        if (GetLast() is not { } top)
            return null;

        Remove(target ?? top);
        return target ?? top;
    }

    public bool Remove(View view)
    {
        // Read before the removal, which changes what GetLast returns. With A, B, C, removing C
        // enables B and returns false; removing A enables nothing and returns true.
        var wasTop = view == GetLast();
        if (!_history.Remove(view))
            return false;

        if (wasTop && GetLast() is { } uncovered)
            ViewManagerService.Enable(uncovered);
        Announce();
        return !wasTop;
    }

    public void Reset()
    {
        _history.Clear();
        Announce();
    }

    public View? GetFirst() => _history.FirstOrDefault();

    public View? GetLast() => _history.LastOrDefault();

    public override string ToString() => string.Concat(_history.Select(view => " > " + view.GetType().Name)).Trim();

    private void Announce()
    {
        BreadcrumbsUpdated.Dispatch(Length);
        if (Length > 0)
            Log.LogWarning("{History}", ToString());
    }
}
