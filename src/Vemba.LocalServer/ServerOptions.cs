namespace Vemba.LocalServer;

/// <summary>What can differ between one run of the server and another.</summary>
/// <param name="DataDirectory">Where the accounts and the support reports are kept; made if missing.</param>
public sealed record ServerOptions(string DataDirectory)
{
    /// <summary>The zone that clients log in to.</summary>
    public const string Zone = "Vembalux";

    /// <summary>Fixes every shuffle and every bot's timing; each run differs without one.</summary>
    public int? Seed { get; init; }

    /// <summary>The user name, screen name or login name of an account that becomes root when it logs in.</summary>
    public string? RootName { get; init; }

    /// <summary>The client's package id, with which every product id begins.</summary>
    public string PackageId { get; init; } = "com.vemba.game";

    /// <summary>The cost of a password hash.</summary>
    public int PasswordIterations { get; init; } = 600_000;

    public int StartingChips { get; init; } = 25_000;

    /// <summary>How long a new account waits for the fortune wheel, which the client opens unasked whenever a spin is due.</summary>
    public TimeSpan FirstSpinAfter { get; init; }

    /// <summary>Whether the salons keep tables of bots open.</summary>
    public bool HouseTables { get; init; } = true;

    /// <summary>Deals this order of the 52 card numbers instead of shuffling: thirteen to seat 1, the next to seat 2, and so on.</summary>
    public IReadOnlyList<int>? StackedDeck { get; init; }
}
