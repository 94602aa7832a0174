/*
 * Follows analytics events from the router through the adapters to the fake app-event log.
 * Adapters work on one parameter set in turn, so the tests read the logged keys to see who
 * contributed what and in which order. The last logged entry is the event under test.
 */
using Vemba.Client.Frame.Analytics;

namespace Vemba.Client.Tests.Frame;

public sealed class AnalyticsTests : IDisposable
{
    private readonly GameDriver _game = new();

    private IAnalyticsService Analytics => _game.Get<IAnalyticsService>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void An_event_is_sent_once_with_the_keys_of_both_adapters()
    {
        // False because this adapter is already registered; a second one would send the event
        // twice.
        Assert.False(Analytics.AddAdapter<FacebookAnalyticsAdapter>());
        Analytics.Router.LogLogin("GUEST", true, new() { ["id"] = 7 });

        Assert.True(_game.World.AppEvents.IsActivated);
        Assert.Equal(["AppInit", "Login"], _game.World.AppEvents.Names);
        // The caller's key comes first, then the plain keys, then those with the fb_ prefix.
        Assert.Equal(["id", "method", "success", "fb_registration_method", "fb_success"], _game.World.AppEvents.Logged[1].Parameters!.Keys);
    }

    [Fact]
    public void A_removed_adapter_hears_nothing_and_comes_back_last()
    {
        var enricher = Analytics.GetAdapter<PlatformAnalyticsAdapter>()!;
        Assert.True(Analytics.RemoveAdapter<PlatformAnalyticsAdapter>());
        Analytics.Router.LogSearch("koz", []);

        // Without the enricher the plain keys are gone and the fb_ key alone remains.
        Assert.Equal(["fb_search_string"], _game.World.AppEvents.Logged[^1].Parameters!.Keys);
        Assert.True(Analytics.AddAdapter(enricher));
        Assert.Same(enricher, Analytics.GetAdapters()[^1]);
    }

    [Fact]
    public void A_key_of_the_callers_own_is_kept_and_the_event_still_goes_out()
    {
        Analytics.Router.LogStartCheckout(9.5m, "₺9,50", 1, new() { ["currency"] = "mine" });

        var (name, value, parameters) = _game.World.AppEvents.Logged[^1];
        Assert.Equal(("fb_mobile_initiated_checkout", 9.5f), (name, value));
        Assert.Equal("mine", parameters!["currency"]);
        // With currency already taken, itemCount is not added either, but name and value still go
        // out.
        Assert.False(parameters.ContainsKey("itemCount"));
    }
}
