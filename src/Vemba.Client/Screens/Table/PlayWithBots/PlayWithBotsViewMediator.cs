/*
 * Gives the waiting owner two ways to fill the table. CloseButton opens the invite dialog and
 * leaves this one open, while StartButton closes this one and asks the server to start CurrentGame
 * with bots.
 */
using Vemba.Client.Control.Models;
using Vemba.Client.Screens.Table.Invite;

namespace Vemba.Client.Screens.Table.PlayWithBots;

/// <summary>Calls bots to the free seats, or opens the invite dialog.</summary>
public sealed class PlayWithBotsViewMediator : ScreenMediator<PlayWithBotsView>
{
    public required ISmartFoxService SmartFoxService { get; init; }
    public required IRoomService RoomService { get; init; }
    public required IIngameModel IngameModel { get; init; }

    protected override void OnRegister()
    {
        OnClick(View.CloseButton, OnCloseButtonClicked);
        OnClick(View.StartButton, OnStartButtonClicked);
        View.Blips.Animate();
    }

    private void OnCloseButtonClicked() => ViewManagerService.Create<InviteView>();

    private void OnStartButtonClicked()
    {
        Close();
        // The dialog is already closed here; only the request depends on there being a table and
        // on owning it.
        if (RoomService.CurrentGame is not { } table || !IngameModel.AmIOwner)
            return;

        IngameModel.OpenGameStartingView = false;
        SmartFoxService.SendExtension(SmartFoxExtensionCommands.StartWithBots, room: table);
    }
}
