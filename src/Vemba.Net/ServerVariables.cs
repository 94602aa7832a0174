using System.Collections;

namespace Vemba.Net;

/// <summary>The variables of one room or user, read by name like the keys of an object.</summary>
public sealed class ServerVariables : ServerValues<string>, IEnumerable<ServerVariable>
{
    private readonly OrderedDictionary<string, ServerVariable> _byName = new(StringComparer.Ordinal);

    public override int Count => _byName.Count;

    public override ServerValue this[string key] => _byName.TryGetValue(key, out var variable) ? variable.Value : ServerValue.Null;

    public bool Contains(string name) => _byName.ContainsKey(name);

    /// <summary>Sets a public variable; a null value deletes it.</summary>
    public void Set(string name, ServerValue value) => Set(new ServerVariable(name, value));

    /// <summary>Sets a variable; one with a null value is deleted.</summary>
    public void Set(ServerVariable variable)
    {
        if (variable.Value.IsNull)
            _byName.Remove(variable.Name);
        else
            _byName[variable.Name] = variable;
    }

    public void Merge(IEnumerable<ServerVariable> variables)
    {
        foreach (var variable in variables)
            Set(variable);
    }

    public IEnumerator<ServerVariable> GetEnumerator() => _byName.Values.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    internal void Replace(IEnumerable<ServerVariable> variables, bool keepPrivate = false)
    {
        ServerVariable[] kept = keepPrivate ? [.. this.Where(variable => variable.IsPrivate)] : [];
        _byName.Clear();
        Merge(kept);
        Merge(variables);
    }
}
