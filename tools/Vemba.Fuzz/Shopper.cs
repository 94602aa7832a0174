using System.Diagnostics;
using Microsoft.Extensions.Logging.Abstractions;
using Vemba.Client.Control.Purchases;
using Vemba.Client.Platform;
using Vemba.Client.Screens.Lobby.Home;
using Vemba.Desktop.Platform;
using Vemba.Testing.Flows;

namespace Vemba.Fuzz;

/// <summary>The process that gets killed: a game on real files that buys chips, online and offline.</summary>
internal static class Shopper
{
    public const string Command = "shop";
    public const int PackChips = 100_000;

    private const string Pack = "product1";
    private const float RoundTripSeconds = 0.05f;
    private const int ForwardingSeconds = 6;

    /// <summary>A world whose preferences and accounts are the desktop's own files, in that folder.</summary>
    public static TestWorld WorldIn(string folder, Action? aroundSaves = null)
    {
        var file = new PreferenceFile(Path.Combine(folder, "preferences.json"), TimeProvider.System, NullLogger.Instance);
        var world = new TestWorld { RealPreferences = new WatchedPreferences(file, aroundSaves) };
        world.ServerOptions = world.ServerOptions with { DataDirectory = folder };
        return world;
    }

    public static void WaitForForwarding(GameDriver game)
    {
        for (var second = 0; second < ForwardingSeconds; second++)
            game.Step(1);
        game.Advance(RoundTripSeconds);
    }

    /// <summary>Prints the user name, then the id of each sale that is final, until it is killed.</summary>
    /// <param name="lastCheckpoint">It kills itself at this one; they lie before and after every save, and after every sale.</param>
    public static void Shop(string folder, int lastCheckpoint)
    {
        int? checkpoints = null;
        using var world = WorldIn(folder, Checkpoint);
        using var game = new GameDriver(world).LogIn();

        // A killed process cannot clear up after itself.
        Directory.Delete(world.DataDirectory, recursive: true);
        Console.WriteLine(game.Me.Name);
        checkpoints = 0;
        var product = $"{world.ServerOptions.PackageId}.{Pack}";
        for (var round = 0; ; round++)
        {
            for (var sale = 0; sale <= round * 10; sale++)
                Buy();
            world.Wire.Cut();
            Buy();
            game.WaitUntilGone<HomeView>();
            WaitForForwarding(game.LogIn());
        }

        void Buy()
        {
            var id = Guid.NewGuid().ToString();
            game.Get<PendingPurchases>().Add(new() { StoreId = product, TransactionId = id, Receipt = id });
            Console.WriteLine(id);
            Checkpoint();
            game.Advance(RoundTripSeconds);
        }

        void Checkpoint()
        {
            if (++checkpoints == lastCheckpoint)
                Process.GetCurrentProcess().Kill();
        }
    }

    private sealed class WatchedPreferences(IPreferenceStore store, Action? aroundSaves) : IPreferenceStore
    {
        public object? this[string key]
        {
            get => store[key];
            set => store[key] = value;
        }

        public void Clear() => store.Clear();

        public void Save()
        {
            aroundSaves?.Invoke();
            store.Save();
            aroundSaves?.Invoke();
        }
    }
}
