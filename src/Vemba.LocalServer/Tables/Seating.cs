using Vemba.LocalServer.Bots;
using Vemba.LocalServer.Core;
using Vemba.LocalServer.Rooms;
using Vemba.LocalServer.Rules;
using Vemba.Net;
using Vemba.Net.Protocol;

namespace Vemba.LocalServer.Tables;

/// <summary>Who sits where at a table, who watches and who owns it, kept in step with the table's room and its variables.</summary>
internal sealed class Seating(Table table, World world)
{
    private readonly Dictionary<Seat, User> _occupants = [];

    /// <summary>The owner's seat, from which spectators see the table. It belongs to a person whenever one is seated.</summary>
    public Seat OwnerSeat { get; private set; } = Seat.First;

    public User? Owner => this[OwnerSeat] is { IsBot: false } person ? person : null;

    public bool IsFull => _occupants.Count == Seat.Count;

    /// <summary>The seated, people and bots alike, in seat order.</summary>
    public IEnumerable<User> Players => Seat.All.Select(seat => this[seat]).OfType<User>();

    public IEnumerable<User> SeatedPeople => Players.Where(player => !player.IsBot);

    public IEnumerable<User> Spectators => table.Room.Users.Except(Players);

    /// <summary>The seats that a person could take: the empty ones, then those of bots.</summary>
    public IEnumerable<Seat> OpenSeats => Seat.All.Where(seat => this[seat] is null or { IsBot: true }).OrderBy(_occupants.ContainsKey);

    public User? this[Seat seat] => _occupants.GetValueOrDefault(seat);

    public Seat? SeatOf(User user) => table.Room.PlayerIds.TryGetValue(user, out var playerId) && playerId > 0 ? new Seat(playerId) : null;

    public void AddPlayer(User user, Seat seat)
    {
        _occupants.Add(seat, user);
        user.Table = table;

        // The newcomer must find their seat in the room as it arrives; the others must know the user before the seat names them.
        WriteVariables();
        world.Rooms.Enter(user, table.Room, seat.Number);
        Publish();
    }

    /// <summary>Seats someone who watches. The seat must be empty.</summary>
    public void SeatSpectator(User user, Seat seat)
    {
        _occupants.Add(seat, user);
        WriteVariables();
        world.Rooms.Reseat(user, table.Room, seat.Number);
        Publish();
    }

    public void AddSpectator(User user)
    {
        user.Table = table;
        world.Rooms.Enter(user, table.Room, UserRecord.Spectator);
    }

    public void Remove(User user)
    {
        var seat = SeatOf(user);
        user.Table = null;
        world.Rooms.Leave(user, table.Room);
        if (seat is { } vacated)
        {
            _occupants.Remove(vacated);
            Publish();
        }
    }

    public void FillWithBots()
    {
        foreach (var seat in Seat.All.Where(seat => this[seat] is null))
            AddPlayer(BotRoster.Create(world.Users.NewId(), table.Settings.Stake), seat);
    }

    public void DismissBots() => Players.Where(player => player.IsBot).ToList().ForEach(Remove);

    /// <summary>Shows the seats as they are now, with their players' chips.</summary>
    public void Publish() => world.Rooms.Publish(table.Room, WriteVariables());

    /// <returns>The names of the variables.</returns>
    public string[] WriteVariables()
    {
        if (Owner is null)
            OwnerSeat = Seat.All.FirstOrDefault(seat => this[seat] is { IsBot: false }, OwnerSeat);

        ServerVariable[] variables = [.. Seat.All.Select(Describe), new("rosi", OwnerSeat.Number)];
        table.Room.Variables.Merge(variables);
        return [.. variables.Select(variable => variable.Name)];
    }

    private ServerVariable Describe(Seat seat) => new($"slot{seat.Number}", new ServerObject
    {
        { "slotId", seat.Number },
        { "userName", this[seat]?.Name ?? "" },
        { UserVariables.Gender, this[seat]?.Account.Gender ?? "" },
        { UserVariables.Chips, this[seat]?.Account.Chips ?? 0 },
    });
}
