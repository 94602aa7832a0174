namespace Vemba.Client.Platform;

/// <summary>The device's key-value store. What is set without <see cref="Save"/> is written when the program exits.</summary>
public interface IPreferenceStore
{
    /// <summary>An int, a float or a string; null for an absent key. Setting null removes the key.</summary>
    object? this[string key] { get; set; }

    void Clear();

    void Save();
}
