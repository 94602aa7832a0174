/*
 * Breaks off a paid gift at the points named by Moment and then counts chips. The constructor logs
 * in a buyer and a friend and leaves a purchase open with billing. Reach carries it to a moment,
 * ComeBack cuts the connection or restarts and logs in again, and AssertCredited demands that the
 * friend has the packs, the buyer's chips are unchanged and nothing is pending. Restart replaces
 * _game but keeps _world, so the server, billing and saved preferences carry over.
 */
using System.Runtime.CompilerServices;
using Vemba.Client.Control.Purchases;
using Vemba.Client.Frame.ViewManagement;
using Vemba.Client.Screens.Lobby.Home;
using Vemba.Client.Screens.Store.Purchase;
using Vemba.Client.Server.Connection;
using Vemba.Client.Server.Users;
using Vemba.LocalServer.Accounts;
using Vemba.Testing.Flows;
using static Vemba.Client.Frame.SharedState.SOManager;

namespace Vemba.Client.Tests.Screens.Store;

/// <summary>A gift that has been paid for reaches its receiver exactly once, whatever happens on the way to the server.</summary>
public sealed class PaidPurchaseTests : IDisposable
{
    private const int PackChips = 100_000;
    /// <summary>
    /// Simulated seconds after a login that suffice to forward stored purchases. Reach uses 2 for
    /// the moment when they still wait, so this has to stay above that.
    /// </summary>
    private const float ForwardingSeconds = 5.5f;

    private readonly TestWorld _world = new();
    private readonly ServerClient _friend;
    /// <summary>
    /// Read before the gift begins. The buyer is compared with it too, which relies on both
    /// accounts starting with equal chips.
    /// </summary>
    private readonly int _startingChips;
    private GameDriver _game;

    public PaidPurchaseTests()
    {
        _game = new GameDriver(_world).LogIn();
        _friend = _game.LogInPeer();
        _startingChips = UserHelper.Points(_friend.MySelf);
        BeginGift();
    }

    /// <summary>The steps from the platform's confirmation on.</summary>
    public enum Moment
    {
        /// <summary>
        /// The order of these members matters: Reach compares them with &gt;= and &lt;, so a new
        /// one must stand where those conditions fit it.
        /// </summary>
        ChargedButNotTold,
        SavedButNotReportedComplete,
        SentButNotReportedComplete,
        SentOnALineThatHasGoneDead,
        SavedWhileTheCutIsUnnoticed,
        SavedWhileOffline,
        SavedWhileConnectedButNotLoggedIn,
        WaitingAfterTheNextLogin,
        Forwarded,
    }

    public static IEnumerable<object[]> Mishaps =>
        Enum.GetValues<Moment>().SelectMany(moment => new object[][] { [moment, false], [moment, true] });

    /// <summary>
    /// Fetched anew at each use, because Restart puts another game, with its own client, in place.
    /// </summary>
    private ServerClient Client => _game.Get<ISmartFoxService>().Client;

    public void Dispose()
    {
        _game.Dispose();
        _world.Dispose();
    }

    [Theory]
    [MemberData(nameof(Mishaps))]
    public void It_outlasts_a_cut_connection_or_a_restart_at_every_step(Moment moment, bool restart)
    {
        Reach(moment);
        ComeBack(restart);
        if (_game.Alerts.Count > 0)
            _game.Answer("Kapat");

        // The platform hands over what was left unfinished as soon as billing starts again, here for the player's own shopping.
        _game.OpenStore();
        AssertCredited(packs: 1);
    }

    [Fact]
    public void It_goes_to_the_receiver_it_began_with_after_the_store_has_closed()
    {
        _game.Get<IViewManagerService>().Destroy<PurchaseView>();
        // The store is closed and the shared receiver cleared before the payment, so the gift can
        // reach the friend only if the purchase itself carries its receiver.
        setPurchhase("", "");
        _world.Billing.Pay();
        _game.Advance(1);

        Assert.StartsWith("Hediye gönderme işlemi başarılı!", Assert.Single(_game.Alerts));
        AssertCredited(packs: 1);
    }

    [Fact]
    public void A_second_offline_purchase_waits_beside_the_first()
    {
        var first = _world.Billing.Open!;
        _world.Billing.Charge();
        // The second purchase has the same product and payload as the first, which is charged but
        // not yet delivered. The two must not be merged, so two packs are due.
        _world.Billing.InitiatePurchase(first.Product, first.Payload);
        _world.Wire.Cut();
        _world.Billing.Pay();
        Restart();
        LogInAgain();
        _game.Advance(ForwardingSeconds);

        AssertCredited(packs: 2);
    }

    [Fact]
    public void A_purchase_paid_while_offline_waits_past_other_accounts_logins_for_its_buyer()
    {
        // Gives the guest a login that can be used again after the stored guest login has been
        // wiped.
        _game.ChangeOwnAccount(account => (account.Kind, account.LoginName, account.PasswordHash) =
            (AccountKind.Portal, "ayse", new PasswordHasher(iterations: 10).Hash("gizli")));
        var buyer = _game.Me.Name;
        _world.Billing.Charge();
        _world.Wire.Cut();
        _game.WaitUntil(() => !Client.IsConnected);
        _world.Billing.Deliver();

        RestartAtTheLoginScreen();
        _game.OpenSignupForm();
        _game.Advance(ForwardingSeconds);
        Assert.Empty(_game.Alerts);

        // An ordinary login of someone else, here a new guest.
        RestartAtTheLoginScreen();
        _game.LogIn().Advance(ForwardingSeconds);
        Assert.NotEqual(buyer, _game.Me.Name);
        Assert.Empty(_game.Alerts);
        Assert.Empty(_world.Wire.Requests("$MBP"));
        // Neither the signup form nor another account's login may send or drop the purchase; it
        // stays stored until its buyer returns.
        Assert.False(_game.Get<PendingPurchases>().IsEmpty);

        RestartAtTheLoginScreen();
        _game.SubmitPortalLogin("ayse", "gizli");
        _game.WaitUntilLoggedIn().Advance(ForwardingSeconds);
        Assert.StartsWith("Satın alma", Assert.Single(_game.Alerts));
        AssertCredited(packs: 1);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_purchase_sent_again_after_a_lost_connection_announces_its_success_once(bool restart)
    {
        Reach(Moment.SentOnALineThatHasGoneDead);
        _game.Answer("Kapat");
        ComeBack(restart);

        Assert.Empty(_game.Alerts);
        AssertCredited(packs: 1);
    }

    [Fact]
    public void A_purchase_sent_on_a_line_that_has_died_does_not_keep_the_line()
    {
        Reach(Moment.SentOnALineThatHasGoneDead);
        var line = WeaklyHeldLine();
        // With no network to reconnect to, the old line must be let go even though the purchase
        // could not be sent again.
        _world.Network.IsReachable = false;
        _world.Wire.Cut();
        _game.WaitUntil(() => !Client.IsConnected);
        _game.Advance(1);

        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.False(line.IsAlive);
    }

    // Not inline, so that no temporary of the test itself holds the line.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference WeaklyHeldLine() => new(Client);

    private void BeginGift()
    {
        _game.Lobby();
        setPurchhase(_friend.MySelf!.Name, "Ayşe", KelvarinPurchaseTab.Chip);
        _game.Get<IViewManagerService>().Create<PurchaseView>();
        _game.Click(_game.Pack("product1").BuyButton);
    }

    private void Reach(Moment moment)
    {
        var billing = _world.Billing;
        billing.Charge();
        if (moment is Moment.ChargedButNotTold)
            return;

        if (moment is Moment.SentButNotReportedComplete)
        {
            // The server gets the purchase but billing does not hear that it is complete, so
            // billing will hand it over a second time.
            billing.Deliver(hearsAnswer: false);
            _game.Step();
            return;
        }

        if (moment is Moment.SentOnALineThatHasGoneDead)
        {
            // Requests vanish while the connection still looks alive. Delivery is restored before
            // returning, so that a later try can get through.
            _world.Wire.LoseRequests = _ => true;
            billing.Deliver();
            _game.Advance(2);
            _world.Wire.LoseRequests = null;
            return;
        }

        _world.Wire.Cut();
        // From SavedWhileOffline on, the client has noticed the cut before billing delivers. The
        // two moments before it deliver while the client still believes it is connected, so the
        // sending fails unexpectedly.
        if (moment >= Moment.SavedWhileOffline)
            _game.WaitUntil(() => !Client.IsConnected);
        if (moment is Moment.SavedWhileConnectedButNotLoggedIn)
            _game.WaitUntil(() => Client is { IsConnected: true, IsLoggedIn: false });

        billing.Deliver(hearsAnswer: moment is not Moment.SavedButNotReportedComplete);
        Assert.Empty(_game.Alerts);
        if (moment < Moment.WaitingAfterTheNextLogin)
            return;

        LogInAgain();
        // Two seconds stop short of forwarding and leave the purchase waiting; the longer time
        // lets it go out before the next mishap.
        _game.Advance(moment is Moment.Forwarded ? ForwardingSeconds : 2);
    }

    /// <summary>As after a crash: only what had been flushed to the disk is left.</summary>
    private void Restart()
    {
        _world.Preferences.LoseUnsaved();
        _game.Dispose();
        _game = new(_world);
    }

    /// <summary>After a cut connection or a restart, the player logs in again and the stored purchases are forwarded.</summary>
    private void ComeBack(bool restart)
    {
        if (restart)
            Restart();
        else
            _world.Wire.Cut();

        LogInAgain();
        _game.Advance(ForwardingSeconds);
    }

    private void RestartAtTheLoginScreen()
    {
        // Without the stored login the next start stays at the login screen. Save is needed
        // because Restart throws away unsaved preferences, which would undo the clearing.
        _world.Preferences["loginType"] = null;
        _world.Preferences["login_guest"] = null;
        _world.Preferences.Save();
        Restart();
    }

    private void LogInAgain()
    {
        // After a cut the home screen stays until the client notices; logging in before that would
        // act on the old session.
        _game.WaitUntilGone<HomeView>();
        _game.LogIn().Lobby();
    }

    private void AssertCredited(int packs)
    {
        Assert.Equal(_startingChips + packs * PackChips, UserHelper.Points(_friend.MySelf));
        Assert.Equal(_startingChips, UserHelper.Points(_game.Me));
        Assert.True(_game.Get<PendingPurchases>().IsEmpty);
    }
}
