/*
 * Turns a salon's name into a request for a seat there. A player who already has a table gets an
 * alert naming it instead, and a name that matches no salon does nothing.
 */
namespace Vemba.Client.Control.Tables;

/// <summary>Has the server seat the player anywhere in a salon.</summary>
public sealed class PlayNowCommand : Command<string>
{
    public required IRoomService RoomService { get; init; }
    public required IViewManagerService ViewManagerService { get; init; }
    public required AlertPresenter Alerts { get; init; }

    protected override void Execute(string roomName)
    {
        if (RoomService.CurrentGame is { } table)
        {
            // The salon and table names are escaped because an alert shows its text as rich text.
            var name = Markup.Escape($"{RoomService.CurrentRoom?.Name} {GameRoomHelper.No(table)}");
            Alerts.Show(
                Alerts._("Şuan zaten {0} masasındasınız. Yeni bir masa açmak için bu masayı kapatmalısınız.", name),
                Alerts.Red(N_("TAMAM")));
        }
        else if (RoomService.GetRoom(roomName) is { } salon)
        {
            ViewManagerService.ShowWait();
            RoomService.PlayNow(salon);
        }
    }
}
