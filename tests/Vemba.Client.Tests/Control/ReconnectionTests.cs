/*
 * Checks how the client starts, loses its connection and finds its way back. Each test switches
 * the network, the web or the wire of a TestWorld off and on, and lets a GameDriver move the time
 * on, so that the retries and timeouts run without real waiting. The world is a field because
 * faults in the start itself have to be set before the driver is created. The driver is a local of
 * each test and is therefore disposed before the world it runs in.
 */
using Vemba.Client.Control.Login;
using Vemba.Client.Control.Signals;
using Vemba.Client.Frame.Alerts;
using Vemba.Client.Frame.Connectivity;
using Vemba.Client.Frame.Splash;
using Vemba.Client.Frame.ViewManagement;
using Vemba.Client.Screens.Table.Lag;
using Vemba.Client.Server.Connection;
using Vemba.Client.Server.Events;
using Vemba.Net.Protocol;
using Vemba.Testing.Flows;

namespace Vemba.Client.Tests.Control;

public sealed class ReconnectionTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void The_splash_screen_retries_first_the_configuration_and_then_the_server_until_both_answer()
    {
        // With the cached configuration switched off, a failed load can only be tried again, which
        // shows as three requests within 2.5 seconds.
        _world.Settings = _world.Settings with { UseCachedConfigWhenFailedToLoad = false };
        _world.Web.Intercept = _ => new([], "Timed out");
        _world.Network.IsReachable = false;
        using var game = new GameDriver(_world);
        game.Advance(2.5f);
        Assert.Equal(3, _world.Web.Requests.Count);

        // Without an interceptor the world answers the web request itself. The fourth request
        // succeeds, and no fifth follows in these five seconds although the server is still
        // unreachable: the retries have moved on from the configuration to the server.
        _world.Web.Intercept = null;
        game.Advance(5);
        Assert.Equal(4, _world.Web.Requests.Count);
        Assert.NotNull(game.Find<SplashView>());

        _world.Network.IsReachable = true;
        game.Advance(3);
        Assert.Single(game.All<LoginView>());
        Assert.Null(game.Find<SplashView>());
    }

    [Fact]
    public void A_configuration_that_fails_after_the_splash_screen_has_gone_leaves_the_client_alone()
    {
        _world.Settings = _world.Settings with { UseCachedConfigWhenFailedToLoad = false };
        _world.Web.Intercept = _ => new([], "Timed out");
        using var game = new GameDriver(_world);
        game.Advance(0.5f);
        var client = game.Get<ISmartFoxService>().Client;

        // The splash screen is destroyed while its request is being answered, so the failure
        // arrives when the view that asked is already gone.
        _world.Web.Intercept = _ =>
        {
            game.Get<IViewManagerService>().Destroy<SplashView>();
            return new([], "Timed out");
        };
        game.Advance(1.5f);

        Assert.Null(game.Find<SplashView>());
        // The same instance shows that the late failure did not start the connection over with a
        // new client.
        Assert.Same(client, game.Get<ISmartFoxService>().Client);
    }

    [Fact]
    public void A_lost_connection_takes_every_screen_and_the_same_guest_is_back_once_the_server_is()
    {
        using var game = new GameDriver(_world).LogIn();
        var name = game.Me.Name;
        // An open wait screen is part of the test: it must go with all the others, leaving the
        // splash screen as the one shown child of the canvas.
        game.Get<IViewManagerService>().ShowWait();

        _world.Network.IsReachable = false;
        _world.Wire.Cut();
        game.Advance(3);
        Assert.IsType<SplashView>(Assert.Single(game.Game.Bootstrap.gameCanvas.Children, screen => screen.IsShown));

        _world.Network.IsReachable = true;
        Assert.Equal(name, game.WaitUntilLoggedIn().Me.Name);
        // The table of connection-bound views is built again after the second login, and a view
        // surviving from the first would make two here.
        Assert.Single(game.All<LagView>());
    }

    [Fact]
    public void The_splash_screen_says_that_it_reconnects_once_the_lost_server_keeps_it_waiting()
    {
        const string Word = "Bağlantı koptu. Yeniden bağlanılıyor...";
        using var game = new GameDriver(_world).LogIn();
        _world.Network.IsReachable = false;
        _world.Wire.Cut();
        var splash = game.WaitFor<SplashView>();
        // The text is absent 2 seconds after the splash screen appeared and present after 3.5, so
        // a short interruption passes without it.
        game.Advance(2);
        Assert.DoesNotContain(Word, game.Texts(splash));

        game.Advance(1.5f);
        Assert.Contains(Word, game.Texts(splash));
    }

    [Fact]
    public void A_connection_lost_between_the_splash_and_the_login_screen_leaves_one_login_screen()
    {
        using var game = new GameDriver(_world);
        game.WaitUntilGone<SplashView>();

        // The cut falls after the splash screen has gone, while the login screen is on its way.
        // Both the interrupted start and the reconnection lead to a login screen, and only one may
        // remain.
        _world.Wire.Cut();
        game.Advance(3);

        Assert.Single(game.All<LoginView>());
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 6)]
    public void A_disconnect_leads_to_the_buttons_answered_or_not_and_spares_the_next_connection(bool answered, float seconds)
    {
        using var game = new GameDriver(_world).LogIn();
        var name = game.Me.Name;
        // Only the logout is lost, and only in the unanswered row. That row therefore gets 6
        // seconds to reach the login screen by giving up, where an answered logout gets 1.
        _world.Wire.LoseRequests = message => !answered && message.Action == ServerAction.Logout;

        game.Get<DisconnectSignal>().Dispatch();
        var login = game.WaitFor<LoginView>(seconds);
        // Ten idle seconds outlast the wait for the logout. If that wait still acted afterwards,
        // it would take down the new connection and this login screen with it.
        game.Advance(10);

        Assert.False(login.IsDestroyed);
        Assert.Equal(name, game.LogIn().Me.Name);
    }

    [Fact]
    public void The_internet_alert_shows_only_while_there_is_no_connection()
    {
        _world.Network.IsReachable = false;
        using var game = new GameDriver(_world);
        var internet = game.Get<IInternetStatusService>();

        internet.SetStatus(InternetStatus.NotReachable);
        game.WaitFor<AlertView>();
        _world.Network.IsReachable = true;
        game.WaitUntilGone<AlertView>();

        // The same status is reported again, but the network is reachable by now, so the report
        // alone must not bring the alert back.
        internet.SetStatus(InternetStatus.NotReachable);
        game.Step();
        Assert.Null(game.Find<AlertView>());
    }

    [Fact]
    public void The_lag_indicator_loses_a_bar_every_100_ms_from_300_and_clears_below_that()
    {
        using var game = new GameDriver(_world).LogIn();
        var view = game.WaitFor<LagView>();

        // Each pair is a lag in milliseconds and the index of the icon shown for it: 399 still
        // gives 3, 400 gives 2, and from 600 on the index stays at 0. For 299 no icon is shown,
        // which FindIndex reports as -1, and the text is empty.
        foreach (var (lag, icon) in new[] { (300, 3), (399, 3), (400, 2), (599, 1), (600, 0), (9000, 0), (299, -1) })
        {
            game.Get<SmartFoxPingPongSignal>().Dispatch(lag, null!);
            Assert.Equal((icon, icon < 0 ? "" : $"{lag}"), (Array.FindIndex(view.Wireless, image => image.IsShown), view.Lag.Text));
        }
    }
}
