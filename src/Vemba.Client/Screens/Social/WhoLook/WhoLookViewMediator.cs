/*
 * Requests the lookers when the screen registers, then hands the reply to the nested list's
 * mediator, with a wait overlay shown in between.
 */
using Vemba.Client.Control.Signals;

namespace Vemba.Client.Screens.Social.WhoLook;

/// <summary>Asks the server for the lookers, once.</summary>
public sealed class WhoLookViewMediator : ScreenMediator<WhoLookView>
{
    public required ISmartFoxService SmartFoxService { get; init; }
    public required WhoLookSignal WhoLook { get; init; }

    protected override void OnRegister()
    {
        // Listening comes before sending, so the reply cannot arrive without a handler.
        Listen(WhoLook, OnLookers);
        OnClick(View.OverlayButton, Close);
        OnClick(View.CloseButton, Close);
        ViewManagerService.ShowWait();
        SmartFoxService.SendExtension(SmartFoxExtensionCommands.WhoLook);
    }

    private void OnLookers(ServerObject data)
    {
        // The type test also skips a null mediator, and a reply without "l" counts as no lookers;
        // the overlay is taken down in either case.
        if (View.WhoLookUserListView.Mediator is WhoLookUserListViewMediator list)
            list.UpdateUsers(data.GetArray("l")?.Objects.Select(WhoLookUser.Read) ?? []);
        ViewManagerService.HideWait();
    }
}
