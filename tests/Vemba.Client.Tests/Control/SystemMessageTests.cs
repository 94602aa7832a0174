/*
 * Sends $SM notices to a logged-in client and checks where each one ends up: in a signal, in an
 * alert, in the browser or in a disconnect. The keys that accompany the message decide this, and
 * some effects wait until the player has answered the alert. The last test goes through a real
 * kick by a second client, with the world's clock moved on between the login attempts.
 */
using Vemba.Client.Control.Login;
using Vemba.Client.Control.Signals;
using Vemba.Client.Frame.Alerts;
using Vemba.Client.Frame.ViewManagement;
using Vemba.Testing.Flows;

namespace Vemba.Client.Tests.Control;

public sealed class SystemMessageTests : IDisposable
{
    private readonly GameDriver _game = new GameDriver().LogIn();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_first_key_that_is_present_decides_where_a_notice_goes()
    {
        List<string> heard = [];
        _game.Get<SystemMessageSignal>().AddListener(heard.Add);
        _game.Get<SystemMessageToChatSignal>().AddListener(text => heard.Add("chat"));
        _game.Get<SystemMessageToGameSignal>().AddListener((code, _) => heard.Add($"game {code}"));

        // The keys are looked at in the order type, code, ecode. A type hides the code even when
        // it is "other", and a code of 0 still counts as present and hides the ecode. Each text is
        // heard trimmed, and the last message, which is only white space, is dropped despite its
        // ecode of 3.
        _game.Receive("$SM", new() { { "message", " a " }, { "type", "chat" }, { "code", 1 } });
        _game.Receive("$SM", new() { { "message", "b" }, { "type", "other" }, { "code", 1 } });
        _game.Receive("$SM", new() { { "message", "c" }, { "code", 0 }, { "ecode", 3 } });
        _game.Receive("$SM", new() { { "message", "d" }, { "ecode", 0 } });
        _game.Receive("$SM", new() { { "message", " \n" }, { "ecode", 3 } });

        Assert.Equal(["a", "chat", "b", "c", "game 0", "d"], heard);
        Assert.Empty(_game.Alerts);
    }

    [Fact]
    public void A_plain_notice_replaces_the_last_one_and_ends_the_wait()
    {
        _game.Receive("$SM", new() { { "message", "old" } });
        _game.Get<IViewManagerService>().ShowWait();
        _game.Receive("$SM", new() { { "message", "new" } });

        // Only the newer text is left open, so notices do not pile up on each other.
        Assert.Equal(["new"], _game.Alerts);
        Assert.Null(_game.Find<LoadingView>());
    }

    /// <summary>
    /// Only the web address reaches the browser. The file address, the bare path and a missing
    /// address open nothing, although the button can be pressed in each case.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/get?v=2&os=x", true)]
    [InlineData("file:///usr/bin/calc", false)]
    [InlineData("/usr/bin/calc", false)]
    [InlineData(null, false)]
    public void The_update_button_opens_only_web_addresses(string? url, bool opens)
    {
        _game.Receive("$SM", new() { { "message", "?" }, { "ecode", 1 }, { "url", url } });
        _game.Answer("Güncelle");

        Assert.Equal(opens ? [url!] : [], _game.World.Browser.Opened);
    }

    /// <summary>
    /// Codes 2 and 4 replace the server's message with a text of their own, while 3 shows it as
    /// sent. Only code 2 forgets the stored login.
    /// </summary>
    [Theory]
    [InlineData(2, "Üyelik İşleminiz", "disconnect", false)]
    [InlineData(3, "as sent", "retry", true)]
    [InlineData(4, "Şifre yenileme", "disconnect", true)]
    public void The_result_of_an_account_form_takes_effect_once_it_has_been_read(int ecode, string text, string effect, bool keepsLogin)
    {
        List<string> effects = [];
        _game.Get<DisconnectSignal>().AddListener(() => effects.Add("disconnect"));
        _game.Get<SignupFailedSignal>().AddListener(() => effects.Add("retry"));

        _game.Receive("$SM", new() { { "message", "as sent" }, { "ecode", ecode } });
        Assert.StartsWith(text, Assert.Single(_game.Alerts));
        Assert.Equal(keepsLogin, _game.Get<ILoginService>().HasLoginInfo());
        // The alert is open but unanswered here, so nothing may have happened yet; the effect
        // follows the button.
        Assert.Empty(effects);
        _game.Answer("Tamam");

        Assert.Equal([effect], effects);
    }

    [Fact]
    public void A_kicked_guest_is_refused_with_the_minutes_left_and_comes_back_to_its_own_account()
    {
        var me = _game.Me.Name;
        var moderator = _game.LogInPeer();
        _game.ChangeAccountOf(moderator, account => account.Privilege = 3);

        moderator.Send(new ExtensionRequest("$KUFS", new() { { "kickedId", me } }));
        _game.Advance(5);

        // The client reconnects and logs in again by itself, and is refused for the kick, not as if banned.
        Assert.Equal(["Bir yönetici sizi sistemden attı. 10 dakika boyunca giriş yapamazsınız."], _game.Alerts);
        _game.Click("KAPAT");
        // About 3 minutes 35 seconds of the 10 have passed by then, which leaves a little under
        // 6.5. The message rounds up and says 7.
        _game.World.Advance(TimeSpan.FromMinutes(3.5));
        _game.Click(_game.WaitForLoginScreen().GuestLoginButton);
        _game.WaitFor<AlertView>();
        Assert.Equal(["Bir yönetici sizi sistemden attı. 7 dakika boyunca giriş yapamazsınız."], _game.Alerts);

        _game.Click("KAPAT");
        _game.World.Advance(TimeSpan.FromMinutes(7));
        _game.Click(_game.WaitForLoginScreen().GuestLoginButton);
        _game.WaitUntilLoggedIn();
        Assert.Equal(me, _game.Me.Name);
        // The two accounts are the guest's and the moderator's. A third would mean that the guest
        // had been given a new one instead of its own.
        Assert.Equal(2, _game.World.Server.Accounts.Count);
    }
}
