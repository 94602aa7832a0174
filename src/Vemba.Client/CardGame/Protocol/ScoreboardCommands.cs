/*
 * Runs both halves of a scoreboard lookup. ScoreboardPrepareCommand sends the request for the
 * current game, and VembaScoreboardReceivedCommand handles the reply under the same command name.
 * A usable reply fills the model before the ready signal goes out. A missing game, an error or an
 * empty board ends in the failed signal instead.
 */
using Vemba.Client.Control.Models;
using Vemba.Client.Control.Signals;

namespace Vemba.Client.CardGame.Protocol;

/// <summary>Asks the table's room for the scores.</summary>
public sealed class ScoreboardPrepareCommand : Command
{
    public required IRoomService RoomService { get; init; }
    public required ISmartFoxService SmartFoxService { get; init; }
    public required ScoreboardFailedSignal ScoreboardFailed { get; init; }

    protected override void Execute()
    {
        if (RoomService.CurrentGame is { } game)
            SmartFoxService.SendExtension(VembaExtensionCommands.GetScoreboard, [], game);
        else
            ScoreboardFailed.Dispatch();
    }
}

/// <summary>Fills the scoreboard, and tells the shell whether there is anything on it.</summary>
public sealed class VembaScoreboardReceivedCommand() : GameResponseCommand(VembaExtensionCommands.GetScoreboard)
{
    public required IScoreboardModel ScoreboardModel { get; init; }
    public required AlertPresenter Alerts { get; init; }
    public required ScoreboardReadySignal ScoreboardReady { get; init; }
    public required ScoreboardFailedSignal ScoreboardFailed { get; init; }

    /// <summary>
    /// The "error" key alone picks the branch. A reply without "GS" counts as an empty array and
    /// still goes through Show, so the model is set in that case too.
    /// </summary>
    protected override Action Read(MessageReader message) => message.Data.ContainsKey("error")
        ? () => Refuse(message.Data.GetUtfString("error") ?? "")
        : () => Show(message.Data.GetArray("GS") ?? []);

    /// <summary>Null for an element that is not a row of scores.</summary>
    private static IEnumerable<int>? ScoresOf(ServerValue hand) => hand.AsIntArray();

    private void Refuse(string error)
    {
        Alerts.Show(error, Alerts.Red(N_("KAPAT")));
        ScoreboardFailed.Dispatch();
    }

    private void Show(ServerArray hands)
    {
        // Seats are numbered by their place in the row, from 1: a row [12, 7] becomes 1 → 12 and 2
        // → 7. An element that is not an int array is left out.
        ScoreboardModel.Set(
            from scores in hands.Select(ScoresOf)
            where scores is not null
            select scores.Index().ToDictionary(seat => seat.Index + 1, seat => seat.Item));
        if (ScoreboardModel.IsAvailable())
            ScoreboardReady.Dispatch();
        else
            ScoreboardFailed.Dispatch();
    }
}
