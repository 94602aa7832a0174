using Vemba.Client.Screens.Table.Scoreboard;

namespace Vemba.Client.Control.Tables;

/// <summary>Opens the scores that have just arrived, unless the table has been left since they were asked for.</summary>
public sealed class ShowScoreboardCommand : Command
{
    public required IRoomService RoomService { get; init; }
    public required IViewManagerService ViewManagerService { get; init; }

    protected override void Execute()
    {
        if (RoomService.CurrentGame is not null)
            ViewManagerService.GetOrCreate<ScoreboardView>();
    }
}
