using Vemba.Client.Platform;

namespace Vemba.Testing.Fakes;

/// <summary>Preferences that remember what was last saved, so that a test can kill the program.</summary>
public sealed class MemoryPreferences : IPreferenceStore
{
    private Dictionary<string, object> _values = [];
    private Dictionary<string, object> _saved = [];

    public IReadOnlyDictionary<string, object> Values => _values;

    public object? this[string key]
    {
        get => _values.GetValueOrDefault(key);
        set
        {
            if (value is null)
                _values.Remove(key);
            else
                _values[key] = value;
        }
    }

    public void Clear() => _values.Clear();

    public void Save() => _saved = new(_values);

    public void LoseUnsaved() => _values = new(_saved);
}
