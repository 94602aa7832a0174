using System.Security.Cryptography;
using System.Text;

namespace Vemba.Desktop.Startup;

/// <summary>Where everything that outlasts a run is kept. One game has it at a time, or two would overwrite each other's files.</summary>
internal sealed class DataFolder : IDisposable
{
    private const int NameBytes = 8;

    private readonly FileStream _lock;
    private readonly string _player;

    private DataFolder(string root, Uri? deployment)
    {
        Root = Directory.CreateDirectory(root).FullName;
        _player = deployment is null ? Root : Directory.CreateDirectory(Path.Combine(Root, "deployments", NameOf(deployment))).FullName;
        var lockFile = Path.Combine(Root, "game.lock");
        try
        {
            // The system drops this lock with the process, so a killed game leaves nothing to clean up.
            _lock = new(lockFile, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException error) when (File.Exists(lockFile))
        {
            throw new StartupException($"Another Vemba is already using {Root}. Close it, or choose another --data-dir.", error);
        }
    }

    public string Root { get; }
    public string PreferencesFile => Path.Combine(_player, "preferences.json");
    public string Secrets => Path.Combine(_player, "secrets");
    public string LogFile => Path.Combine(Root, "logs", "vemba.log");

    /// <summary>The local server's own data folder.</summary>
    public string Server => Path.Combine(Root, "server");

    private static string Standard => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Vemba");

    /// <param name="root">Null for the user's standard folder.</param>
    /// <param name="deployment">
    /// Its configuration document; null for the local server. Each has preferences and secrets of its own: another server must not
    /// be sent its password or its waiting receipts, nor get its guest forgotten by refusing the login.
    /// </param>
    /// <exception cref="StartupException">The folder cannot be written, or another game has it.</exception>
    public static DataFolder Open(string? root, Uri? deployment = null)
    {
        root ??= Standard;
        try
        {
            return new(root, deployment);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"The data folder '{root}' cannot be used: {error.Message}", error);
        }
    }

    public void Dispose() => _lock.Dispose();

    private static string NameOf(Uri deployment) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(deployment.GetLeftPart(UriPartial.Path))), 0, NameBytes);
}
