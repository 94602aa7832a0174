/*
 * Follows a player from the lobby through a salon to a table and back, including the ways this can
 * be refused. Requests start from signals or from the room service, and the tests then read the
 * joined rooms, the open alerts and the requests recorded on the wire. Each test starts with its
 * own logged-in driver, and answers are lost on purpose where a timeout is the subject.
 */
using Vemba.Client.Control.Signals;
using Vemba.Client.Frame.Alerts;
using Vemba.Client.Frame.SharedState;
using Vemba.Client.Frame.ViewManagement;
using Vemba.Client.Screens.Table.Shell;
using Vemba.Client.Server.Events;
using Vemba.Client.Server.Rooms;
using Vemba.Net.Protocol;
using Vemba.Testing.Flows;

namespace Vemba.Client.Tests.Control;

public sealed class RoomJoiningTests : IDisposable
{
    private const string Salon = TableFlows.TableSalon;

    private readonly GameDriver _game = new GameDriver().LogIn();

    private IRoomService Rooms => _game.Get<IRoomService>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_quick_seat_passes_through_the_salon_and_leaves_it_with_the_table()
    {
        _game.Get<PlayNowSignal>().Dispatch(Salon);
        Assert.Same(_game.WaitFor<IngameView>().Room, Rooms.CurrentGame);
        Assert.Null(_game.Find<LoadingView>());

        // Asking again while seated gives an alert that names the current table, and the count of
        // $PN requests stays at one.
        _game.Get<PlayNowSignal>().Dispatch(Salon);
        _game.Step();
        Assert.StartsWith($"Şu an zaten {Salon} {GameRoomHelper.No(Rooms.CurrentGame)} ", Assert.Single(_game.Alerts));
        Assert.Single(_game.World.Wire.Requests("$PN"));

        Rooms.LeaveGame();
        _game.Advance(1);
        // Leaving the table must also clear the pending join data, and the salon that was only
        // passed through is no longer joined.
        Assert.Null(Rooms.JoinAndPlayInfo);
        Assert.DoesNotContain(Rooms.JoinedRooms, room => room.Name == Salon);
    }

    /// <summary>
    /// Both ends of the range are allowed: 1000 and 5000 pass, 999 and 5001 do not. The chips must
    /// exceed the bet as well: for a bet of 1000, 1499 are too few and 1500 are enough. The range
    /// "any" sets no limit that a bet of 1000 would break.
    /// </summary>
    [Theory]
    [InlineData("1000 - 5000", 999, 9000, "Bu odada en az 1000 en çok 5000 ")]
    [InlineData("1000 - 5000", 5001, 9000, "Bu odada en az 1000 en çok 5000 ")]
    [InlineData("1000 - 5000", 1000, 1499, "Puanınız")]
    [InlineData("1000 - 5000", 1000, 1500, null)]
    [InlineData("1000 - 5000", 5000, 9000, null)]
    [InlineData("any", 1000, 9000, null)]
    public void A_table_is_asked_for_only_when_its_bet_suits_the_salon_and_the_chips(string range, int bet, int chips, string? refusal)
    {
        var formClosed = false;
        _game.Get<DestroyCreateGameSignal>().AddListener(() => formClosed = true);
        Rooms.GetRoom(Salon)!.BetRange = range;
        _game.Me.Variables.Set("point", chips);
        _game.World.Wire.Hold("$CGR");

        _game.Get<CreateGameSignal>().Dispatch(Salon, new() { { "point", bet } });
        _game.Advance(1);

        Assert.Equal(refusal is null, formClosed);
        Assert.Equal(refusal is null ? [bet] : [], _game.World.Wire.Requests("$CGR").Select(request => request.GetInt("point")));
        // The word "none" stands for no alert on both sides of the comparison, and SingleOrDefault
        // throws if there is more than one.
        Assert.StartsWith(refusal ?? "none", _game.Alerts.SingleOrDefault("none"));
    }

    [Fact]
    public void The_offer_of_more_chips_does_not_buy_them_for_the_last_gifts_receiver()
    {
        // The receiver of the last gift is kept in static state that outlives the purchase. With
        // no chips left, creating a table leads to the offer, and accepting it has to clear the
        // receiver first.
        SOManager.setPurchhase("42", "Ayşe");
        _game.Me.Variables.Set("point", 0);

        _game.Get<CreateGameSignal>().Dispatch(Salon, TableFlows.TableSettings());
        _game.Answer("SATIN AL");

        Assert.Equal("", SOManager.purchaseUserId);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void An_unanswered_join_is_given_up_after_15_seconds_and_reported_if_the_player_still_waits(bool waiting, int alerts)
    {
        _game.World.Wire.LoseRequests = message => message.Action == ServerAction.JoinRoom;
        // Taken before the join, so that the last assertion can show that giving up removes the
        // error listener again.
        var listeners = _game.Get<SmartFoxRoomJoinErrorSignal>().ListenerCount;
        if (waiting)
            _game.Get<IViewManagerService>().ShowWait();

        Rooms.JoinRoom(Salon);
        // The two steps, 14.5 and then 1 second, enclose the 15-second limit: the wait screen must
        // still be there after the first and gone after the second.
        _game.Advance(14.5f);
        Assert.Equal(waiting, _game.Find<LoadingView>() is not null);
        _game.Advance(1);

        Assert.Null(_game.Find<LoadingView>());
        Assert.Equal(alerts, _game.Alerts.Count);
        Assert.Equal(listeners, _game.Get<SmartFoxRoomJoinErrorSignal>().ListenerCount);
    }

    [Fact]
    public void A_refused_join_ends_the_wait_and_its_timer()
    {
        var views = _game.Get<IViewManagerService>();
        views.ShowWait();
        Rooms.JoinRoom("nowhere");
        _game.Advance(1);
        Assert.Null(_game.Find<LoadingView>());

        // This second wait runs past the 15 seconds of the refused join. A timer left over from it
        // would add another alert, and Assert.Single would fail.
        views.ShowWait();
        _game.Advance(15);

        Assert.StartsWith("Odaya girilemedi.", Assert.Single(_game.Alerts));
    }

    [Fact]
    public void A_lobby_under_maintenance_says_so()
    {
        var lobby = Rooms.CurrentRoom!;
        lobby.Variables.Set("isUpdate", true);

        // The player is already in the lobby, so the join signal is dispatched by hand after the
        // variable has been set.
        _game.Get<SmartFoxRoomJoinSignal>().Dispatch(lobby, new RoomJoinEvent(lobby));

        var alert = _game.WaitFor<AlertView>().VO!;
        Assert.StartsWith("Sistem çalışması", alert.Text);
        Assert.Empty(alert.Buttons);
    }
}
