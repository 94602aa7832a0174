/*
 * Watches the sandbox's test video in a driven game, and checks that its card closes by itself and
 * the player's points rise.
 */
using Vemba.Client.Server.Users;
using Vemba.Desktop.Sandbox;

namespace Vemba.Desktop.Tests;

[Collection(nameof(SOManager))]
public sealed class SandboxAdTests
{
    [Fact]
    public void A_double_click_on_watch_plays_the_test_video_to_its_end_and_earns_the_reward()
    {
        using var world = new TestWorld { RealAds = new SandboxAdNetwork() };
        using var game = new GameDriver(world).LogIn();
        var chips = UserHelper.Points(game.Me);

        game.DoubleClick(game.OpenVideos().VLWatchButton);
        var card = game.WaitFor<TestVideoCard>();
        game.Advance(5);
        // Still up after 5, gone after 5 + 2 = 7: a video cut short fails too.
        Assert.False(card.IsDestroyed);
        game.Advance(2);

        Assert.True(card.IsDestroyed);
        Assert.True(UserHelper.Points(game.Me) > chips);
    }
}
