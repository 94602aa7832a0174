using System.Collections;
using Vemba.Net.Protocol;

namespace Vemba.Net;

/// <summary>The game server's list of typed values. An index beyond its end reads as a missing value.</summary>
/// <example><c>new ServerArray { 1, "iki" }</c>, or <c>[.. names]</c></example>
public sealed class ServerArray : ServerValues<int>, IReadOnlyList<ServerValue>
{
    private readonly List<ServerValue> _values = [];

    public override int Count => _values.Count;

    /// <summary>The elements that are objects, in order.</summary>
    public IEnumerable<ServerObject> Objects => _values.Select(value => value.Raw).OfType<ServerObject>();

    public override ServerValue this[int key] => key >= 0 && key < _values.Count ? _values[key] : ServerValue.Null;

    public void Add(ServerValue value) => _values.Add(value);

    /// <summary>The contents on one line for a log, with passwords, tokens and receipts blanked out.</summary>
    public override string ToString() => ValueDump.Of(this);

    public IEnumerator<ServerValue> GetEnumerator() => _values.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
