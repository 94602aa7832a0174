/*
 * Checks a request for a table in order: the salon must be known, the bet within its limits and
 * the player's points sufficient. Only then does Execute show the wait overlay, pass the settings
 * to RoomService and close the form.
 */
using Vemba.Client.Control.Signals;
using Vemba.Client.Frame.SharedState;
using Vemba.Client.Screens.Store.Purchase;

namespace Vemba.Client.Control.Tables;

/// <summary>Asks the server for a new table, once its bet suits the salon and the player's chips. A refusal leaves the form open.</summary>
public sealed class CreateGameCommand : Command<string, ServerObject>
{
    /// <summary>
    /// A bet of 1000 needs 1500 points. Exactly 1500 passes, since only a larger product is
    /// refused.
    /// </summary>
    private const float ChipsNeededPerBet = 1.5f;

    public required ISmartFoxService SmartFoxService { get; init; }
    public required IRoomService RoomService { get; init; }
    public required IViewManagerService ViewManagerService { get; init; }
    public required DestroyCreateGameSignal DestroyCreateGame { get; init; }
    public required AlertPresenter Alerts { get; init; }

    protected override void Execute(string roomName, ServerObject settings)
    {
        var bet = settings.GetInt("point");
        if (RoomService.GetRoom(roomName) is not { } salon)
        {
            // Without the salon there are no limits to check the bet against, so the form closes
            // without an alert.
            DestroyCreateGame.Dispatch();
        }
        else if (salon.Bets is var (least, most) && (bet < least || bet > most))
        {
            // Both limits are inclusive: with 100 and 500, a bet of 100 or 500 passes, while 99 or
            // 501 ends here.
            Alerts.Show(Alerts._("Bu oda da en az {0} en çok {1} VL'lik oyun kurabilirsiniz.", least, most), Alerts.Red(N_("TAMAM")));
        }
        else if (bet * ChipsNeededPerBet > UserHelper.Points(SmartFoxService.Me))
        {
            ViewManagerService.HideWait();
            Alerts.Show(
                Alerts._("Puanınız masa açmak için yeterli değil!\nVL satın alabilirsiniz."),
                Alerts.Red(N_("KAPAT")),
                Alerts.Green(N_("SATIN AL"), OpenStore));
        }
        else
        {
            ViewManagerService.ShowWait();
            RoomService.CreateGame(salon, settings);
            DestroyCreateGame.Dispatch();
        }
    }

    private void OpenStore() => ViewManagerService.OpenStore(SOManager.KelvarinPurchaseTab.Chip);
}
