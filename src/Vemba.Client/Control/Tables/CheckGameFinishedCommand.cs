/*
 * Prepares the server's game result and shows it while the player is at a table. Handle adds the
 * pot to the response, opens one of two views with it and then dispatches GameFinished, so the
 * view and the signal's listeners are given the same object.
 */
using Vemba.Client.Control.Models;
using Vemba.Client.Control.Signals;
using Vemba.Client.Screens.Table.GameFinished;
using Vemba.Client.Screens.Table.PotBroken;

namespace Vemba.Client.Control.Tables;

/// <summary>Shows a game's result. A score of 0 has broken the pot, which is shown first.</summary>
public sealed class CheckGameFinishedCommand() : ExtensionResponseCommand(SmartFoxExtensionCommands.GameFinished)
{
    public required IRoomService RoomService { get; init; }
    public required IIngameModel IngameModel { get; init; }
    public required IViewManagerService ViewManagerService { get; init; }
    public required GameFinishedSignal GameFinished { get; init; }
    public required ILogger Log { get; init; }

    protected override void Handle(ServerObject data)
    {
        if (RoomService.CurrentGame is null)
        {
            Log.LogWarning("A game's result came away from any table, and was skipped");
            return;
        }

        IngameModel.IsFirstStart = false;
        // Has to come before the views and the signal, since they pass this object on with the pot
        // under "canak".
        data.PutInt("canak", IngameModel.LastCanak);
        if (data.GetInt("score") == 0)
        {
            // While this is set, CheckStartGameCommand does not dispatch GameStarting.
            IngameModel.WaitForPotAnimation = true;
            ViewManagerService.Create<PotBrokenView>().Data = data;
        }
        else
        {
            ViewManagerService.Create<GameFinishedView>().Data = data;
        }

        GameFinished.Dispatch(data);
    }
}
