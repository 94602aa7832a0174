/*
 * Checks what Escape and Enter do when alerts, screens, a wait or a focused text field compete for
 * them. Tests open real screens through the driver and send keys through Press, which then lets
 * FadeSeconds pass so that a closing screen is gone before the next check. Several tests are one
 * long sequence, where each key acts on what the previous one left open.
 */
using Vemba.Client.Frame.Alerts;
using Vemba.Client.Frame.ViewManagement;
using Vemba.Client.Screens.Lobby.Home;
using Vemba.Client.Screens.Lobby.Settings;
using Vemba.Engine.Input;
using Vemba.Testing.Flows;

namespace Vemba.Client.Tests.Frame;

public sealed class KeyboardTests : IDisposable
{
    private const float FadeSeconds = 0.75f;

    private readonly GameDriver _game = new();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("+EVET -HAYIR", Key.Escape, 1)]
    [InlineData("+EVET -HAYIR", Key.Enter, 0)]
    [InlineData("-KAPAT", Key.Escape, 0)]
    [InlineData("-KAPAT", Key.Enter, 0)]
    [InlineData("+Güncelle", Key.Escape, null)]
    [InlineData("+Güncelle", Key.Enter, 0)]
    public void An_alert_over_a_field_answers_escape_with_its_no_and_enter_with_its_default(string buttons, Key key, int? answer)
    {
        var form = _game.OpenPortalForm();
        Assert.True(form.UsernameInputField.IsFocused);
        var answers = new List<int>();
        AlertButtonVO[] entries = [.. buttons.Split(' ').Select(entry => entry[0] == '+' ? AlertButtonVO.Green(entry[1..]) : AlertButtonVO.Red(entry[1..]))];
        _game.Get<ShowAlertSignal>().Dispatch(new("?", entries) { OnComplete = answers.Add });
        _game.WaitFor<AlertView>();

        Press(key);

        Assert.Equal(answer is { } index ? [index] : [], answers);
        Assert.Equal(answer is null, _game.Find<AlertView>() is not null);
        // The alert takes the key without taking the focus from the field below.
        Assert.True(form.UsernameInputField.IsFocused);
    }

    [Fact]
    public void Escape_closes_only_the_topmost_screen_and_nothing_under_a_wait_or_where_nothing_can_be_closed()
    {
        _game.LogIn();
        _game.Click(_game.Lobby().SettingsButton);
        var settings = _game.WaitFor<SettingsView>();
        _game.Click(settings.ColorsButton);
        Assert.Equal(["KAPAT", "SATIN AL"], _game.Texts(_game.WaitFor<AlertView>().ButtonContainer));

        // One Escape for one layer: this closes the alert and must leave the settings under it.
        Press(Key.Escape);
        Assert.Empty(_game.Alerts);
        Assert.False(settings.IsDestroyed);

        var views = _game.Get<IViewManagerService>();
        views.ShowWait();
        Press(Key.Escape);
        Assert.False(settings.IsDestroyed);
        views.HideWait();

        Press(Key.Escape);
        Assert.True(settings.IsDestroyed);
        // Nothing closable is left, so the home screen has to survive this one.
        Press(Key.Escape);
        Assert.NotNull(_game.Find<HomeView>());
        Assert.Empty(_game.Alerts);
    }

    [Fact]
    public void Enter_sends_a_form_once_no_field_holds_it_and_then_closes_the_thanks()
    {
        _game.LogIn();
        var form = _game.WriteReport("Koz");
        // The field still has the focus, so this Enter becomes a line break. The Escape after it
        // releases the field without closing the form, and the next Enter can send.
        Press(Key.Enter);
        Press(Key.Escape);
        Assert.Equal("Koz\n", form.TextInputField.Text);

        Press(Key.Enter);
        _game.WaitUntil(() => _game.Alerts.Count > 0);
        Assert.Equal(["Mesajınız bize ulaşmıştır.\nTeşekkür ederiz."], _game.Alerts);
        Press(Key.Enter);
        Assert.Empty(_game.Alerts);
        Assert.True(form.IsDestroyed);
    }

    private void Press(Key key)
    {
        _game.Press(key);
        _game.Advance(FadeSeconds);
    }
}
