/*
 * Supplies the client's configuration from the settings, from memory or from the web. Load answers
 * at once when it can; otherwise it starts Download as a routine, which waits for the response,
 * has Parse read it, and settles the promise that Load has already returned. When the document
 * cannot be read, the settings may allow a cached record in its place.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using Vemba.Client.Frame.Routines;
using Vemba.Client.Frame.Startup;
using Vemba.Client.Platform;

namespace Vemba.Client.Frame.ConfigLoader;

/// <inheritdoc cref="IConfigLoaderService"/>
public sealed partial class ConfigLoaderService : IConfigLoaderService
{
    private const char ByteOrderMark = '\uFEFF';

    public required StartupSettings Settings { get; init; }
    public required IRoutineRunnerService RoutineRunnerService { get; init; }
    public required IWeb Web { get; init; }
    public required ILogger Log { get; init; }

    public ConfigVO? Config { get; private set; }

    public string GetURL() => Settings.ConfigURL;

    public bool IsCustomConfigEnabled() => Settings.UseCustomConfig;

    public ConfigVO GetCustomConfig() => Settings.CustomConfig;

    public Promise<ConfigVO> Load(bool force = false) => Load(GetURL(), force);

    public Promise<ConfigVO> Load(string? url, bool force)
    {
        url = string.IsNullOrEmpty(url) ? GetURL() : url;
        var promise = new Promise<ConfigVO>();
        // The custom configuration goes before everything else: the address and force are ignored,
        // and nothing is downloaded.
        if (IsCustomConfigEnabled())
            return promise.Resolve(Config = GetCustomConfig());
        // Config belongs to the address of the settings, so a request for another address is
        // downloaded each time.
        if (!force && url == GetURL() && Config is not null)
            return promise.Resolve(Config);

        RoutineRunnerService.StartRoutine(Download(url, promise));
        return promise;
    }

    private IEnumerable<Wait> Download(string url, Promise<ConfigVO> promise)
    {
        var download = Web.SendAsync(new(url));
        yield return Wait.For(download);

        var config = Parse(download.Result);
        if (config is null)
            Log.LogWarning("The configuration could not be read: {Reason}", download.Result.Error ?? "not a configuration document");
        // The fallback serves any address, and from here on it is treated like a downloaded
        // record. The caller can't tell the two apart.
        if (config is null && Settings.UseCachedConfigWhenFailedToLoad)
            config = Settings.CachedConfig;

        if (config is null)
        {
            promise.Fail(new JsonException("JSON parse error."));
            yield break;
        }

        // Set before the promise is resolved, so its listeners already find the new Config.
        if (url == GetURL())
            Config = config;
        promise.Resolve(config);
    }

    private ConfigVO? Parse(WebResponse response)
    {
        // An error page may well be JSON, and would read as a record of defaults.
        if (response.Error is not null)
            return null;

        try
        {
            // Decoding keeps a leading byte order mark as a character, and the parser would reject
            // it, so it is trimmed first.
            var config = JsonSerializer.Deserialize(Encoding.UTF8.GetString(response.Body).TrimStart(ByteOrderMark), Json.Default.ConfigVO);
            // Only a parsed document gets the default host; custom and cached records are used as
            // they stand. A document that is the literal null stays null and counts as unreadable.
            return config is { host: "" } ? config with { host = Settings.DefaultHost } : config;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    // Generated, because the serialiser's own reflection would hold up the first frame.
    [JsonSourceGenerationOptions(RespectNullableAnnotations = true)]
    [JsonSerializable(typeof(ConfigVO))]
    private sealed partial class Json : JsonSerializerContext;
}
