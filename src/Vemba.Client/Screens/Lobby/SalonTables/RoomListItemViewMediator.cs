/*
 * Fills a table's card at registration and again whenever the server changes that room's
 * variables. Update does all the drawing and hands the seats on to their own views, while Watch
 * and AskToDelete answer the two buttons. Joining and deleting go through RoomService.
 */
using Vemba.Client.Frame.Utilities;

namespace Vemba.Client.Screens.Lobby.SalonTables;

/// <summary>Keeps a table's card current, and lets the player watch the table or, as root, delete it.</summary>
public sealed class RoomListItemViewMediator : ScreenMediator<RoomListItemView>
{
    public required ISmartFoxService SmartFoxService { get; init; }
    public required IRoomService RoomService { get; init; }
    public required SmartFoxRoomVariablesUpdateSignal SmartFoxRoomVariablesUpdate { get; init; }

    /// <summary>
    /// Looked up afresh at each read, so it follows the room's variables. It may be null: the card
    /// then shows a stake of 0 and the label for single play.
    /// </summary>
    private GameRoomSettingsHelper? Settings => GameRoomHelper.Settings(View.Room);

    protected override void OnRegister()
    {
        View.DeleteButton.Active = PrivilegeCapabilities.IsRoot(SmartFoxService.Me);
        View.SpectateButton.Clicked += Watch;
        View.DeleteButton.Clicked += AskToDelete;
        // The signal covers other rooms as well; each card picks out its own.
        Listen(SmartFoxRoomVariablesUpdate, (room, _, _) =>
        {
            if (room == View.Room)
                Update();
        });
        Update();
    }

    private void Update()
    {
        var room = View.Room;
        View.NoText.Text = CasualNumberHelper.ToPlain(GameRoomHelper.No(room));
        View.ChipsText.Text = CasualNumberHelper.ToCasual(Settings?.Points ?? 0, full: false);
        View.PotText.Text = CasualNumberHelper.ToCasual(GameRoomHelper.Canak(room), full: false);
        View.CooperativeText.Text = Settings is { IsPartnership: true } ? _("Eşli") : _("Tekli");

        // Seat numbers run round the table. With four players, 1 to 4 are top, right, bottom and
        // left. With two, seat 2 moves to the bottom to face seat 1, and the side seats get null,
        // which hides them.
        var hasSides = room.MaxUsers > 2;
        View.SeatTop.SetSeat(GameRoomHelper.Seat(room, 1));
        View.SeatRight.SetSeat(hasSides ? GameRoomHelper.Seat(room, 2) : null);
        View.SeatBottom.SetSeat(GameRoomHelper.Seat(room, hasSides ? 3 : 2));
        View.SeatLeft.SetSeat(hasSides ? GameRoomHelper.Seat(room, 4) : null);
    }

    /// <summary>
    /// Staff may watch a closed table. A room without settings counts as closed to everyone else.
    /// Joining without a seat number is what sets watching apart from sitting down.
    /// </summary>
    private void Watch()
    {
        if (Settings is { SpectatorsAllowed: true } || PrivilegeCapabilities.IsStaff(SmartFoxService.Me))
        {
            ViewManagerService.ShowWait();
            RoomService.JoinGame(View.Room);
            PlayClick();
        }
        else
        {
            ShowNotice(_("Bu masa izleyicilere kapalıdır."), N_("TAMAM"));
        }
    }

    /// <summary>
    /// The room's name is escaped because the alert reads its text as markup. Deletion hangs on the
    /// first button; the second carries no action.
    /// </summary>
    private void AskToDelete() => ShowAlert.Dispatch(new(
        $"{Markup.Escape(View.Room.Name)} isimli masayı silmek istediğinize emin misiniz?",
        AlertButtonVO.Green("EVET", () => RoomService.DeleteGame(View.Room)),
        AlertButtonVO.Red("HAYIR")));
}
