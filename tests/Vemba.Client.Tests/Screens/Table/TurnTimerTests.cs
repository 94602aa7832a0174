/*
 * Checks the turn clock at the table: which seat is marked, when time runs out, and what follows
 * for a player, a spectator and an untimed table. The constructor subscribes to the auto-play
 * signal before any table is joined, so _autoPlays counts from zero in each test. Tests either set
 * ActiveSlot directly or let a game with bots reach the turn.
 */
using Vemba.Client.CardGame.Dialogs;
using Vemba.Client.Control.Models;
using Vemba.Client.Control.Signals;
using Vemba.Client.Screens.Table.Shell;
using Vemba.Testing.Flows;

namespace Vemba.Client.Tests.Screens.Table;

public sealed class TurnTimerTests : IDisposable
{
    private readonly GameDriver _game = new();
    private int _autoPlays;

    public TurnTimerTests() => _game.Get<IngameAutoPlaySignal>().AddListener(() => _autoPlays++);

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// A seated player with 5 seconds is played for once; a spectator sees the timer but triggers
    /// nothing; with 0 seconds the seat is marked but no timer shows.
    /// </summary>
    [Theory]
    [InlineData(2, 5, 1)]
    [InlineData(0, 5, 0)]
    [InlineData(2, 0, 0)]
    public void A_turn_is_marked_on_its_seat_and_runs_out_once_for_a_player_at_a_timed_table(int slot, int turnSeconds, int autoPlays)
    {
        _game.JoinPeersTable(slot, TableFlows.TableSettings(turnSeconds));
        _game.Advance(1);
        _game.Get<IIngameModel>().ActiveSlot = 1;
        // This stops just short of the 5 seconds, so the timer must still be visible and nothing
        // played yet. The 10 seconds that follow would reveal a second auto-play.
        _game.Advance(4.9f);

        var seat = Assert.Single(_game.Shell.Seats, seat => seat.IsActive);
        Assert.Equal((1, turnSeconds > 0, 0), (seat.Slot, seat.Timer.IsShown, _autoPlays));
        _game.Advance(10);
        Assert.Equal((false, autoPlays), (seat.Timer.IsShown, _autoPlays));
    }

    [Fact]
    public void At_a_table_without_a_turn_time_nothing_is_bid_for_the_player_however_long_they_think()
    {
        _game.StackDeckFor(1).SitWithBots(TableFlows.TableSettings(turnSeconds: 0));
        var dialog = _game.WaitFor<ChooseCountView>(seconds: 30);
        Assert.False(dialog.Timer.IsShown);

        _game.Advance(90);
        Assert.False(dialog.IsDestroyed);
        Assert.Empty(_game.World.Wire.Requests("$GRC"));

        _game.Bid(9);
        _game.WaitFor<ChooseSuitView>();
        _game.Advance(90);
        Assert.Empty(_game.World.Wire.Requests("$CK"));
    }

    [Fact]
    public void The_fourth_turn_in_a_row_that_runs_out_ends_the_visit()
    {
        _game.ReachContract(holder: 2, TableFlows.TableSettings(turnSeconds: 5));
        _game.WaitUntil(() => _autoPlays == 2);
        _game.Advance(1);
        // One move by hand after two missed turns resets the count. Three more turns are then
        // played automatically, and the fourth miss in a row removes the player without another
        // auto-play, which gives 2 + 3 = 5.
        _game.PlayByClicks(_game.WaitForOwnMove()[0]);

        _game.WaitUntilGone<IngameView>(seconds: 60);
        Assert.Equal(2 + 3, _autoPlays);
        Assert.Equal(["Art arda 3 kez oynamadığınız için oyundan çıkarıldınız."], _game.Alerts);
    }

    [Fact]
    public void A_games_end_takes_the_mark_and_the_timer_off_the_last_seat()
    {
        _game.OpenTable(TableFlows.TableSettings(turnSeconds: 5)).Advance(1);
        _game.Get<IIngameModel>().ActiveSlot = 1;
        _game.World.Wire.Reply("$GF", new() { { "score", 12 } });
        // Six seconds outlast the 5-second turn, so a timer that survived the game's end would
        // have raised the count.
        _game.Advance(6);

        Assert.Equal((false, false, 0), (_game.Shell.PlayerBottom.IsActive, _game.Shell.PlayerBottom.Timer.IsShown, _autoPlays));
    }
}
