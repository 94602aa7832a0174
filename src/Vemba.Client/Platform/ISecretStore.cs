namespace Vemba.Client.Platform;

/// <summary>The operating system's protected storage. Where there is none, nothing is remembered; no operation fails.</summary>
public interface ISecretStore
{
    string? Read(string key);

    void Write(string key, string value);

    void Delete(string key);
}

/// <summary>The store of a device without protected storage.</summary>
public sealed class NoSecretStore : ISecretStore
{
    public string? Read(string key) => null;

    public void Write(string key, string value)
    {
    }

    public void Delete(string key)
    {
    }
}
