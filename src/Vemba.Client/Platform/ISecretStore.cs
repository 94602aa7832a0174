namespace Vemba.Client.Platform;

/// <summary>The operating system's protected storage. Where there is none, nothing outlasts the run; no operation fails.</summary>
public interface ISecretStore
{
    string? Read(string key);

    void Write(string key, string value);

    void Delete(string key);
}
