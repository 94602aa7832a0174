/*
 * Tests that purchases survive the sudden death of the process. Kill runs the shopper as a child
 * process on a folder, reads the account name and the completed sales from its output, and may end
 * it early. Verify then starts a game in this process on the same folder and compares the account
 * with the sales collected so far. The folder, the sales and the account name last for the whole
 * trial, so every kill builds on what the earlier ones left.
 */
using System.Diagnostics;
using Vemba.Client.Control.Purchases;
using Vemba.Testing.Flows;

namespace Vemba.Fuzz;

/// <summary>Kills a <see cref="Shopper"/> without warning, and then starts the game on what it has left.</summary>
public sealed class KillTrial : IDisposable
{
    private const int LongestLifeMilliseconds = 900;

    /// <summary>
    /// A set, so a sale that is reported again in a later run counts once.
    /// </summary>
    private readonly HashSet<string> _sales = [];
    private string? _userName;

    public string Folder { get; } = Directory.CreateTempSubdirectory("vemba-kill-").FullName;

    /// <summary>How many sales the platform would have been told are complete.</summary>
    public int Sales => _sales.Count;

    public static void RunAtRandom(int kills)
    {
        using var trial = new KillTrial();
        var midWrite = 0;
        for (var kill = 0; kill < kills; kill++)
        {
            trial.Kill(checkpoint: 0, TimeSpan.FromMilliseconds(Random.Shared.NextDouble() * LongestLifeMilliseconds));
            // Sign makes this count kills rather than files. It must come before Verify, which
            // runs a game on the same folder.
            midWrite += Math.Sign(Directory.GetFiles(trial.Folder, "*.new").Length);
            trial.Verify();
        }

        Console.WriteLine($"{kills} kills, {midWrite} of them with a file half replaced: none of {trial.Sales} sales was lost or doubled");
    }

    /// <summary>Runs the shopper until that checkpoint, or for that long after its login.</summary>
    public void Kill(int checkpoint, TimeSpan? after = null)
    {
        string[] arguments = [typeof(Shopper).Assembly.Location, Shopper.Command, Folder, $"{checkpoint}"];
        using var shopper = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        // Blocks until the shopper prints its account name, so its lifetime is measured from there
        // and not from the start of the process. The first run sets the expected name, and later
        // runs must match it.
        var userName = shopper.StandardOutput.ReadLine();
        Require(userName is not null && userName == (_userName ??= userName), "The shopper did not log in to its account.");
        if (after is { } life)
        {
            Require(!shopper.WaitForExit(life), "The shopper died by itself.");
            shopper.Kill();
        }

        // Also collects lines still in the pipe after a kill. Without a time limit, this loop is
        // what waits for the shopper to finish.
        while (shopper.StandardOutput.ReadLine() is { } sale)
            _sales.Add(sale);
        shopper.WaitForExit();
    }

    /// <summary>Throws unless the guest gets their account back, with every final sale credited exactly once.</summary>
    public void Verify()
    {
        using var world = Shopper.WorldIn(Folder);
        using var game = new GameDriver(world).LogIn();
        Shopper.WaitForForwarding(game);

        Require(Directory.GetFiles(Folder, "*.damaged-*").Length == 0, "A file was damaged.");
        Require(world.Server.Accounts.Count == 1 && game.Me.Name == _userName, "The guest has lost their account.");
        var account = world.Server.Accounts.Single();
        // A subset is enough, because the shopper may be killed after a sale is credited but
        // before it has printed it.
        Require(_sales.IsSubsetOf(account.Transactions), "A sale was lost.");
        var bought = account.Chips - world.ServerOptions.StartingChips;
        // Catches double credit: two transactions must leave exactly two packs above the starting
        // chips.
        Require(bought == account.Transactions.Count * Shopper.PackChips, "The chips do not add up.");
        Require(game.Get<PendingPurchases>().IsEmpty, "A sale is still waiting.");
    }

    public void Dispose() => Directory.Delete(Folder, recursive: true);

    private static void Require(bool holds, string otherwise)
    {
        if (!holds)
            throw new InvalidOperationException(otherwise);
    }
}
