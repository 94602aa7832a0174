using System.Text;
using Microsoft.Identity.Client.Extensions.Msal;
using Vemba.Client.Platform;

namespace Vemba.Desktop.Platform;

/// <summary>Secrets under DPAPI, in the Keychain or with the Secret Service. Without a keyring they are written nowhere.</summary>
/// <param name="folder">Holds the encrypted files on Windows, and elsewhere only tells this game's entries from another folder's.</param>
internal sealed class KeyringSecrets(string folder, ILogger log) : ISecretStore
{
    private const string Service = "app.vemba.secrets";

    // Lets a lost connection be mended without asking for the password again, keyring or not.
    private readonly Dictionary<string, string> _ofThisRun = [];
    private bool _hasWarned;

    public string? Read(string key)
    {
        if (_ofThisRun.TryGetValue(key, out var known))
            return known;

        byte[]? secret = null;
        Use(key, storage => secret = storage.ReadData());
        return secret is { Length: > 0 } ? Encoding.UTF8.GetString(secret) : null;
    }

    public void Write(string key, string value)
    {
        _ofThisRun[key] = value;
        Use(key, storage => storage.WriteData(Encoding.UTF8.GetBytes(value)));
    }

    public void Delete(string key)
    {
        _ofThisRun.Remove(key);
        Use(key, storage => storage.Clear());
    }

    private void Use(string key, Action<Storage> operation)
    {
        try
        {
            operation(Storage.Create(new StorageCreationPropertiesBuilder(key, folder)
                .WithMacKeyChain(Service, Path.Combine(folder, key))
                .WithLinuxKeyring(Service, MsalCacheHelper.LinuxKeyRingDefaultCollection, "Vemba", new("folder", folder), new("key", key))
                .Build()));
        }
        catch (Exception error)
        {
            // Each system fails in its own way: a missing library, no session bus, a locked or refused keyring.
            if (!_hasWarned)
                log.LogWarning("Protected storage cannot be used ({Error}), so the password is not remembered", error.GetType().Name);
            _hasWarned = true;
        }
    }
}
