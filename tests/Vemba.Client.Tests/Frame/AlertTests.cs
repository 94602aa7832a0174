/*
 * Checks which presses an alert accepts, what it reports and how it closes. Show dispatches an
 * alert whose completion callback writes the pressed index into _calls, then returns the buttons
 * on screen. Button callbacks write to the same list, so it holds the order of the reports as
 * well. Nothing is reported until the driver's clock has moved on.
 */
using Vemba.Client.Frame.Alerts;
using Vemba.Client.Look;

namespace Vemba.Client.Tests.Frame;

public sealed class AlertTests : IDisposable
{
    private readonly GameDriver _game = new();
    private readonly List<string> _calls = [];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Only_the_first_press_counts_and_reports_its_index_among_all_entries()
    {
        var buttons = Show(new(
            "?", AlertButtonVO.Green("Evet", () => _calls.Add("yes")), new((AlertButtonColor)5), new(OnClicked: () => _calls.Add("no"))));
        Assert.Equal(["Evet", "KAPAT"], buttons.Select(button => button.Text));

        _game.Click(buttons[1]);
        _game.Click(buttons[1]);
        _game.Click(buttons[0]);
        Assert.Empty(_calls);
        _game.Advance(1);

        Assert.Equal(["no", "2"], _calls);
        Assert.Null(_game.Find<AlertView>());
    }

    [Fact]
    public void A_close_by_id_takes_only_that_id_and_no_press_counts_after_it()
    {
        Show(new("stays"));
        var buttons = Show(new("goes", new AlertButtonVO()) { Id = "internet" });

        _game.Get<DestroyAlertViewWithIdSignal>().Dispatch("internet");
        // Pressed after the close but before time moves on, when the press must no longer count.
        _game.Click(buttons[0]);
        _game.Advance(1);

        Assert.Empty(_calls);
        Assert.Equal("stays", Assert.Single(_game.All<AlertView>()).Text.Text);
    }

    [Fact]
    public void An_alert_without_a_text_is_never_seen()
    {
        _game.Get<ShowAlertSignal>().Dispatch(new(""));
        _game.Step();

        Assert.Empty(_game.All<AlertView>());
    }

    private List<TextButton> Show(AlertVO alert)
    {
        _game.Get<ShowAlertSignal>().Dispatch(alert with { OnComplete = index => _calls.Add($"{index}") });
        _game.Step();
        return [.. _game.All<TextButton>(_game.WaitFor<AlertView>())];
    }
}
