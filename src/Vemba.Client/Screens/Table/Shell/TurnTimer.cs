/*
 * Runs the clock of the active seat. A changed slot or a pause notice leads through Restart to
 * GiveTurnTo, which stops the old clock, marks the seat and starts a new one from zero. When it
 * runs out, OnExpired asks for an automatic move or, past the limit, leaves the game.
 */
using Vemba.Client.Control.Signals;
using Vemba.Client.Screens.Table.Seats;

namespace Vemba.Client.Screens.Table.Shell;

/// <summary>Marks whose turn it is and times it. The card game moves for a player whose time is up, three times in a row at most.</summary>
internal sealed class TurnTimer : ShellPart
{
    private const int MostAutoPlays = 3;

    private Tween? _autoPlayTimer;
    private int _autoPlayCount;

    public required IngameActiveSlotChangedSignal IngameActiveSlotChanged { get; init; }
    public required PauseGameSignal PauseGame { get; init; }
    public required IngameAutoPlaySignal IngameAutoPlay { get; init; }
    public required IngameCleanAutoPlayCountSignal IngameCleanAutoPlayCount { get; init; }

    public override void Reset()
    {
        _autoPlayCount = 0;
        GiveTurnTo(null);
    }

    protected override void OnRegister()
    {
        Shell.Listen(IngameActiveSlotChanged, (_, _) => Restart());
        Shell.Listen(PauseGame, _ => Restart());
        Shell.Listen(IngameCleanAutoPlayCount, () => _autoPlayCount = 0);
    }

    /// <summary>
    /// Without a running game, or with a slot that has no seat here, null is passed on and no seat
    /// is marked.
    /// </summary>
    private void Restart() => GiveTurnTo(RoomService.CurrentGame is null ? null : SeatAt(IngameModel.ActiveSlot));

    private void GiveTurnTo(IngamePlayerView? active)
    {
        // A clock left running would expire during a later turn and count against it.
        _autoPlayTimer?.Kill();
        foreach (var seat in View.Seats)
        {
            seat.IsActive = seat == active;
            seat.TimerContainer.Active = false;
        }
        // The seat is already marked by now, so a break or a table without a time limit still
        // shows whose turn it is, only without a clock.
        if (active is null || IngameModel.MaxPlayTimeSecs <= 0 || IngameModel.BreakTaker is not null)
            return;

        active.Timer.FillAmount = 0;
        active.TimerContainer.Active = true;
        _autoPlayTimer = View.Animate(0, 1, IngameModel.MaxPlayTimeSecs, elapsed => active.Timer.FillAmount = elapsed).Then(() =>
        {
            active.TimerContainer.Active = false;
            OnExpired();
        });
    }

    private void OnExpired()
    {
        if (IngameModel.AmISpectator)
            return;

        // The count rises before the comparison: expiries 1, 2 and 3 ask for an automatic move,
        // and the fourth gives 4, which is over the limit, and leaves the table.
        if (++_autoPlayCount <= MostAutoPlays)
        {
            IngameAutoPlay.Dispatch();
            return;
        }

        RoomService.LeaveGame(Room);
        var reason = Shell.LocalizationService._n(
            "Art arda {0} kez oynamadığınız için oyundan çıkarıldınız.",
            "Art arda {0} kez oynamadığınız için oyundan çıkarıldınız.",
            MostAutoPlays,
            MostAutoPlays);
        Shell.ShowNotice(reason, N_("Tamam"));
    }
}
