using Microsoft.Extensions.Time.Testing;
using Vemba.Client.Frame.Localization;
using Vemba.Client.Frame.Startup;
using Vemba.Client.Platform;
using Vemba.LocalServer;
using Vemba.LocalServer.Web;
using Vemba.Net.Transport;
using Vemba.Testing.Fakes;

namespace Vemba.Testing;

/// <summary>Everything around the client in a test, on one thread: the clock, the device, the local server and other players.</summary>
public sealed class TestWorld : IDisposable
{
    private const int GamePort = 9933;

    private readonly List<ServerClient> _peers = [];
    private GameServer? _server;
    private WebSite? _site;

    public TestWorld(int seed = 1)
    {
        Seed = seed;
        Network = new(Log);
        Wire = new(Network);
        Web = new(() => _site ??= new(DataDirectory, GamePort, Time));
        ServerOptions = new(DataDirectory) { Seed = seed, PasswordIterations = 1, FirstSpinAfter = TimeSpan.FromHours(5) };
    }

    public int Seed { get; }
    public string DataDirectory { get; } = Directory.CreateTempSubdirectory("vemba-test-").FullName;
    public SystemLanguage Language { get; init; } = SystemLanguage.Turkish;
    public StartupSettings Settings { get; set; } = new()
    {
        ConfigURL = FakeWeb.ConfigUrl,
        PlaceholderPassword = "placeholder",
        VideoAds = new() { AndroidGameId = "test" },
        PromotedPage = "https://example.org/game",
    };

    /// <summary>Read when the server starts, which is when the client first connects.</summary>
    public ServerOptions ServerOptions { get; set; }

    public FakeTimeProvider Time { get; } = new(new DateTimeOffset(2026, 3, 14, 18, 30, 0, TimeSpan.Zero));
    public TestLog Log { get; } = new();
    public MemoryPreferences Preferences { get; } = new();

    /// <summary>Takes the place of <see cref="Preferences"/>.</summary>
    public IPreferenceStore? RealPreferences { get; init; }

    /// <summary>Takes the place of <see cref="Billing"/>.</summary>
    public IBilling? RealBilling { get; init; }

    /// <summary>Takes the place of <see cref="Ads"/>.</summary>
    public IAdNetwork? RealAds { get; init; }

    public MemorySecrets Secrets { get; } = new();
    public FakeFacebook Facebook { get; } = new();
    public MemoryNetwork Network { get; }
    public WireTap Wire { get; }
    public FakeWeb Web { get; }
    public FakeBrowser Browser { get; } = new();
    public FakeBilling Billing { get; } = new();
    public FakeRadio Radio { get; } = new();
    public FakeAdNetwork Ads { get; } = new();
    public FakePush Push { get; } = new();
    public FakeAppEvents AppEvents { get; } = new();
    public GameServer Server => _server ??= new(ServerOptions, Network, Time, Log);

    /// <summary>Another player's connection, not yet logged in. It is pumped with every frame.</summary>
    public ServerClient ConnectPeer()
    {
        var peer = new ServerClient(Network, Time, Log);
        peer.Connect("localhost", GamePort);
        _peers.Add(peer);
        return peer;
    }

    /// <summary>Moves the clock, and lets the server answer what has been sent so far.</summary>
    public void Advance(TimeSpan time)
    {
        Time.Advance(time);
        Wire.Relay();
        if (_server is not null || _peers.Count > 0 || Wire.Sent.Count > 0)
            Server.Pump();
        Wire.Relay();
        for (var i = 0; i < _peers.Count; i++)
            _peers[i].ProcessEvents();
    }

    public void Dispose()
    {
        _peers.ForEach(peer => peer.Dispose());
        _server?.Dispose();
        Directory.Delete(DataDirectory, recursive: true);
    }

    internal PlatformServices MakePlatform() => new()
    {
        Log = Log,
        Time = Time,
        Device = new(Language),
        Preferences = RealPreferences ?? Preferences,
        Secrets = Secrets,
        Facebook = Facebook,
        Connector = Wire,
        Web = Web,
        Browser = Browser,
        Billing = RealBilling ?? Billing,
        Radio = Radio,
        Ads = RealAds ?? Ads,
        Push = Push,
        AppEvents = AppEvents,
    };
}
