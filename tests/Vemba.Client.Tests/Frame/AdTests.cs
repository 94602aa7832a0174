/*
 * Checks how the ad service announces whether its placements can show a video, and how it reports
 * the end of one. Each test goes through Start, which hooks Record to the status signal, binds a
 * provider and initialises it, just as a login would. Record fills _announced, and the tests
 * compare that list after moving the driver's clock. xUnit builds a new instance per test, so the
 * list starts empty.
 */
using Vemba.Client.Frame.Ads;
using Vemba.Client.Platform;
using Vemba.Wiring.Injection;

namespace Vemba.Client.Tests.Frame;

public sealed class AdTests
{
    private readonly List<(string Placement, bool Ready)> _announced = [];

    [Theory]
    [InlineData(AdConfig.AdProvider.Google, "game")]
    [InlineData(AdConfig.AdProvider.VideoAds, "")]
    public void Without_the_video_provider_or_a_game_id_no_later_login_brings_videos(AdConfig.AdProvider first, string gameId)
    {
        using var world = new TestWorld();
        world.Settings = world.Settings with { VideoAds = new() { AndroidGameId = gameId } };
        using var game = new GameDriver(world);
        Start(game, first);

        // The second start asks for the video provider on the same game, yet the outcome of the
        // first one stands.
        Assert.False(Start(game, AdConfig.AdProvider.VideoAds).IsAvailable(AdPlacements.RewardedVideo));
        Assert.False(world.Ads.IsInitialized);
    }

    [Fact]
    public void However_often_it_is_started_one_poll_announces_both_placements()
    {
        using var game = new GameDriver();
        Start(game);
        Start(game);
        game.World.Ads.HasVideos = false;
        // Both starts add the same listener, so a doubled listener or a second poll would show as
        // extra entries.
        game.Advance(5.5f);

        Assert.Equal([("rewardedVideo", true), ("carkExtraRoll", true), ("rewardedVideo", false), ("carkExtraRoll", false)], _announced);
    }

    [Fact]
    public void The_poll_ends_with_its_last_placement_and_starts_again_with_the_next()
    {
        using var game = new GameDriver();
        var ads = Start(game);
        ads.UntrackPlacementState(AdPlacements.RewardedVideo);
        ads.UntrackPlacementState(AdPlacements.ExtraSpin);
        // Cleared after the untracking, so a rewardedVideo entry from a poll still running would
        // stand out.
        _announced.Clear();

        game.Advance(6);
        ads.TrackPlacementState(AdPlacements.ExtraSpin);
        game.Advance(6);

        Assert.Equal([("carkExtraRoll", true), ("carkExtraRoll", true)], _announced);
    }

    [Fact]
    public void The_end_of_a_video_is_reported_and_its_placement_announced_again()
    {
        using var game = new GameDriver();
        RewardedAdResult? result = null;
        Start(game).ShowRewardedAd(AdPlacements.ExtraSpin).Then(ended => result = ended);

        // Turned off before the end, so the last announcement differs from the true made at the
        // start.
        game.World.Ads.HasVideos = false;
        game.World.Ads.End(RewardedAdResult.Skipped);

        Assert.Equal(RewardedAdResult.Skipped, result);
        Assert.Equal(("carkExtraRoll", false), _announced[^1]);
    }

    private IAdService Start(GameDriver game, AdConfig.AdProvider provider = AdConfig.AdProvider.VideoAds)
    {
        // Listening comes before InitProvider, so that announcements made during initialisation
        // are recorded too.
        game.Get<AdStatusChangedSignal>().AddListener(Record);
        AdConfig.InitProvider(game.Get<InjectionBinder>(), provider);
        var ads = game.Get<IAdService>();
        ads.InitProvider();
        return ads;
    }

    private void Record(string placement, bool ready) => _announced.Add((placement, ready));
}
