using Microsoft.Extensions.Time.Testing;
using Vemba.Client.Frame.Localization;
using Vemba.Client.Frame.Startup;
using Vemba.Client.Platform;
using Vemba.Net.Transport;
using Vemba.Testing.Fakes;

namespace Vemba.Testing;

/// <summary>Everything around the client in a test: the clock, the device, the network and the log.</summary>
public sealed class TestWorld : IDisposable
{
    public TestWorld(int seed = 1)
    {
        Seed = seed;
        Network = new(Log);
    }

    public int Seed { get; }
    public SystemLanguage Language { get; init; } = SystemLanguage.Turkish;
    public StartupSettings Settings { get; set; } = new();
    public FakeTimeProvider Time { get; } = new(new DateTimeOffset(2026, 3, 14, 18, 30, 0, TimeSpan.Zero));
    public TestLog Log { get; } = new();
    public MemoryPreferences Preferences { get; } = new();
    public MemoryNetwork Network { get; }

    public void Advance(TimeSpan time) => Time.Advance(time);

    public void Dispose() => Network.Cut();

    internal PlatformServices MakePlatform() => new()
    {
        Log = Log,
        Time = Time,
        Device = new(Language),
        Preferences = Preferences,
        Connector = Network,
    };
}
