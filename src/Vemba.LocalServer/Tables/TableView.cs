using Vemba.LocalServer.Rules;

namespace Vemba.LocalServer.Tables;

/// <summary>A table at one moment, hidden cards included, in the wire's numbers. Maps are keyed by seat number.</summary>
/// <param name="Players">The user name in each taken seat.</param>
/// <param name="Hand">The hand under way; none between games.</param>
/// <param name="Scores">For each hand of the latest game, what seats 1 and 3 scored and what seats 2 and 4 did.</param>
/// <param name="RefusedMoves">How many bids, trumps and cards the table has refused since it opened.</param>
public sealed record TableView(
    string Name,
    string Salon,
    TablePhase Phase,
    IReadOnlyDictionary<int, string> Players,
    IReadOnlyList<string> Spectators,
    int OwnerSeat,
    int Stake,
    int Pot,
    bool IsPaused,
    HandView? Hand,
    IReadOnlyList<(int Odd, int Even)> Scores,
    int RefusedMoves)
{
    internal static TableView Of(Table table) => new(
        table.Room.Name,
        table.Salon.Name,
        table.Cycle.Phase,
        table.Seats.Players.ToDictionary(player => table.Room.PlayerIds[player], player => player.Name),
        [.. table.Seats.Spectators.Select(spectator => spectator.Name)],
        table.Seats.OwnerSeat.Number,
        table.Settings.Stake,
        table.Bank.Pot,
        table.Game?.IsPaused ?? false,
        table.Game is { } game ? HandView.Of(game.Hand) : null,
        [.. table.Cycle.LatestGame?.Scores.Rows.Select(row => (row.Odd, row.Even)) ?? []],
        table.RefusedMoves);
}

/// <summary>A hand at one moment.</summary>
/// <param name="Turn">The seat that bids, names the trump or gives a card next.</param>
/// <param name="Mover">The seat whose player makes that move: the holder's, when the turn is the open hand's.</param>
/// <param name="Trick">The cards of the unfinished trick, the led one first.</param>
/// <param name="TricksTaken">The tricks of each seat's side.</param>
public sealed record HandView(
    HandPhase Phase,
    int Turn,
    int Mover,
    int HighestBid,
    ContractView? Contract,
    IReadOnlyDictionary<int, int[]> Cards,
    IReadOnlyList<int> LegalCards,
    IReadOnlyList<int> Trick,
    IReadOnlyDictionary<int, int> TricksTaken)
{
    internal static HandView Of(Hand hand) => new(
        hand.Phase,
        hand.Turn.Number,
        hand.Mover.Number,
        hand.HighestBid,
        hand.Contract is { } contract ? new ContractView(contract.Holder.Number, contract.Tricks, (int)contract.Trump) : null,
        Seat.All.ToDictionary(seat => seat.Number, seat => hand.CardsOf(seat).Numbers()),
        hand.LegalCards.Numbers(),
        hand.CurrentTrick.Select(play => play.Card).Numbers(),
        Seat.All.ToDictionary(seat => seat.Number, seat => hand.TricksOf(seat.Side)));
}

/// <summary>Which seat undertook how many tricks, with which suit as trump.</summary>
public sealed record ContractView(int Holder, int Tricks, int Trump);
