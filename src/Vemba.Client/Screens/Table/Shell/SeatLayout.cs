using Vemba.Client.Frame.Utilities;
using Vemba.Client.Screens.Table.PlayWithBots;
using Vemba.Client.Screens.Table.Seats;
using static Vemba.Client.Screens.Table.Seats.IngamePlayerView;

namespace Vemba.Client.Screens.Table.Shell;

/// <summary>Keeps the table's figures and seats in step with its room, and tells the seat model where each seat is drawn.</summary>
internal sealed class SeatLayout : ShellPart
{
    public required ISmartFoxService SmartFoxService { get; init; }
    public required SmartFoxRoomVariablesUpdateSignal SmartFoxRoomVariablesUpdate { get; init; }

    public override void Reset() => Refresh();

    protected override void OnRegister() => Shell.Listen(SmartFoxRoomVariablesUpdate, (room, _, _) =>
    {
        if (room == Room)
            Refresh();
    });

    private void Refresh()
    {
        View.NoText.Text = CasualNumberHelper.ToPlain(GameRoomHelper.No(Room));
        View.BetText.Text = CasualNumberHelper.ToCasual(GameRoomHelper.Settings(Room)?.Points ?? 0, full: false);
        View.PotText.Text = CasualNumberHelper.ToCasual(GameRoomHelper.Canak(Room), full: false);
        if (Room.UserCount >= Room.MaxUsers)
            ViewManagerService.Destroy<PlayWithBotsView>();
        var wasWatching = IngameModel.AmISpectator;
        UpdatePositionAndSlotInfos();

        // A spectator who asked for a seat waits for it: it comes as a change of the room, with no join and no answer.
        if (wasWatching && !IngameModel.AmISpectator)
            ViewManagerService.HideWait();
    }

    private void UpdatePositionAndSlotInfos()
    {
        IngameModel.ClearPlayerIndicators();
        IngameModel.Slot = GameRoomHelper.SeatOf(Room, SmartFoxService.Me) ?? 0;
        View.PlayerLeft.Active = View.PlayerRight.Active = Room.MaxUsers != 2;
        if (Room.MaxUsers is not (2 or 4))
            return;

        var offer = GameRoomHelper.OwnerSlot(Room) == IngameModel.Slot ? ButtonAction.Invite
            : IngameModel.AmISpectator ? ButtonAction.Play
            : ButtonAction.None;
        foreach (var (place, seat) in View.Seats.Where(seat => seat.Active).Index())
        {
            seat.Slot = IngameModel.CalculateSlot(place, IngameModel.SlotFixed, Room.MaxUsers);
            IngameModel.RegisterPlayerIndicator(seat.PlayerPosition, seat);
            seat.Occupant = Occupant.Of(Room, seat.Slot, SmartFoxService.Client);
            seat.Action = offer;
        }
    }
}
