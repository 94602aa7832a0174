using Vemba.Client.Platform;

namespace Vemba.Testing.Fakes;

/// <summary>Protected storage that a test can read, or take away.</summary>
public sealed class MemorySecrets : ISecretStore
{
    public Dictionary<string, string> Values { get; } = [];

    /// <summary>False for a machine without a keyring.</summary>
    public bool IsAvailable { get; set; } = true;

    public string? Read(string key) => IsAvailable ? Values.GetValueOrDefault(key) : null;

    public void Write(string key, string value)
    {
        if (IsAvailable)
            Values[key] = value;
    }

    public void Delete(string key)
    {
        if (IsAvailable)
            Values.Remove(key);
    }
}
