using Vemba.Client.Control.Models;
using Vemba.Client.Control.Signals;
using Vemba.Client.Screens.Table.Break;

namespace Vemba.Client.Control.Tables;

/// <summary>A break begins or ends. Spectators are not held up by it.</summary>
public sealed class CheckPauseGameCommand() : ExtensionResponseCommand(SmartFoxExtensionCommands.GamePauseOrPlay)
{
    public required ISmartFoxService SmartFoxService { get; init; }
    public required IRoomService RoomService { get; init; }
    public required IIngameModel IngameModel { get; init; }
    public required IViewManagerService ViewManagerService { get; init; }
    public required PauseGameSignal PauseGame { get; init; }

    protected override void Handle(ServerObject data)
    {
        if (RoomService.CurrentGame is null || IngameModel.AmISpectator)
        {
            RunOn();
            return;
        }

        var paused = data.GetBool("isPause");
        if ((paused ? ViewManagerService.GetOrCreate<BreakView>() : ViewManagerService.Get<BreakView>()) is { } view)
        {
            view.Status = paused;
            view.User = SmartFoxService.Client.GetUserByName(data.GetUtfString("userName")) ?? view.User;
            view.Timeout = data.GetInt("count");
            IngameModel.BreakTaker = paused ? view.User : null;
        }

        PauseGame.Dispatch(paused);
    }
}
