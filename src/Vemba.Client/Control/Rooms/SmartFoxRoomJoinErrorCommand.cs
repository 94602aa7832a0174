namespace Vemba.Client.Control.Rooms;

/// <summary>Ends the wait for a join that the server has refused, and says so.</summary>
public sealed class SmartFoxRoomJoinErrorCommand : Command
{
    public required IViewManagerService ViewManagerService { get; init; }
    public required AlertPresenter Alerts { get; init; }

    protected override void Execute()
    {
        ViewManagerService.HideWait();
        Alerts.Replace(new(Alerts._("Odaya girilemedi.\nLütfen tekrar deneyiniz."), Alerts.Red(N_("KAPAT"))) { Id = "RoomJoinError" });
    }
}
