/*
 * Drives a logged-in game through the screen that pays gems and chips for watched videos, with a
 * simulated server and ad player behind it. xUnit builds the class anew for each test case, so
 * each has its own GameDriver and disposes of it at the end. Most tests open the screen, let Watch
 * press a button and end the video, and then read balances, button states or the requests sent. A
 * test that must control the offer holds $VVB before it opens the screen, because the screen asks
 * as it opens.
 */
using Vemba.Client.Frame.Alerts;
using Vemba.Client.Frame.ViewManagement;
using Vemba.Client.Platform;
using Vemba.Client.Screens.Store;
using Vemba.Client.Screens.Store.Videos;
using Vemba.Client.Server.Users;
using Vemba.Engine.Widgets;
using Vemba.Testing.Flows;

namespace Vemba.Client.Tests.Screens.Store;

public sealed class VideoTests : IDisposable
{
    private readonly GameDriver _game = new GameDriver().LogIn();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Videos_pay_and_cool_down()
    {
        var view = _game.OpenVideos();
        var chips = UserHelper.Points(_game.Me);

        // Gems are paid on the third view: nothing flies for the first two, five coins for the
        // third, and the balance then stands at 5.
        Assert.Equal([0, 0, 5], [Watch(view.GemWatchButton), Watch(view.GemWatchButton), Watch(view.GemWatchButton)]);
        Assert.Equal(5, UserHelper.Gems(_game.Me));
        Assert.False(view.GemWatchButton.IsShown);
        // The last digit is left open because Watch lets 1.5 seconds pass, so a four-hour wait
        // already reads 03:59:5x.
        Assert.Contains("03:59:5", view.GemAgainText.Text);

        Assert.Equal([15, 15], [Watch(view.VLWatchButton), Watch(view.VLWatchButton)]);
        Assert.Equal(chips + 2000, UserHelper.Points(_game.Me));
        Assert.False(view.VLWatchButton.IsShown);
        Assert.Contains("00:29:5", view.AdAgainText.Text);
    }

    [Fact]
    public void The_buttons_work_again_when_the_cool_down_ends()
    {
        _game.ChangeOwnAccount(account => account.Videos.NextVideo = _game.World.Time.GetUtcNow().AddSeconds(4));
        var view = _game.OpenVideos();
        Assert.True(view.AdAgainText.IsShown);

        _game.Advance(4);
        Assert.False(view.AdAgainText.IsShown);
        Assert.Equal(15, Watch(view.VLWatchButton));
    }

    [Fact]
    public void A_skipped_video_claims_nothing_and_frees_the_buttons()
    {
        var view = _game.OpenVideos();
        Assert.Equal(0, Watch(view.VLWatchButton, RewardedAdResult.Skipped));

        // A claim would appear under $VVB with a cmd other than "ask".
        Assert.All(_game.World.Wire.Requests("$VVB"), request => Assert.Equal("ask", request.GetUtfString("cmd")));
        Assert.True(view.VLWatchButton.Interactable && view.GemWatchButton.Interactable);
        Assert.False(_game.Get<IViewManagerService>().IsWaitShown());
    }

    [Fact]
    public void At_most_fifty_gems_fly()
    {
        _game.World.Wire.Hold("$VVB");
        var view = _game.OpenVideos();
        // The huge gb shows that the number of flying coins is capped at 50 and does not follow
        // the amount offered.
        var offer = new ServerObject { { "cw", true }, { "gb", int.MaxValue }, { "lw", 1 } };
        _game.Receive("$VVB", new() { { "cmd", "ask" }, { "data", offer } });
        Assert.Equal(50, Watch(view.GemWatchButton));
    }

    [Fact]
    public void An_offer_that_never_comes_leaves_the_close_button_in_sight_and_within_reach()
    {
        _game.World.Wire.Hold("$VVB");
        var view = _game.OpenVideos();
        Assert.Equal(1, view.Alpha);
        Assert.False(view.VLWatchButton.Interactable || view.GemWatchButton.Interactable);

        _game.Click(view.CloseButton);
        _game.WaitUntilGone<RewardedVideoView>(1);
        Assert.False(_game.Get<IViewManagerService>().IsWaitShown());
    }

    [Fact]
    public void Without_a_video_no_button_can_be_pressed()
    {
        var view = _game.OpenVideos();
        // Videos run out only after the screen has opened, so the buttons must notice the change
        // while they are in use.
        _game.World.Ads.HasVideos = false;
        _game.Advance(5);
        Button[] buttons = [view.VLWatchButton, view.GemWatchButton, _game.Lobby().RewardedVideoButton.Button];
        Assert.DoesNotContain(buttons, button => button.Interactable);
    }

    /// <summary>
    /// Hours neither wrap at 24 nor stop at two digits: 360,061 seconds are 100 hours, 1 minute and
    /// 1 second.
    /// </summary>
    [Theory]
    [InlineData(0, "00:00:00")]
    [InlineData(3599, "00:59:59")]
    [InlineData(100 * 3600 + 61, "100:01:01")]
    public void A_countdown_reads_as_hours_minutes_and_seconds(long seconds, string text) => Assert.Equal(text, Countdown.Text(seconds));

    /// <summary>Returns the number of coins that fly.</summary>
    private int Watch(Button button, RewardedAdResult result = RewardedAdResult.Finished)
    {
        _game.Click(button);
        Assert.False(button.Interactable);
        // The baseline is taken after the click and before the video ends, so that the difference
        // holds just the nodes the reward adds.
        var resting = _game.WaitFor<RewardedVideoView>().Subtree().Count();
        _game.World.Ads.End(result);
        var flying = _game.WaitFor<RewardedVideoView>().Subtree().Count() - resting;
        // Time moves on only after the count, and lets the flight finish before the caller reads
        // balances or clicks again.
        _game.Advance(1.5f);
        return flying;
    }
}
