/*
 * Runs a loop of request, offer, video and claim. Request raises the wait and asks the service,
 * OnOffer fills the view and lowers the wait, Watch shows the ad, and OnVideoEnded either claims
 * the reward or schedules another request. After a claim the next round starts from
 * WatchVieoCompleted. The watch buttons depend on _canClick, _offer and _adStatus together, so a
 * change to one of them has to be followed by ButtonControl.
 */
using Vemba.Client.Control.Signals;
using Vemba.Client.Frame.Ads;
using Vemba.Client.Frame.Analytics;
using Vemba.Client.Frame.Audio;
using Vemba.Client.Frame.Utilities;
using Vemba.Client.Platform;

namespace Vemba.Client.Screens.Store.Videos;

/// <summary>Shows the server's offer, plays the videos and claims their rewards. After every video it asks for a new offer.</summary>
public sealed class RewardedVideoViewMediator : ScreenMediator<RewardedVideoView>
{
    private const float RetrySeconds = 0.5f;

    /// <summary>
    /// Holds an empty offer until the first answer, so that OnRegister can run ButtonControl
    /// without a null check.
    /// </summary>
    private RewardedVideoAskParameter _offer = new();
    private DelayedCall? _timer;
    private bool _adStatus;
    /// <summary>
    /// False from the press of a watch button until the next offer arrives, so that one offer is
    /// not played twice.
    /// </summary>
    private bool _canClick = true;

    public required IAdService AdService { get; init; }
    public required IRewardedVideoSmartFoxService RewardedVideoService { get; init; }
    public required IAnalyticsService AnalyticsService { get; init; }
    public required Clock Clock { get; init; }
    public required AdStatusChangedSignal AdStatusChanged { get; init; }
    public required WatchVieoCompletedSignal WatchVieoCompleted { get; init; }

    protected override void OnRegister()
    {
        Listen(AdStatusChanged, OnAdStatusChanged);
        Listen(WatchVieoCompleted, Request);
        OnClick(View.CloseButton, () =>
        {
            ViewManagerService.Wait(false, wayOut: View.CloseButton);
            View.CloseAnimation(Close);
        });
        OnClick(View.VLWatchButton, () => Watch(IRewardedVideoSmartFoxService.ChipReward));
        OnClick(View.GemWatchButton, () => Watch(IRewardedVideoSmartFoxService.GemReward));

        // Shown at once, under the wait, so that its close button can be seen and pressed if no offer comes.
        View.Alpha = 0;
        // Animate fades in only from an alpha of exactly 0, so the alpha has to be set first.
        View.Animate();
        ButtonControl();
        Request();
    }

    // Nobody else would hear the answer that ends the wait.
    protected override void OnRemove() => ViewManagerService.HideWait();

    private void Request()
    {
        ViewManagerService.Wait(true, wayOut: View.CloseButton);
        When(RewardedVideoService.Ask(force: true), OnOffer);
    }

    private void OnOffer(RewardedVideoAskParameter offer)
    {
        ViewManagerService.Wait(false, wayOut: View.CloseButton);
        _offer = offer;
        _canClick = true;
        View.VLRewardText.Text = CasualNumberHelper.ToPlain(offer.Reward);
        View.GemRewardText.Text = CasualNumberHelper.ToPlain(offer.GemReward);
        View.GemLeftText.Text = _("{0} Reklam İzle", offer.LeftWatch);
        // Switched before OnUpdated runs ButtonControl, because AllowWatching enables only buttons
        // that are shown.
        View.GemButtonContainer.Active = offer.GemTime == 0;
        View.GemAgainText.Active = offer.GemTime != 0;
        OnUpdated();
        View.Animate();
        OnAdStatusChanged(AdPlacements.RewardedVideo, AdService.IsAvailable(AdPlacements.RewardedVideo));
    }

    private void OnAdStatusChanged(string placementId, bool status)
    {
        if (placementId is not ("" or AdPlacements.RewardedVideo))
            return;

        _adStatus = status;
        ButtonControl();
    }

    private void ButtonControl() => View.AllowWatching(_canClick && _offer.CanWatch && _adStatus);

    /// <summary>Runs once a second while either countdown does.</summary>
    private void OnUpdated()
    {
        var (gemSeconds, adSeconds) = (Countdown.SecondsUntil(_offer.GemTime, Clock), Countdown.SecondsUntil(_offer.WatchTime, Clock));
        View.GemAgainText.Text =
            _("<size=\"50\">{0}</size>\n\nSüre bittiğinde tekrar izleyerek elmas kazanabilirsin.", Countdown.Text(gemSeconds));
        View.AdAgainText.Text = _(
            "<size=\"80\">{0}</size>\n\nSüre bittiğinde tekrar reklam izleyerek kazanmaya devam edebilirsiniz.",
            Countdown.Text(adSeconds));
        View.AdAgainText.Active = adSeconds > 0;
        View.VLWatchButton.Active = View.GemWatchButton.Active = adSeconds == 0;
        ButtonControl();

        // The timer runs until both countdowns are at 0. With 90 seconds left for gems and 30 for
        // ads, the watch buttons return after 30 seconds and the ticks go on for another 60. The
        // IsRunning check keeps a new offer from starting a second timer beside the first.
        if (gemSeconds == 0 && adSeconds == 0)
            _timer?.Kill();
        else if (_timer is not { IsRunning: true })
            _timer = View.Every(1, OnUpdated);
    }

    private void Watch(string type)
    {
        _canClick = false;
        // Comes back through OnAdStatusChanged, which disables both watch buttons; the lobby's
        // button listens to the same signal and rests too.
        AdStatusChanged.Dispatch(AdPlacements.RewardedVideo, false);
        When(AdService.ShowRewardedAd(AdPlacements.RewardedVideo), result => OnVideoEnded(type, result));
    }

    private void OnVideoEnded(string type, RewardedAdResult result)
    {
        if (result != RewardedAdResult.Finished)
        {
            // _canClick is still false during the delay, so the buttons stay disabled until the
            // new offer is in.
            View.After(RetrySeconds, Request);
            AnalyticsService.Router.LogCustom("RewardedVideoFailed");
            return;
        }

        ViewManagerService.Wait(true, wayOut: View.CloseButton);
        PlayAudio.Dispatch(Sounds.Instance.Reward);
        RewardedVideoService.Collect(type);
        // _offer is still the one from before this video, so LeftWatch counts the video just seen.
        // With a GemReward of 5, no gems fly at 3 left and five fly at 1; chips ignore the number.
        View.GiveReward(type, gemsWon: _offer.LeftWatch <= 1 ? _offer.GemReward : 0);
        AnalyticsService.Router.LogCustom("RewardedVideo");
    }
}
