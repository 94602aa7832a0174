using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;
using Microsoft.Extensions.Logging;

namespace Vemba.LocalServer.Accounts;

/// <summary>The one file that holds the accounts, and the lock that keeps a second server out of its folder.</summary>
internal sealed partial class AccountFile : IDisposable
{
    private readonly string _path;
    private readonly FileStream _lock;
    private readonly ILogger _log;

    /// <exception cref="DataDirectoryInUseException">Another server has the folder.</exception>
    public AccountFile(string directory, ILogger log)
    {
        Directory.CreateDirectory(directory);
        _path = Path.Combine(directory, "accounts.json");
        _log = log;
        try
        {
            // The system drops this lock with the process, so a killed server leaves nothing to clean up.
            _lock = new FileStream(Path.Combine(directory, "server.lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException error)
        {
            throw new DataDirectoryInUseException(directory, error);
        }
    }

    /// <summary>The stored accounts; none if the file is missing, or is damaged and has been set aside.</summary>
    public List<Account> Load(DateTimeOffset now)
    {
        if (!File.Exists(_path))
            return [];

        try
        {
            var accounts = JsonSerializer.Deserialize(File.ReadAllBytes(_path), Json.Default.ListAccount);
            if (accounts is null || accounts.Contains(null!) || accounts.DistinctBy(account => account.UserName).Count() < accounts.Count)
                throw new JsonException("Not a list of distinct accounts.");
            return accounts;
        }
        catch (JsonException error)
        {
            var aside = string.Create(CultureInfo.InvariantCulture, $"{_path}.damaged-{now:yyyyMMdd-HHmmss-fff}");
            File.Move(_path, aside, overwrite: true);
            _log.LogWarning("The accounts file is damaged ({Reason}) and was set aside as {Path}", error.Message, aside);
            return [];
        }
    }

    /// <summary>Replaces the file in one step: a kill at any moment leaves either the old accounts or the new.</summary>
    public void Save(List<Account> accounts)
    {
        var draft = _path + ".new";
        using (var stream = File.Create(draft))
        {
            JsonSerializer.Serialize(stream, accounts, Json.Default.ListAccount);
            stream.Flush(flushToDisk: true);
        }

        File.Move(draft, _path, overwrite: true);
    }

    public void Dispose() => _lock.Dispose();

    [JsonSourceGenerationOptions(WriteIndented = true, RespectNullableAnnotations = true)]
    [JsonSerializable(typeof(List<Account>))]
    private sealed partial class Json : JsonSerializerContext;
}
