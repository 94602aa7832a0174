using Vemba.Client.Control.Models;
using Vemba.Client.Control.Signals;
using Vemba.Client.Screens.Table.Break;

namespace Vemba.Client.Control.Tables;

/// <summary>A break begins or ends. It stops the turn's time for everyone at the table, and only the players see it.</summary>
public sealed class CheckPauseGameCommand() : ExtensionResponseCommand(SmartFoxExtensionCommands.GamePauseOrPlay)
{
    public required ISmartFoxService SmartFoxService { get; init; }
    public required IRoomService RoomService { get; init; }
    public required IIngameModel IngameModel { get; init; }
    public required IViewManagerService ViewManagerService { get; init; }
    public required PauseGameSignal PauseGame { get; init; }

    protected override void Handle(ServerObject data)
    {
        if (RoomService.CurrentGame is null)
        {
            RunOn();
            return;
        }

        var paused = data.GetBool("isPause");
        var taker = SmartFoxService.Client.GetUserByName(data.GetUtfString("userName"));
        if (IngameModel.AmISpectator)
        {
            IngameModel.BreakTaker = paused ? taker : null;
            PauseGame.Dispatch(paused);
            RunOn();
            return;
        }

        // A taker unknown here closes the overlay rather than leave an earlier taker's name on it.
        if ((paused ? ViewManagerService.GetOrCreate<BreakView>() : ViewManagerService.Get<BreakView>()) is { } view)
        {
            view.Status = paused;
            view.User = taker;
            view.Timeout = data.GetInt("count");
            IngameModel.BreakTaker = paused ? view.User : null;
        }

        PauseGame.Dispatch(paused);
    }
}
