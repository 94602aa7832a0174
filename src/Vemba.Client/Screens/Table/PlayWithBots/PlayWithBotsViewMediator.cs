using Vemba.Client.Control.Models;
using Vemba.Client.Screens.Table.Invite;

namespace Vemba.Client.Screens.Table.PlayWithBots;

public sealed class PlayWithBotsViewMediator : ScreenMediator<PlayWithBotsView>
{
    public required ISmartFoxService SmartFoxService { get; init; }
    public required IRoomService RoomService { get; init; }
    public required IIngameModel IngameModel { get; init; }

    protected override void OnRegister()
    {
        OnClick(View.CloseButton, () => ViewManagerService.Create<InviteView>());
        OnClick(View.StartButton, StartWithBots);
        View.Animate();
    }

    private void StartWithBots()
    {
        Close();
        if (RoomService.CurrentGame is not { } table || !IngameModel.AmIOwner)
            return;

        IngameModel.OpenGameStartingView = false;
        SmartFoxService.SendExtension(SmartFoxExtensionCommands.StartWithBots, room: table);
    }
}
