using Vemba.LocalServer.Accounts;
using Vemba.LocalServer.Core;
using Vemba.LocalServer.Games;
using Vemba.LocalServer.Players;
using Vemba.LocalServer.Rules;

namespace Vemba.LocalServer.Tables;

/// <summary>Where a table is between one game and the next.</summary>
public enum TablePhase
{
    /// <summary>A seat is empty, or nobody is there.</summary>
    Waiting,

    /// <summary>The start is announced and the players are getting ready.</summary>
    Starting,
    Playing,

    /// <summary>The result is on show.</summary>
    Finished,
}

/// <summary>Takes a table from game to game: announces a start once it is full, waits for the players, and settles the result.</summary>
internal sealed class GameCycle(Table table, World world)
{
    private readonly Alarm _next = new(world.Scheduler);
    private readonly HashSet<User> _ready = [];

    public TablePhase Phase { get; private set; }

    /// <summary>The game under way, or else the last one played.</summary>
    public Game? LatestGame { get; private set; }

    /// <summary>Looks again at whether a game can start, after someone has come or gone.</summary>
    public void Review(User? newcomer = null)
    {
        if (Phase is TablePhase.Playing or TablePhase.Finished)
            return;

        if (!table.Seats.IsFull)
        {
            Stop();
            return;
        }

        (Phase == TablePhase.Waiting ? table.Room.Users : newcomer is null ? [] : [newcomer]).Send(GameMessages.Starting);
        Phase = TablePhase.Starting;
        AwaitPlayers();
    }

    /// <summary>Clients say this more than once and sometimes late, so one that is out of place is no offence.</summary>
    public void SetReady(User user)
    {
        if (Phase != TablePhase.Playing && table.Seats.SeatOf(user) is not null && _ready.Add(user) && Phase == TablePhase.Starting)
            AwaitPlayers();
    }

    /// <summary>Drops whatever is under way, and leaves nothing scheduled.</summary>
    public void Stop()
    {
        LatestGame?.Stop();
        _next.Clear();
        _ready.Clear();
        Phase = TablePhase.Waiting;
    }

    private void AwaitPlayers() => _next.Set(table.Seats.SeatedPeople.All(_ready.Contains) ? Pace.Start : Pace.ReadyLimit, Start);

    private void Start()
    {
        if (table.Seats.SeatedPeople.FirstOrDefault(person => !table.Bank.CanAfford(person)) is { } broke)
        {
            // The removal reviews the table, which brings us back here if it is still full.
            table.Remove(broke);
            broke.Notify(TableNotices.TooFewChips);
            return;
        }

        _ready.Clear();
        Phase = TablePhase.Playing;
        table.Bank.OpenGame();
        LatestGame = new Game(table, world, LatestGame?.NextFirstBidder ?? table.Seats.OwnerSeat, Finish);
    }

    private void Finish(GameResult result)
    {
        Phase = TablePhase.Finished;
        var levels = table.Seats.SeatedPeople.ToDictionary(person => person, person => Level.Of(person.Account.Record));
        table.Bank.Settle(result);
        var winners = table.Seats.Players.Where(player => table.Seats.SeatOf(player)?.Side == result.Winners);
        table.Room.Users.Send(GameMessages.Finished(result, winners));
        foreach (var (person, level) in levels)
            Milestones.Announce(person, level);
        if (!table.Settings.Bots)
            table.Seats.DismissBots();

        _next.Set(table.Seats.SeatedPeople.Any() ? Pace.Result : Pace.ResultForSpectators, () =>
        {
            Phase = TablePhase.Waiting;
            Review();
        });
    }
}
