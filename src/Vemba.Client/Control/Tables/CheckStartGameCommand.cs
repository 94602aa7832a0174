using Vemba.Client.Control.Models;
using Vemba.Client.Control.Signals;
using Vemba.Client.Screens.Table.GameFinished;
using Vemba.Client.Screens.Table.GameStarting;

namespace Vemba.Client.Control.Tables;

/// <summary>The server has announced a game: asks the player to get ready, as soon as the last game's result is out of the way.</summary>
public sealed class CheckStartGameCommand() : ExtensionResponseCommand(SmartFoxExtensionCommands.StartGameTimer)
{
    public required IRoomService RoomService { get; init; }
    public required IIngameModel IngameModel { get; init; }
    public required IViewManagerService ViewManagerService { get; init; }
    public required GameStartingSignal GameStarting { get; init; }
    public required ViewDestroyedSignal ViewDestroyed { get; init; }

    protected override void Handle(ServerObject data)
    {
        if (RoomService.CurrentGame is null)
        {
            IngameModel.OpenGameStartingView = true;
            return;
        }

        if (!IngameModel.WaitForPotAnimation)
            GameStarting.Dispatch();

        if (ViewManagerService.Get<GameFinishedView>() is null)
            ViewManagerService.GetOrCreate<GameStartingView>();
        else
            ViewDestroyed.AddListener(OnViewDestroyed);
        IngameModel.IsFirstStart = false;
    }

    private void OnViewDestroyed(View view)
    {
        if (view is not GameFinishedView)
            return;

        ViewDestroyed.RemoveListener(OnViewDestroyed);

        // The result also closes when the table is left or the connection lost.
        if (RoomService.CurrentGame is not null)
            ViewManagerService.GetOrCreate<GameStartingView>();
    }
}
