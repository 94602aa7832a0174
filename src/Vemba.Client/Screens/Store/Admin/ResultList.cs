/*
 * Swaps the whole set of rows at each look-up: Show destroys the earlier nodes, adds the new ones
 * and returns the scroll to the top. The note is set again from the row count after each change,
 * so removing the last row brings it back.
 */
namespace Vemba.Client.Screens.Store.Admin;

/// <summary>The rows that a look-up brought, in a well that says so while it has none.</summary>
public sealed class ResultList : Panel
{
    private readonly ScrollView _scroller = Lists.Column();
    private readonly Node _emptyNote;

    public ResultList(string emptyIcon, Phrase emptyText)
        : base(Theme.Well, Theme.GapSmall)
    {
        _emptyNote = Lists.EmptyNote(emptyIcon, emptyText);
        this.Holding(_scroller.Fill(), _emptyNote);
    }

    public IReadOnlyList<Node> Rows => _scroller.Content.Children;

    public void Show(IEnumerable<Node> rows)
    {
        _scroller.Content.DestroyChildren();
        _scroller.Content.Add(rows);
        _scroller.Offset = 0;
        _emptyNote.Active = Rows.Count == 0;
    }

    public void Clear() => Show([]);

    public void Remove(Node row)
    {
        row.Destroy();
        _emptyNote.Active = Rows.Count == 0;
    }
}
