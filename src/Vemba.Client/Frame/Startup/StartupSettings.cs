using Vemba.Client.Control.Login;
using Vemba.Client.Frame.Ads;
using Vemba.Client.Frame.ConfigLoader;
using Vemba.Client.Frame.SharedState;

namespace Vemba.Client.Frame.Startup;

/// <summary>The values that a host starts the client with. The property names are the keys of its settings file.</summary>
public sealed record StartupSettings
{
    private const string LocalMachine = "127.0.0.1";

    /// <summary>The version number sent with the server login.</summary>
    public int VERSION_ANDROID { get; init; }

    public SOManager.KelvarinLanguage LANGUAGE { get; init; }

    /// <summary>The game server of the fall-back configuration, and of a document that names none.</summary>
    public string DefaultHost { get; init; } = LocalMachine;

    /// <summary>The web host of the built-in configurations, without a closing slash.</summary>
    public string DefaultWebHost { get; init; } = "http://" + LocalMachine;

    /// <summary>What guests and Facebook users send where the server login wants a password.</summary>
    public string PlaceholderPassword { get; init; } = "";

    /// <summary>The address of the configuration document.</summary>
    public string ConfigURL { get; init; } = "";

    public bool UseCachedConfigWhenFailedToLoad { get; init; } = true;

    /// <summary>The fall-back for a document that cannot be read.</summary>
    public ConfigVO CachedConfig { get => field ?? BuiltInConfig(DefaultHost); init; }

    /// <summary>For development: <see cref="CustomConfig"/> is used, and no document is fetched.</summary>
    public bool UseCustomConfig { get; init; }

    public ConfigVO CustomConfig { get => field ?? BuiltInConfig(LocalMachine); init; }

    /// <summary>For development: the login screen signs in with <see cref="CustomLoginInfo"/> by itself.</summary>
    public bool UseCustomLogin { get; init; }

    public LoginInfoVO CustomLoginInfo
    {
        get => field ?? new() { Type = LoginType.KELVARIN, Id = "2", Username = "2", Password = PlaceholderPassword };
        init;
    }

    /// <summary>The address of the radio's MP3 stream; without one the radio is silent.</summary>
    public string RadioStation { get; init; } = "";

    public VideoAdConfigView VideoAds { get; init; } = new();

    /// <summary>The application's identifier at the platform store. The server must use the same one.</summary>
    public string PackageId { get; init; } = "com.vemba.game";

    /// <summary>The web page of the application that the promotion offers. With none, nothing is opened.</summary>
    public string PromotedPage { get; init; } = "";

    /// <summary>The id under which the server and the platform store know a product or a gift.</summary>
    public string ProductId(string id) => $"{PackageId}.{id}";

    private ConfigVO BuiltInConfig(string host) => new() { host = host, zone = "Vembalux", root_path = DefaultWebHost + "/vembalux/" };
}
