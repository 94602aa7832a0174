using Vemba.LocalServer.Hosting;

namespace Vemba.Desktop.Startup;

/// <summary>What the game plays against: the deployment it was given, or else a local server that starts in the background.</summary>
internal sealed class Deployment(LaunchOptions options, string serverFolder, ILogger log) : IDisposable
{
    private readonly Task<ServerHost>? _local = options.ConfigUrl is null ? ServerHost.StartAsync(new(serverFolder), log) : null;

    /// <exception cref="StartupException">The local server could not start.</exception>
    public Uri WaitForConfigUrl()
    {
        try
        {
            if (_local is null)
                return options.ConfigUrl!;

            var url = _local.GetAwaiter().GetResult().ConfigUrl;
            log.LogInformation("The local server is running. Another game can join it with --config-url {Url}", url);
            return url;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartupException(error.Message, error);
        }
    }

    public void Dispose() => StopAsync().GetAwaiter().GetResult();

    private async Task StopAsync()
    {
        if (_local is null)
            return;

        // A failure to start has been reported already, or is not why the program is ending.
        await ((Task)_local).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        if (_local.IsCompletedSuccessfully)
            await _local.Result.DisposeAsync().ConfigureAwait(false);
    }
}
