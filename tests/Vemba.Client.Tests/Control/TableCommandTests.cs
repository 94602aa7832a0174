/*
 * Feeds the server's table messages to a client at a table and checks the dialogs, timers and
 * answers that follow. Messages such as $GF, $SGT, $GP and $KU can arrive while an earlier one is
 * still on the screen, so many cases are about order: what waits, what is dropped and what is
 * replaced. Where the role matters, a peer owns the table and the client joins it in a given slot,
 * with 0 for a spectator.
 */
using Vemba.Client.Control.Signals;
using Vemba.Client.Screens.Table.Break;
using Vemba.Client.Screens.Table.GameFinished;
using Vemba.Client.Screens.Table.GameStarting;
using Vemba.Client.Screens.Table.PotBroken;
using Vemba.Client.Server.Events;
using Vemba.Client.Server.Rooms;
using Vemba.Testing.Flows;

namespace Vemba.Client.Tests.Control;

public sealed class TableCommandTests : IDisposable
{
    private readonly GameDriver _game = new GameDriver().LogIn();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_next_games_dialog_waits_for_the_result_to_close_unless_the_connection_closes_it(bool connectionLost)
    {
        _game.OpenTable().Receive("$GF", new() { { "userName", "Ali" }, { "score", 40 } });
        // The start arrives while the result is still open, so it has to be remembered rather than
        // shown.
        _game.Receive("$SGT");
        Assert.Null(_game.Find<GameStartingView>());

        // Both branches close the result, but after a lost connection the remembered start belongs
        // to a table that is gone and must not open its dialog.
        if (connectionLost)
            _game.World.Wire.Cut();
        else
            _game.Click(_game.WaitFor<GameFinishedView>().AcceptButton);
        _game.WaitUntilGone<GameFinishedView>();
        _game.Step();

        Assert.Equal(!connectionLost, _game.Find<GameStartingView>() is not null);
    }

    [Fact]
    public void A_score_of_zero_breaks_the_pot_and_holds_back_the_next_start()
    {
        var starts = 0;
        _game.OpenTable().Get<GameStartingSignal>().AddListener(() => starts++);

        _game.World.Wire.Reply("$GF", new() { { "userName", "Ali" }, { "score", 0 } });
        _game.Receive("$SGT");

        // The message above carries no "canak", so the client has to add it to the data before the
        // view opens.
        Assert.True(_game.WaitFor<PotBrokenView>().Data!.ContainsKey("canak"));
        // The start signal has not been raised although $SGT has arrived, and a score of 0 opens
        // no ordinary result.
        Assert.Equal((0, null), (starts, _game.Find<GameFinishedView>()));
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(0, false)]
    public void A_break_holds_up_players_but_not_spectators(int slot, bool held)
    {
        var owner = _game.JoinPeersTable(slot).MySelf!.Name;

        // The end of a break that never began must pass without opening a view.
        _game.Receive("$GP", new() { { "isPause", false } });
        Assert.Null(_game.Find<BreakView>());
        _game.Receive("$GP", new() { { "isPause", true }, { "userName", owner }, { "count", 60 } });

        Assert.Equal(held ? owner : null, _game.Find<BreakView>()?.User?.Name);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(0)]
    public void A_break_stops_the_turn_timer_for_players_and_spectators_alike(int slot)
    {
        var owner = _game.JoinPeersTable(slot, TableFlows.TableSettings(turnSeconds: 20)).MySelf!.Name;
        var timer = _game.Shell.Seats.Single(seat => seat.Slot == 1).TimerContainer;
        _game.Receive("$SNP", new() { { "np", 1 } });
        Assert.True(timer.IsShown);

        _game.Receive("$GP", new() { { "isPause", true }, { "userName", owner }, { "count", 60 } });
        _game.Advance(10);
        Assert.False(timer.IsShown);

        _game.Receive("$GP", new() { { "isPause", false }, { "userName", owner }, { "count", 0 } });
        // In all 25 seconds have passed since the turn began, more than its 20. The timer is still
        // shown because the 10 seconds of the break do not count towards the turn.
        _game.Advance(15);
        Assert.True(timer.IsShown);
    }

    [Fact]
    public void A_break_of_someone_unknown_here_does_not_name_the_last_taker()
    {
        var owner = _game.JoinPeersTable(slot: 2).MySelf!.Name;
        _game.Receive("$GP", new() { { "isPause", true }, { "userName", owner }, { "count", 60 } });
        Assert.NotNull(_game.Find<BreakView>());

        // The name matches nobody at the table. The open view has to go, since leaving it would
        // show the owner as the one who takes this break.
        _game.Receive("$GP", new() { { "isPause", true }, { "userName", "Gelip Giden" }, { "count", 60 } });
        Assert.Null(_game.Find<BreakView>());
    }

    [Theory]
    [InlineData("Evet", true)]
    [InlineData("Hayır", false)]
    public void The_vote_on_removing_a_player_is_sent(string button, bool vote)
    {
        var owner = _game.JoinPeersTable(slot: 2).MySelf!.Name;
        // The name contains a markup tag on purpose. The alert must show it as "< b>Can", where
        // the added space keeps the tag from being read as formatting.
        var kicked = _game.SeatPeer(slot: 3, "<b>Can").MySelf!.Name;
        _game.World.Wire.Hold("$KU");

        _game.Receive("$KU", new() { { "kicker", owner }, { "kicked", kicked } });
        Assert.StartsWith("Kemal Usta (Masa Yöneticisi) < b>Can ", Assert.Single(_game.Alerts));
        _game.Answer(button);

        var sent = Assert.Single(_game.World.Wire.Requests("$KU"));
        // Both buttons send an answer, so a "Hayır" reaches the server as false instead of as
        // silence.
        Assert.Equal((kicked, vote), (sent.GetUtfString("userName"), sent.GetBool("response")));
    }

    [Fact]
    public void Only_a_confirmed_invitation_to_a_player_idle_in_a_salon_is_taken()
    {
        var rooms = _game.Get<IRoomService>();
        Assert.False(IsTaken("in the lobby"));

        // From here on the player is in a salon without a table, the one state in which a
        // confirmed invitation is taken.
        rooms.SubscribeRoom(TableFlows.TableSalon);
        _game.Advance(1);
        Assert.False(IsTaken("unconfirmed", confirmed: false));
        Assert.True(IsTaken("in a salon"));

        _game.OpenTable();
        Assert.False(IsTaken("at a table"));

        // An invitation counts as taken when its inviter can no longer be invited in return. Each
        // call passes another name, which also tells the cases apart.
        bool IsTaken(string inviter, bool confirmed = true)
        {
            var invitation = new ServerInvitation(1, new(900, inviter), _game.Me, 10, new() { { "isSuccess", confirmed } });
            _game.Get<SmartFoxInvitationSignal>().Dispatch(invitation, new InvitationEvent(invitation));
            return !rooms.CanInvite(invitation.Inviter);
        }
    }
}
