using Vemba.Client.Frame.SharedState;
using Vemba.Client.Frame.Startup;

namespace Vemba.Desktop.Startup;

/// <summary>What the command line asked for.</summary>
internal sealed record LaunchOptions
{
    /// <summary>The deployment to play on; null for the local server.</summary>
    public Uri? ConfigUrl { get; init; }

    public bool Sandbox { get; init; }
    public string? DataDirectory { get; init; }
    public SOManager.KelvarinLanguage? Language { get; init; }
    public bool Software { get; init; }

    /// <summary>Whether test providers stand in for billing and the like. Never for a server on another machine.</summary>
    public bool UsesSandbox => ConfigUrl is null || (Sandbox && ConfigUrl.IsLoopback);

    public StartupSettings ApplyTo(StartupSettings settings, Uri configUrl) =>
        settings with { ConfigURL = configUrl.AbsoluteUri, LANGUAGE = Language ?? settings.LANGUAGE };
}
