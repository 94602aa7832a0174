/*
 * Exercises the form that creates a table and the views that later show its settings. OpenForm
 * requests the form by signal for a known salon; the tests then click through it and compare three
 * things: the text on screen, the $CGR request that was sent, and the settings view of the running
 * table. The driver is logged in once per test and disposed with it.
 */
using Vemba.Client.CardGame.Details;
using Vemba.Client.CardGame.Settings;
using Vemba.Client.Control.Signals;
using Vemba.Client.Server.Rooms;
using Vemba.Engine.Layout;
using Vemba.Engine.Widgets;
using Vemba.Testing.Flows;

namespace Vemba.Client.Tests.CardGame;

public sealed class TableFormTests : IDisposable
{
    private readonly GameDriver _game = new GameDriver().LogIn();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// With a range of 2000 to 9000 the bet starts at 2000, minus cannot go below it, and plus on a
    /// typed 8500 stops at 9000. A range that cannot be read falls back to a start of 1000 and lets
    /// the same step reach 9500.
    /// </summary>
    [Theory]
    [InlineData("2000 - 9000", "2000", "2000", "3000", "9000")]
    [InlineData("çok", "1000", "1000", "2000", "9500")]
    public void The_bet_steps_keep_to_the_salons_range(string range, params string[] shown)
    {
        // Set before the form opens, so that the form starts with this range.
        _game.Get<IRoomService>().GetRoom(TableFlows.TableSalon)!.BetRange = range;
        var form = OpenForm();
        // The elements are evaluated from left to right, and After clicks as it reads: first the
        // untouched text, then minus, then plus.
        List<string> bets = [form.BetInputField.Text, After(form.MinusButton), After(form.PlusButton)];
        _game.Type(form.BetInputField, "8500");
        bets.Add(After(form.PlusButton));
        _game.Click(form.CloseButton);

        Assert.Equal(shown, bets);
        Assert.True(form.IsDestroyed);

        string After(Button step)
        {
            _game.Click(step);
            return form.BetInputField.Text;
        }
    }

    [Fact]
    public void A_form_for_an_unknown_salon_closes_at_once()
    {
        // The form may appear for no longer than this one step.
        _game.Get<RequestCreateGameSignal>().Dispatch("nowhere");
        _game.Step();

        Assert.Null(_game.Find<CreateGameView>());
    }

    [Fact]
    public void A_table_opens_as_chosen_shows_those_settings_and_can_be_deleted_once()
    {
        // Each choice is followed from the click to the request and back to the screen. "Zor" is
        // sent as level 2, the first time option as timer 0, which is shown as "Yok", and the last
        // side count as extraCount 5.
        var form = OpenForm();
        _game.Click("Zor");
        _game.Click(_game.All<Toggle>(form.TimeToggleGroup).First());
        _game.Click("7");
        _game.Click(_game.All<Toggle>(form.SideCountToggleGroup).Last());
        _game.Click(form.Switches.SpectatorChatSwitcher);
        _game.Click(form.Switches.InviteOnlySwitcher);
        _game.Click(form.AcceptButton);
        _game.WaitUntil(() => form.IsDestroyed && _game.Get<IRoomService>().CurrentGame is not null);

        var sent = _game.World.Wire.Requests("$CGR").Single();
        Assert.Equal([2, 0, 7, 5, 2, 10], ((string[])["type", "timer", "gameCount", "extraCount", "level", "sc"]).Select(sent.GetInt));
        // Each of the two switches was clicked once. The settings view below must agree, with
        // spectator chat off and invite-only on.
        Assert.Equal([true, false, false, true, true], sent.GetObject("boolArr")!.Select(entry => entry.Value.AsBool()));

        _game.StartWithBots();
        _game.ChooseFromMenu(_game.Shell.GameSettingsButton);
        var settings = _game.WaitFor<GameSettingsView>();
        // The facts alternate label and value, so the odd positions are the values; the first
        // value is left out of the comparison.
        Assert.Equal(["Eşli", "Zor", "Yok", "7", "5"], _game.Texts(settings.Facts).Where((_, i) => i % 2 == 1).Skip(1));
        Assert.Equal((false, true), (settings.Switches.SpectatorChatSwitcher.Checked, settings.Switches.InviteOnlySwitcher.Checked));

        // Name and salon are noted before the deletion, because the server's list is searched for
        // both afterwards.
        var table = _game.ServerTable.Name;
        var salon = _game.ServerTable.Salon;
        // A double click presses the button twice, yet Single below accepts only one $RDR request.
        _game.DoubleClick(settings.DeleteButton);
        _game.WaitUntilGone<GameSettingsView>();
        Assert.Equal(table, _game.World.Wire.Requests("$RDR").Single().GetUtfString("roomName"));
        Assert.DoesNotContain(_game.World.Server.Tables, open => open.Name == table && open.Salon == salon);
    }

    [Fact]
    public void An_invitation_from_a_room_without_settings_shows_the_defaults_inside_its_container()
    {
        // The driver has logged in but sits at no table, so the current room carries no game
        // settings and the view must fall back to its defaults.
        var container = new Column();
        _game.Game.Bootstrap.gameCanvas.Add(container);
        _game.Get<PutInviteRequestDetailsSignal>().Dispatch(container, _game.Get<IRoomService>().CurrentRoom!);
        var facts = _game.WaitFor<InviteRequestDetailsView>().Facts;

        Assert.Equal(("0", "Zor", "Yok"), (facts.BetText.Text, facts.LevelText.Text, facts.TimeText.Text));
        // Destroying the container must take the facts with it, which shows that the view was put
        // inside it.
        container.Destroy();
        Assert.True(facts.IsDestroyed);
    }

    private CreateGameView OpenForm()
    {
        _game.Get<RequestCreateGameSignal>().Dispatch(TableFlows.TableSalon);
        return _game.WaitFor<CreateGameView>();
    }
}
