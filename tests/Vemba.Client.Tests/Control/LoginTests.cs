/*
 * Follows a login through restarts, refusals, broken records and silence. One world lives as long
 * as the test and keeps preferences, secrets, accounts and the wire, while each GameDriver on it
 * is one run of the client; disposing one and creating the next is a restart. Preferences and
 * secrets are therefore set before the driver is created, and what the client kept or forgot is
 * read from the world afterwards. Where replies are altered, they must be restored before a login
 * can succeed.
 */
using Vemba.Client.Control.Login;
using Vemba.Client.Frame.Alerts;
using Vemba.Client.Frame.Splash;
using Vemba.Client.Screens.Lobby.Account;
using Vemba.Client.Screens.Lobby.Home;
using Vemba.Client.Screens.Store.Wheel;
using Vemba.LocalServer.Accounts;
using Vemba.Net.Protocol;
using Vemba.Testing.Fakes;
using Vemba.Testing.Flows;

namespace Vemba.Client.Tests.Control;

public sealed class LoginTests : IDisposable
{
    /// <summary>
    /// A complete stored login. The tests place it where the client looks for one and check whether
    /// it is still there later.
    /// </summary>
    private const string PortalRecord = """{"Id":"ayse","Username":"ayse","Password":"gizli"}""";

    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData("Misafir Giriş")]
    [InlineData("Facebook Giriş")]
    public void The_next_start_signs_the_same_player_in_by_itself(string button)
    {
        string name;
        // The first run must be disposed before the second begins, as both use the same world.
        using (var first = new GameDriver(_world))
        {
            first.WaitForLoginScreen();
            first.Click(button);
            name = first.WaitUntilLoggedIn().Me.Name;
        }

        // Drops preferences that were set but not saved, so the second run can sign in only if the
        // first one saved its login.
        _world.Preferences.LoseUnsaved();
        using var second = new GameDriver(_world).WaitUntilLoggedIn();

        Assert.Equal(name, second.Me.Name);
        Assert.Single(second.All<HomeView>());
        Assert.Null(second.Find<LoginView>());
        Assert.Null(second.Find<LoadingView>());
        // The token must reach neither the log nor the parameters of an app event.
        Assert.False(_world.Log.Contains(FakeFacebook.Token));
        Assert.DoesNotContain(FakeFacebook.Token, _world.AppEvents.Logged.SelectMany(logged => logged.Parameters?.Values ?? []));
    }

    [Fact]
    public void The_login_screen_at_rest_draws_nothing()
    {
        using var game = new GameDriver(_world);
        game.WaitForLoginScreen();
        // The revision must stay the same for ten seconds, so an animation left running on the
        // idle screen would fail the test.
        var picture = game.Stage.Revision;

        game.Advance(10);

        Assert.Equal(picture, game.Stage.Revision);
    }

    /// <summary>
    /// In the first two rows the login is cancelled or cannot be initialized, which says nothing
    /// about the portal record, so it stays. In the last two the record itself is at fault, one
    /// being broken JSON and the other lacking its id and password, and it is removed.
    /// </summary>
    [Theory]
    [InlineData("facebook", true, PortalRecord, true)]
    [InlineData("facebook", false, PortalRecord, true)]
    [InlineData("kelvarin", true, "{broken", false)]
    [InlineData("kelvarin", true, """{"Username":"ayse"}""", false)]
    public void A_failed_step_forgets_only_the_login_type_and_an_unreadable_record(string type, bool hasFacebook, string record, bool kept)
    {
        (_world.Preferences["loginType"], _world.Preferences["login_guest"]) = (type, "Misafir_7");
        _world.Secrets.Values["login_kelvarin"] = record;
        (_world.Facebook.CanInitialize, _world.Facebook.LoginResult) = (hasFacebook, new(Cancelled: true));

        using var game = new GameDriver(_world);
        game.WaitForLoginScreen();

        Assert.Null(game.Find<LoadingView>());
        // Only "loginType" goes. The guest's name stays, since without it the next guest login
        // could not be the same player.
        Assert.Equal(["login_guest"], _world.Preferences.Values.Keys);
        Assert.Equal(kept, _world.Secrets.Values.ContainsKey("login_kelvarin"));
    }

    /// <summary>
    /// A ban refuses the player and not the credentials, so the record is kept; a wrong password
    /// makes it useless, and it is deleted from both stores.
    /// </summary>
    [Theory]
    [InlineData(ServerErrorCode.UserBanned, "Banlandığınız", true)]
    [InlineData(ServerErrorCode.WrongPassword, "Giriş yapılamadı", false)]
    public void A_refused_login_is_explained_and_forgotten_unless_it_refuses_the_player_and_the_buttons_work_again(
        short code, string text, bool kept)
    {
        (_world.Preferences["loginType"], _world.Preferences["login_kelvarin_custom"]) = ("kelvarin", PortalRecord);
        _world.Secrets.Values["login_kelvarin"] = PortalRecord;
        // Turns each login reply into the error until it is reset below; other replies pass
        // unchanged.
        _world.Wire.AlterReplies = reply => reply.Action == ServerAction.Login ? ServerMessage.Error(reply.Action, code, "ayse") : reply;
        using var game = new GameDriver(_world);

        Assert.StartsWith(text, game.WaitFor<AlertView>().Text.Text, StringComparison.Ordinal);
        Assert.Equal(kept, _world.Secrets.Values.ContainsKey("login_kelvarin"));
        // "loginType" is gone in both cases, so the next start waits for a button even where the
        // record was kept.
        Assert.Equal(kept ? ["login_kelvarin_custom"] : [], _world.Preferences.Values.Keys);

        var login = game.WaitFor<LoginView>();
        // Longer than the 20 seconds a login may take: a timeout still running after the refusal
        // would start the client over and destroy this screen.
        game.Advance(25);
        Assert.False(login.IsDestroyed);
        _world.Wire.AlterReplies = null;
        game.Click("KAPAT");
        game.LogIn();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_own_account_login_after_a_refused_guest_one_is_not_taken_for_a_guests(bool forPasswordReset)
    {
        using (var first = new GameDriver(_world).LogIn())
        {
            // Turns the new guest account into a portal account with a known password, and makes
            // its wheel spin due now, so that the wheel is expected after the login.
            first.ChangeOwnAccount(account => (account.Kind, account.LoginName, account.PasswordHash, account.NextSpin) =
                (AccountKind.Portal, "ayse", new PasswordHasher(iterations: 10).Hash("gizli"), _world.Time.GetUtcNow()));
        }

        // Without a login type the second run stops at the login screen instead of signing in by
        // itself.
        _world.Preferences["loginType"] = null;
        using var game = new GameDriver(_world);
        var form = game.OpenPortalForm();
        // The sign-up and password buttons log in as a guest first, and this refuses that login.
        _world.Wire.AlterReplies = reply =>
            reply.Action == ServerAction.Login ? ServerMessage.Error(reply.Action, ServerErrorCode.UserBanned, "") : reply;
        game.Click(forPasswordReset ? form.KelvarinForgotPasswordButton : form.KelvarinSignupButton);
        game.WaitFor<AlertView>();
        _world.Wire.AlterReplies = null;
        game.Click("KAPAT");
        game.SubmitPortalLogin("ayse", "gizli");

        // The wheel appears, while the sign-up button and the two forms the guest was heading for
        // do not: nothing of the refused login's purpose may carry over to this one.
        var home = game.WaitUntilLoggedIn().WaitFor<HomeView>();
        game.WaitFor<FortuneWheelView>();
        Assert.False(home.SignupButton.Active);
        Assert.Null(game.Find<KelvarinSignupView>());
        Assert.Null(game.Find<KelvarinForgotPasswordView>());
    }

    [Fact]
    public void A_login_that_is_not_answered_in_20_seconds_starts_over_and_waits_for_a_button()
    {
        _world.Preferences["loginType"] = "guest";
        // The login request vanishes on its way, so neither an answer nor an error comes back.
        _world.Wire.LoseRequests = message => message.Action == ServerAction.Login;
        using var game = new GameDriver(_world);

        game.WaitFor<LoadingView>();
        // At 19 seconds the client must still be waiting; the splash has to follow within the next
        // seven.
        game.Advance(19);
        Assert.NotNull(game.Find<LoadingView>());
        game.WaitFor<SplashView>(seconds: 7);
        game.WaitForLoginScreen();

        Assert.Null(game.Find<LoadingView>());
        // A second login request would mean that the client had retried by itself after starting
        // over.
        Assert.Single(_world.Wire.Sent, message => message.Action == ServerAction.Login);
    }

    [Fact]
    public void The_development_login_wins_over_the_stored_one_and_is_kept_under_its_own_key()
    {
        (_world.Preferences["loginType"], _world.Preferences["login_guest"]) = ("facebook", "Misafir_7");
        // The stored type says Facebook and the settings say guest, so the type read back below
        // shows which one won.
        _world.Settings = _world.Settings with
        {
            UseCustomConfig = true,
            UseCustomLogin = true,
            CustomLoginInfo = new() { Type = LoginType.GUEST, Id = GuestLogin2Command.NewGuestId, IsGuest = true },
        };

        using var game = new GameDriver(_world).WaitUntilLoggedIn();

        Assert.Equal("guest", _world.Preferences["loginType"]);
        Assert.Equal("Misafir_7", _world.Preferences["login_guest"]);
        // The new guest's id goes under the custom key, which leaves the stored "Misafir_7" as it
        // was.
        Assert.Equal(game.Get<ILoginService>().Info?.Id, _world.Preferences["login_guest_custom"]);
        // With a custom configuration in use, none may be fetched from the web.
        Assert.DoesNotContain(_world.Web.Requests, request => request.Url == FakeWeb.ConfigUrl);
    }
}
