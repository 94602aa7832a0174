/*
 * Reads and writes typed preferences over a store of untyped values, in which null stands for a
 * missing key.
 */
using Vemba.Client.Platform;

namespace Vemba.Client.Frame.Persistence;

/// <summary>Keeps the preferences in the platform's store.</summary>
public sealed class DevicePreferencesService : IPersistenceService
{
    public required IPreferenceStore Store { get; init; }

    /// <summary>
    /// The cast converts nothing: a value stored by SetInt is not a float, so GetFloat returns the
    /// default for it although HasKey is true.
    /// </summary>
    public float GetFloat(string key, float defaultValue = 0) => Store[key] as float? ?? defaultValue;

    public void SetFloat(string key, float value) => Store[key] = value;

    public int GetInt(string key, int defaultValue = 0) => Store[key] as int? ?? defaultValue;

    public void SetInt(string key, int value) => Store[key] = value;

    public string? GetString(string key, string? defaultValue = null) => Store[key] as string ?? defaultValue;

    public void SetString(string key, string value) => Store[key] = value;

    public bool HasKey(string key) => Store[key] is not null;

    public void DeleteAll() => Store.Clear();

    /// <summary>
    /// Null is what HasKey and the getters take for a missing key.
    /// </summary>
    public void DeleteKey(string key) => Store[key] = null;

    public void Save() => Store.Save();
}
