using System.Globalization;
using Vemba.LocalServer.Accounts;

namespace Vemba.LocalServer.Rooms;

/// <summary>A room group with a range of stakes: a chat room of the same name, and the tables.</summary>
/// <param name="HouseTables">How many tables of bots it keeps open.</param>
internal sealed record Salon(string Name, string Title, int MinStake, int MaxStake, int HouseTables)
{
    public static IReadOnlyList<Salon> All { get; } =
    [
        new("seriSalon", "Seri Salon", 1_000, 2_000, HouseTables: 1),
        new("caylakvarin", "Çaylakvarin", 1_000, 5_000, HouseTables: 4),
        new("kelvarin", "Kelvarin", 5_000, 10_000, HouseTables: 3),
        new("ustavarin", "Ustavarin", 10_000, 25_000, HouseTables: 2),
        new("beyvarin", "Beyvarin", 25_000, 50_000, HouseTables: 2),
        new("hanvarin", "Hanvarin", 50_000, 100_000, HouseTables: 1),
        new("sehvarin", "Şehvarin", 100_000, 250_000, HouseTables: 1),
        new("sultanvarin", "Sultanvarin", 250_000, 1_000_000, HouseTables: 1),
        new("adminVarin", "Adminvarin", 1_000, 1_000_000, HouseTables: 0) { StaffOnly = true },
    ];

    public bool StaffOnly { get; private init; }

    /// <summary>The chips needed to come in: enough to open the cheapest table.</summary>
    public int MinEntry => ChipsToOpen(MinStake);

    public string BetRange => string.Create(CultureInfo.InvariantCulture, $"{MinStake} - {MaxStake}");

    public static Salon? Find(string? name) => All.FirstOrDefault(salon => salon.Name == name);

    /// <summary>Opening a table takes one and a half times its stake.</summary>
    public static int ChipsToOpen(int stake) => stake + (stake + 1) / 2;

    public bool Admits(Account account) => account.IsStaff() || (!StaffOnly && account.Chips >= MinEntry);
}
