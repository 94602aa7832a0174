using Vemba.Client.Frame.SharedState;

namespace Vemba.Client.Frame.Startup;

/// <summary>The values that a host starts the client with. The property names are the keys of its settings file.</summary>
public sealed record StartupSettings
{
    /// <summary>The version number sent with the server login.</summary>
    public int VERSION_ANDROID { get; init; }

    public SOManager.KelvarinLanguage LANGUAGE { get; init; }
}
