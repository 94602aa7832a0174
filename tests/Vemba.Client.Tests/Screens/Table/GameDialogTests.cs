/*
 * Follows the dialogs around a game at the table: the start announcement, the broken pot, the
 * result and the next deal. Each test brings a dialog up through a button, a peer's request or a
 * server reply, and moves the game's clock to either side of a deadline. Being ready shows on the
 * wire as a $SG request, which ReadyRequests counts. The pot animation holds back the result, so
 * the tests also check that this hold is released, even when the connection is lost.
 */
using Vemba.Client.Control.Models;
using Vemba.Client.Control.Signals;
using Vemba.Client.Frame.Audio;
using Vemba.Client.Frame.Utilities;
using Vemba.Client.Screens.Table.GameFinished;
using Vemba.Client.Screens.Table.GameStarting;
using Vemba.Client.Screens.Table.PlayWithBots;
using Vemba.Client.Screens.Table.PotBroken;
using Vemba.Client.Screens.Table.Shell;
using Vemba.Client.Server.Users;
using Vemba.Engine.Input;
using Vemba.Testing.Flows;

namespace Vemba.Client.Tests.Screens.Table;

public sealed class GameDialogTests : IDisposable
{
    private readonly GameDriver _game = new();

    private int ReadyRequests => _game.World.Wire.Requests("$SG").Count;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void An_owner_who_lets_the_countdown_run_out_starts_the_game()
    {
        _game.Click(_game.OpenTable().WaitFor<PlayWithBotsView>().StartButton);
        var dialog = _game.WaitFor<GameStartingView>();
        // The countdown lasts ten seconds: at 9.8 nothing has been sent, and at 10.2 the single
        // request is out and the dialog is gone.
        _game.Advance(9.8f);
        Assert.Equal((0, false), (ReadyRequests, dialog.OkButton.IsShown));

        _game.Advance(0.4f);
        Assert.Equal((1, true), (ReadyRequests, dialog.IsDestroyed));
    }

    [Theory]
    [InlineData(2, "Tamam", 1)]
    [InlineData(0, "Çıkış", 0)]
    public void A_guest_gets_ready_even_after_dismissing_the_announcement_and_a_spectator_just_stays(int slot, string button, int requests)
    {
        _game.JoinPeersTable(slot).Send(new ExtensionRequest("$SWR"));
        _game.WaitFor<GameStartingView>();
        // The announcement is dismissed before its countdown ends. Twelve seconds later the guest
        // in slot 2 must still have sent one request, and the spectator in slot 0 none.
        _game.Click(button);
        _game.Advance(12);

        Assert.Equal(requests, ReadyRequests);
        Assert.NotNull(_game.Find<IngameView>());
    }

    [Theory]
    [InlineData(Key.Escape)]
    [InlineData(Key.Enter)]
    public void A_guest_dismisses_the_announcement_with_either_key(Key key)
    {
        _game.JoinPeersTable(2).Send(new ExtensionRequest("$SWR"));
        var dialog = _game.WaitFor<GameStartingView>();
        _game.Press(key);

        Assert.True(dialog.IsDestroyed);
        Assert.NotNull(_game.Find<IngameView>());
    }

    [Fact]
    public void A_finished_game_leads_through_its_result_to_the_next_deal()
    {
        // A table of one hand ends the game after the first deal, so PlayUntil soon meets the
        // result.
        _game.ReachContract(holder: 2, TableFlows.TableSettings(hands: 1)).PlayUntil(() => _game.Find<GameFinishedView>() is not null);
        Assert.Equal(CasualNumberHelper.ToCasual(UserHelper.Points(_game.Me), full: false), _game.Shell.PlayerBottom.ChipsText.Text);
        _game.Click("Tamam");

        _game.WaitFor<GameStartingView>();
        _game.WaitUntilGone<GameStartingView>(seconds: 3);
        // The start sound has played once for each of the two deals.
        Assert.Equal(2, _game.SoundsPlayed.Count(clip => clip == Sounds.Instance.Start));
    }

    [Fact]
    public void The_pot_breaks_before_the_result_whose_countdown_makes_the_player_ready()
    {
        var announcements = 0;
        _game.OpenTable().Get<GameStartingSignal>().AddListener(() => announcements++);
        _game.World.Wire.Reply("$GF", new() { { "score", 0 } });
        var pot = _game.WaitFor<PotBrokenView>();
        _game.Advance(2.5f);
        // The start may not be announced while the pot is still breaking; the signal comes once,
        // by the time the result is up.
        Assert.Equal(0, announcements);

        // The result takes over the very data object the pot view held, between 2.5 and 2.7
        // seconds after the pot appeared.
        Assert.Same(pot.Data, _game.WaitFor<GameFinishedView>(seconds: 0.2f).Data);
        Assert.Equal((1, true), (announcements, pot.IsDestroyed));
        Assert.Contains(Sounds.Instance.Canak, _game.SoundsPlayed);

        _game.Advance(10.2f);
        Assert.Null(_game.Find<GameFinishedView>());
        Assert.Equal(1, ReadyRequests);
    }

    [Fact]
    public void What_falls_from_the_pot_lands_beside_it()
    {
        // A fixed seed makes the 500 flights the same in each run, so a failure can be repeated.
        var random = new Random(1);
        // At(1) is the end of a flight. It must lie at least 150 from the origin and, if below it,
        // 200 to 340 to the side: (250, -100) passes, while (100, -200) is far enough away but
        // fails on X.
        Assert.All(Enumerable.Range(0, 500).Select(_ => ParticleFlight.Draw(random).At(1)), end =>
            Assert.True(end.Length() >= 150 && (end.Y >= 0 || Math.Abs(end.X) is >= 200 and <= 340), $"{end}"));
    }

    [Fact]
    public void A_connection_lost_while_the_pot_breaks_does_not_hold_back_the_next_tables_start()
    {
        _game.OpenTable().World.Wire.Reply("$GF", new() { { "score", 0 } });
        _game.WaitFor<PotBrokenView>();
        _game.World.Wire.Cut();
        // Three seconds reach past the moment when the result would have replaced the pot. By then
        // the waiting flag must be cleared, or it would carry over to the next table.
        _game.Advance(3);

        Assert.False(_game.Get<IIngameModel>().WaitForPotAnimation);
        Assert.Null(_game.Find<GameFinishedView>());
    }
}
