using System.Globalization;
using Vemba.LocalServer.Core;
using Vemba.LocalServer.Rooms;

namespace Vemba.LocalServer.Tables;

/// <summary>The open tables of all the salons, in the order of their numbers.</summary>
internal sealed class TableDirectory(World world)
{
    /// <summary>The house's tables open as if they had been at it for a while: with the pot of this many games, and a few more.</summary>
    private const int GamesInOpeningPot = 4;

    private readonly OrderedDictionary<string, Table> _byName = [];
    private int _lastNumber;

    public IReadOnlyList<Table> All => _byName.Values;

    public Table? Find(string? name) => name is null ? null : _byName.GetValueOrDefault(name);

    public Table Open(Salon salon, TableSettings settings, bool isHouse = false)
    {
        // Clients take a table's number from its name by dropping the letters A to Z.
        var table = new Table(world, string.Create(CultureInfo.InvariantCulture, $"Masa{++_lastNumber}"), salon, settings, isHouse);
        _byName.Add(table.Room.Name, table);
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
        _byName.Remove(table.Room.Name);
        world.Rooms.Remove(table.Room);
    }
}
