namespace Vemba.Net.Session;

/// <summary>Rooms or users in the order they became known, found by id or by name in constant time.</summary>
internal sealed class Registry<T>(Func<T, int> idOf, Func<T, string> nameOf) where T : class
{
    private readonly OrderedDictionary<int, T> _byId = [];
    private readonly Dictionary<string, T> _byName = new(StringComparer.Ordinal);

    public IReadOnlyList<T> All => _byId.Values;

    public T? Find(int id) => _byId.TryGetValue(id, out var item) ? item : null;

    /// <summary>Finds by an id as it came from the wire, where a missing one must not read as 0.</summary>
    public T? Find(ServerValue id) => id.Integer is null ? null : Find(id.AsInt());

    public T? Find(string? name) => name is null ? null : _byName.GetValueOrDefault(name);

    public T Add(T item)
    {
        _byId.Add(idOf(item), item);
        _byName[nameOf(item)] = item;
        return item;
    }

    public void Remove(T item)
    {
        _byId.Remove(idOf(item));

        // The name may have passed to a newcomer already, as when a user logs in again before the old session is reported lost.
        if (Find(nameOf(item)) == item)
            _byName.Remove(nameOf(item));
    }

    public void Clear()
    {
        _byId.Clear();
        _byName.Clear();
    }
}
