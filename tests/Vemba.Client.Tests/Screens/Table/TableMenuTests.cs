/*
 * Exercises the table screen's menu and panels: joining and leaving, breaks, the scoreboard,
 * buying, the chat panel and quitting. The tests click the shell's buttons and, where timing
 * matters, hold back or inject server messages through the wire. Waits are given in game seconds,
 * so a limit such as 61 states how long a break may last. Several checks read a model or a signal
 * as well as the view, since the order in which the two change is what is being tested.
 */
using Vemba.Client.CardGame.Dialogs;
using Vemba.Client.Control.Models;
using Vemba.Client.Control.Signals;
using Vemba.Client.Frame.Alerts;
using Vemba.Client.Frame.SharedState;
using Vemba.Client.Screens.Store.Purchase;
using Vemba.Client.Screens.Table.Break;
using Vemba.Client.Screens.Table.GameFinished;
using Vemba.Client.Screens.Table.PlayWithBots;
using Vemba.Client.Screens.Table.Scoreboard;
using Vemba.Client.Screens.Table.Shell;
using Vemba.Client.Server.Rooms;
using Vemba.Client.Server.Users;
using Vemba.Net.Protocol;
using Vemba.Testing.Flows;

namespace Vemba.Client.Tests.Screens.Table;

public sealed class TableMenuTests : IDisposable
{
    private readonly GameDriver _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_table_that_is_joined_and_left_within_one_frame_does_not_stay_on_screen()
    {
        _game.WaitInSalon();
        List<ServerMessage> late = [];
        // Returning null withholds a reply from the client, while the list keeps it for later. The
        // join and the leave are therefore both requested before the client hears of either.
        _game.World.Wire.AlterReplies = message =>
        {
            late.Add(message);
            return null;
        };
        _game.Get<IRoomService>().PlayNow();
        _game.Step();
        _game.Get<IRoomService>().LeaveRoom(TableFlows.TableSalon);
        _game.Step();

        // The stored replies are delivered in their order with no step between them, so joining
        // and leaving are handled within one frame.
        late.ForEach(_game.World.Wire.Reply);
        _game.Step();

        // The log line proves that the join was processed. Without it, the missing view could
        // simply mean that nothing had arrived.
        Assert.True(_game.World.Log.Contains("OnRoomJoin: Masa"));
        Assert.Null(_game.Find<IngameView>());
    }

    [Fact]
    public void A_player_has_one_break_in_a_game_and_can_end_it()
    {
        var overlay = _game.SitWithBots().TakeBreak();
        Assert.True(_game.ServerTable.IsPaused);
        Assert.False(overlay.TimerText.IsShown);

        _game.Click(overlay.AbortButton);
        _game.Advance(0.1f);
        Assert.True(overlay.IsDestroyed);
        Assert.False(_game.ServerTable.IsPaused);
        // Ending a break early still uses it up, so the button stays disabled until the end of the
        // game, sent below as $GF, gives it back.
        Assert.False(_game.Shell.BreakButton.Interactable);

        _game.World.Wire.Reply("$GF", new() { { "score", 12 } });
        _game.WaitFor<GameFinishedView>();
        Assert.True(_game.Shell.BreakButton.Interactable);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_bid_waits_out_a_break(bool duringTheDeal)
    {
        _game.SitWithBots();
        if (!duringTheDeal)
            _game.WaitFor<ChooseCountView>();
        _game.TakeBreak();
        // The player's time to bid starts afresh when the break ends: nothing is sent 19 seconds
        // later, but one bid has gone out by 20.5 seconds. This holds whether the break came
        // during the deal or with the bid dialog already open.
        _game.WaitUntilGone<BreakView>(seconds: 61);
        _game.Advance(19);
        Assert.Empty(_game.World.Wire.Requests("$GRC"));

        _game.Advance(1.5f);
        Assert.Single(_game.World.Wire.Requests("$GRC"));
    }

    [Fact]
    public void Anothers_break_counts_true_seconds_and_does_not_use_up_the_own()
    {
        var peer = _game.OpenTable().SeatPeer(2);
        _game.ChooseFromMenu(_game.Shell.BreakButton);
        _game.Click("Evet");

        // That request came before the game, and is refused.
        _game.WaitUntilGone<AlertView>();
        _game.DismissAlert();
        _game.StartWithBots();
        peer.Send(new ExtensionRequest("$GP", new() { { "isPause", true } }));
        var overlay = _game.WaitFor<BreakView>();

        // After 29.5 seconds the text reads 30 and the overlay is gone within 31 more, so the
        // countdown keeps pace with real seconds over about a minute.
        _game.Advance(29.5f);
        Assert.Equal(["Mola", "Ayşe Yılmaz\nMola Hakkını Kullanıyor...", "30"], _game.Texts(overlay));
        _game.WaitUntilGone<BreakView>(seconds: 31);
        Assert.True(_game.Shell.BreakButton.Interactable);
    }

    [Fact]
    public void The_scoreboard_is_asked_for_once_and_shows_each_partnerships_hands_and_total()
    {
        _game.OpenTable().SeatPeer(3);
        // Holding the request keeps the server's own scores away, so the hands set by hand below
        // are the ones shown. Until the ready signal comes the button stays disabled, which
        // prevents a second request.
        _game.StartWithBots().World.Wire.Hold("$GST");
        _game.ChooseFromMenu(_game.Shell.ScoreboardButton);
        Assert.False(_game.Shell.ScoreboardButton.Interactable);

        // Slots 1 and 3 are partners, as are 2 and 4, and one partner's value stands for both. In
        // the first hand slot 1 gives 8 and the 99 of slot 3 is ignored; in the second only slot 3
        // is present and gives -9, while the other side gets 0. The totals are 8 - 9 = -1 and 5 +
        // 0 = 5.
        _game.Get<IScoreboardModel>().Set([new Dictionary<int, int> { [1] = 8, [2] = 5, [3] = 99 }, new Dictionary<int, int> { [3] = -9 }]);
        _game.Get<ScoreboardReadySignal>().Dispatch();
        var board = _game.WaitFor<ScoreboardView>();

        Assert.Equal(["1. El", "8", "5", "2. El", "-9", "0"], _game.Texts(board.ScoreScroller));
        Assert.Equal(("-1", "5"), (board.TotalScoreTeam1.Text, board.TotalScoreTeam2.Text));
        Assert.Equal(
            [UserHelper.ScreenName(_game.Me), "Bot", "Ayşe Yılmaz", "Bot"],
            board.UserContainer.Select(header => header.UsernameText.Text));
        Assert.True(_game.Shell.ScoreboardButton.Interactable);
    }

    [Fact]
    public void The_buy_button_buys_for_oneself_whoever_got_the_last_gift()
    {
        _game.OpenTable();
        // The recipient is static state that outlasts the gift purchase which set it. The buy
        // button has to clear it, or the next purchase would go to Ayşe Yılmaz.
        SOManager.setPurchhase("1002", "Ayşe Yılmaz");
        _game.Click(_game.Shell.BuyButton);

        _game.WaitFor<PurchaseView>();
        Assert.Equal("", SOManager.purchaseUserId);
    }

    [Fact]
    public void The_chat_panel_slides_in_and_the_shade_beside_it_closes_it()
    {
        var shell = _game.OpenTable().Shell;
        _game.Click(shell.RoomChatButton);
        _game.Advance(0.6f);
        Assert.Equal(_game.Stage.Size.X, shell.ChatPanel.ScreenBounds.Max.X, 0.5f);
        Assert.NotNull(_game.PointOn(shell.ReportButton));

        // This point lies beside the open panel, on the shade, and the click has to hide both of
        // them.
        _game.Click(new Vector2(200, 400));
        _game.Advance(0.6f);
        Assert.Equal((false, false), (shell.ChatPanel.IsShown, shell.Overlay.IsShown));
    }

    [Fact]
    public void Leaving_asks_nothing_and_tells_the_card_game_while_the_seats_are_still_known()
    {
        var model = _game.OpenTable().Get<IIngameModel>();
        var slotAtDestroy = 0;
        // The slot is captured at the moment the signal fires. A captured 1 next to a final 0
        // shows that listeners run before the model is cleared; a signal that never came would
        // leave 0 here.
        _game.Get<DestroyGameSignal>().AddListener(() => slotAtDestroy = model.Slot);
        // Quitting with this dialog open checks that it goes away together with the table.
        _game.WaitFor<PlayWithBotsView>();

        _game.ChooseFromMenu(_game.Shell.QuitButton);
        _game.WaitUntilGone<IngameView>(seconds: 1);

        Assert.Equal((1, 0), (slotAtDestroy, model.Slot));
        Assert.Null(_game.Find<PlayWithBotsView>());
    }
}
