namespace Vemba.Client.Frame.ViewManagement;

/// <summary>The stack of main screens (lobby, salon, table), of which only the top one is shown.</summary>
public interface IBreadcrumbsService
{
    int Length { get; }

    /// <summary>Bottom first.</summary>
    IReadOnlyList<View> GetList();

    void Add(View view);

    /// <summary>Takes the target, or the top entry, out. Only taking the top one shows the screen below.</summary>
    View? Pop(View? target = null);

    /// <summary>Whether an entry below the top was taken out; the top entry is popped.</summary>
    bool Remove(View view);

    void Reset();

    View? GetFirst();

    View? GetLast();
}
