using System.Collections;
using Vemba.Net.Protocol;

namespace Vemba.Net;

/// <summary>The game server's typed key-value object. Keys keep the order in which they were first put.</summary>
/// <example><c>new ServerObject { { "slotId", 3 }, { "name", "Ayşe" } }</c></example>
public sealed class ServerObject : ServerValues<string>, IEnumerable<KeyValuePair<string, ServerValue>>
{
    private readonly OrderedDictionary<string, ServerValue> _entries = new(StringComparer.Ordinal);

    public override int Count => _entries.Count;

    public IReadOnlyList<string> Keys => _entries.Keys;

    public override ServerValue this[string key] => _entries.TryGetValue(key, out var value) ? value : ServerValue.Null;

    public bool ContainsKey(string key) => _entries.ContainsKey(key);

    /// <summary>Puts a value of any wire type, replacing what the key held.</summary>
    public void Add(string key, ServerValue value) => _entries[key] = value;

    /// <summary>Puts an optional value: a null one leaves the key out.</summary>
    public ServerObject WithOptional(string key, ServerValue value)
    {
        if (!value.IsNull)
            Add(key, value);
        return this;
    }

    public void PutBool(string key, bool value) => Add(key, value);

    public void PutInt(string key, int value) => Add(key, value);

    public void PutLong(string key, long value) => Add(key, value);

    public void PutUtfString(string key, string? value) => Add(key, value);

    public void PutIntArray(string key, int[] value) => Add(key, value);

    public void PutObject(string key, ServerObject value) => Add(key, value);

    public void PutArray(string key, ServerArray value) => Add(key, value);

    public bool Remove(string key) => _entries.Remove(key);

    /// <summary>The contents on one line for a log, with passwords, tokens and receipts blanked out.</summary>
    public override string ToString() => ValueDump.Of(this);

    public IEnumerator<KeyValuePair<string, ServerValue>> GetEnumerator() => _entries.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
