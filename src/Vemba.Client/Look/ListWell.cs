namespace Vemba.Client.Look;

/// <summary>A scrolling list in a well, which says so while it has no rows.</summary>
public sealed class ListWell : Panel
{
    private readonly ScrollView _scroller = Lists.Column();
    private readonly Node _emptyNote;

    public ListWell(string emptyIcon, Phrase emptyText)
        : base(Theme.Well, Theme.GapSmall)
    {
        _emptyNote = Lists.EmptyNote(emptyIcon, emptyText);
        this.Holding(_scroller.Fill(), _emptyNote);
    }

    public IReadOnlyList<Node> Rows => _scroller.Content.Children;

    /// <summary>Replaces the rows, and goes back to the top.</summary>
    public void Show(IEnumerable<Node> rows)
    {
        Clear();
        Append(rows);
        _scroller.Offset = 0;
    }

    public void Append(IEnumerable<Node> rows)
    {
        _scroller.Content.Add(rows);
        UpdateNote();
    }

    public void Remove(Node row)
    {
        row.Destroy();
        UpdateNote();
    }

    public void Clear()
    {
        _scroller.Content.DestroyChildren();
        UpdateNote();
    }

    private void UpdateNote() => _emptyNote.Active = Rows.Count == 0;
}
