using System.Globalization;
using Vemba.LocalServer.Core;
using Vemba.LocalServer.Rooms;

namespace Vemba.LocalServer.Tables;

/// <summary>
/// The open tables of all the salons. A salon numbers its own from 1, taking the lowest free number, so a table's name is
/// unique only within its salon: someone is in one salon at a time, and finds its tables by name there.
/// </summary>
internal sealed class TableDirectory(World world)
{
    /// <summary>The house's tables open as if they had been at it for a while: with the pot of this many games, and a few more.</summary>
    private const int GamesInOpeningPot = 4;

    private readonly List<Table> _tables = [];

    public IReadOnlyList<Table> All => _tables;

    public Table? Find(Salon? salon, string? name) => _tables.Find(table => table.Salon == salon && table.Room.Name == name);

    public Table? Find(Room room) => _tables.Find(table => table.Room == room);

    public Table Open(Salon salon, TableSettings settings, bool isHouse = false)
    {
        // Clients take a table's number from its name by dropping the letters A to Z.
        var taken = _tables.Where(table => table.Salon == salon).Select(table => table.Room.Name).ToHashSet();
        var name = Enumerable.Range(1, taken.Count + 1).Select(Name).First(name => !taken.Contains(name));
        var table = new Table(world, name, salon, settings, isHouse);
        _tables.Add(table);
        world.Rooms.Add(table.Room);
        return table;
    }

    /// <summary>Gives someone alone in a salon tables to watch or to sit down at, at multiples of its lowest stake.</summary>
    public void OpenHouseTables()
    {
        foreach (var salon in Salon.All)
        {
            for (var multiple = 1; multiple <= salon.HouseTables; multiple++)
            {
                var settings = new TableSettings(Math.Min(salon.MinStake * multiple, salon.MaxStake)) { OpenToSpectators = true };
                var table = Open(salon, settings, isHouse: true);
                table.Seats.FillWithBots();
                table.Bank.FeedPot(GamesInOpeningPot + multiple);
            }
        }
    }

    public void Remove(Table table)
    {
        _tables.Remove(table);
        world.Rooms.Remove(table.Room);
    }

    private static string Name(int number) => string.Create(CultureInfo.InvariantCulture, $"Masa{number}");
}
