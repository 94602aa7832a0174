using Vemba.LocalServer.Accounts;
using Vemba.LocalServer.Core;
using Vemba.LocalServer.Games;
using Vemba.LocalServer.Rooms;
using Vemba.LocalServer.Rules;
using Vemba.Net;

namespace Vemba.LocalServer.Tables;

/// <summary>A game room: who may come, and what follows when they come and go. A refused request returns why and changes nothing.</summary>
internal sealed class Table
{
    /// <summary>A client that deletes its table leaves it first, so an owner keeps that right for a moment.</summary>
    private static readonly TimeSpan DeletionWindow = TimeSpan.FromSeconds(5);

    private readonly World _world;
    private readonly HashSet<Account> _kicked = [];
    private (User User, TimeSpan Until)? _departedOwner;

    public Table(World world, string name, Salon salon, TableSettings settings, bool isHouse)
    {
        _world = world;
        Salon = salon;
        Settings = settings;
        IsHouse = isHouse;
        Room = new Room(world.Rooms.NewId(), name, salon.Name)
        {
            IsGame = true,
            MaxUsers = Seat.Count,
            MaxSpectators = settings.SpectatorPlaces,
        };
        Seats = new Seating(this, world);
        Bank = new Bank(this, world);
        Cycle = new GameCycle(this, world);
        Vote = new KickVote(this, world.Scheduler);

        // "rl" lists the seats of bots that have no user; ours all have one.
        Room.Variables.Merge([new("settings", settings.ToObject()), new(Bank.PotVariable, 0), new("rl", new ServerArray())]);
        Seats.WriteVariables();
    }

    public Room Room { get; }

    public Salon Salon { get; }

    public TableSettings Settings { get; }

    /// <summary>A table of bots that stays open without people, idle until someone comes.</summary>
    public bool IsHouse { get; }

    public Seating Seats { get; }

    public Bank Bank { get; }

    public GameCycle Cycle { get; }

    public KickVote Vote { get; }

    /// <summary>The game under way, if any.</summary>
    public Game? Game => Cycle.Phase == TablePhase.Playing ? Cycle.LatestGame : null;

    public int RefusedMoves { get; set; }

    /// <summary>Why the user could not take the seat now; null if they could. No seat stands for any.</summary>
    public Notice? WhyNotSit(User user, Seat? seat, bool invited = false)
    {
        if (user.Salon != Salon)
            return TableNotices.NotInSalon;
        if (user.Table is not null && (user.Table != this || Seats.SeatOf(user) is not null))
            return TableNotices.AlreadyAtTable;
        if (!invited && (Settings.InvitationOnly || _kicked.Contains(user.Account)))
            return TableNotices.InvitationOnly;
        if (!Seats.OpenSeats.Any(open => seat is null || open == seat))
            return TableNotices.SeatTaken;
        return Bank.CanAfford(user) ? null : TableNotices.TooFewChips;
    }

    public Notice? Sit(User user, Seat? seat, bool invited = false)
    {
        if (WhyNotSit(user, seat, invited) is { } refusal)
            return refusal;

        var taken = seat ?? Seats.OpenSeats.First();
        var viewpoint = Seats.OwnerSeat;
        if (Seats[taken] is { } bot)
            Seats.Remove(bot);
        if (Game is not null)
            Bank.TakeStake(user);

        // A spectator stays in the room, so that the client keeps the table and its chat, and turns it to the seat's side.
        if (user.Table == this)
            Seats.SeatSpectator(user, taken);
        else
            Seats.AddPlayer(user, taken);
        AfterSeatsChanged(viewpoint, user);
        return null;
    }

    public Notice? Watch(User user)
    {
        if (user.Salon != Salon)
            return TableNotices.NotInSalon;
        if (user.Table is not null)
            return TableNotices.AlreadyAtTable;
        if (_kicked.Contains(user.Account))
            return TableNotices.InvitationOnly;
        if (Room.SpectatorCount >= Settings.SpectatorPlaces && !user.Account.IsStaff())
            return TableNotices.NoSpectatorPlace;

        Seats.AddSpectator(user);
        Game?.Welcome(user);
        Cycle.Review(user);
        return null;
    }

    /// <summary>Takes a person from the table. One who leaves a game forfeits the stake, and a bot plays on with it.</summary>
    public void Remove(User user)
    {
        var wasSeated = Seats.SeatOf(user) is not null;
        var wasOwner = Seats.Owner == user;
        var viewpoint = Seats.OwnerSeat;
        if (wasOwner)
            _departedOwner = (user, _world.Scheduler.Now + DeletionWindow);
        Bank.ForfeitStake(user);
        Seats.Remove(user);

        if (Room.Users.All(present => present.IsBot))
        {
            Abandon();
        }
        else if (wasSeated)
        {
            // Clients offer bots only as a table opens and as a game ends, so at other times nobody could ask for them.
            if (Game is not null || (Settings.Bots && (wasOwner || Cycle.Phase != TablePhase.Waiting)))
                Seats.FillWithBots();
            AfterSeatsChanged(viewpoint, newcomer: null);
        }
    }

    /// <summary>Removes a person against their will: they keep their stake, and may return only by invitation.</summary>
    public void Expel(User user)
    {
        Bank.ReturnStake(user);
        _kicked.Add(user.Account);
        Remove(user);
        user.Notify(TableNotices.Kicked);
    }

    public Notice? StartWithBots(User user)
    {
        if (Seats.Owner != user)
            return Notice.NotAllowed;

        Seats.FillWithBots();
        Cycle.Review();
        return null;
    }

    /// <summary>Root may delete any table; an owner their own, but not to escape a game.</summary>
    public bool MayBeDeletedBy(User user) =>
        user.Account.IsRoot()
        || (!IsHouse && Game is null
            && (Seats.Owner == user || (_departedOwner is var (owner, until) && owner == user && _world.Scheduler.Now <= until)));

    /// <summary>Sends everyone away and removes the table. A game under way is called off and its stakes returned.</summary>
    public void Close()
    {
        Seats.SeatedPeople.ToList().ForEach(Bank.ReturnStake);
        Cycle.Stop();
        Vote.Cancel();

        // People go first, so that they are spared the bots' departure.
        foreach (var user in Room.Users.OrderBy(present => present.IsBot).ToList())
        {
            Seats.Remove(user);
            user.Notify(TableNotices.Closed);
        }

        _world.Tables.Remove(this);
    }

    private void Abandon()
    {
        if (!IsHouse)
        {
            Close();
            return;
        }

        Cycle.Stop();
        Vote.Cancel();
        _kicked.Clear();
        Seats.FillWithBots();
    }

    private void AfterSeatsChanged(Seat formerViewpoint, User? newcomer)
    {
        if (Game is not { } game)
        {
            Cycle.Review(newcomer);
            return;
        }

        if (Seats.OwnerSeat != formerViewpoint)
            Seats.Spectators.ToList().ForEach(game.Welcome);
        game.OnSeatsChanged(newcomer);
    }
}
