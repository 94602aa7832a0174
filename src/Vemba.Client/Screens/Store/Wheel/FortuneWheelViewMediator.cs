/*
 * Asks for the state, then rolls: OnState requests the roll, OnRoll hands its slot to the wheel,
 * and the player does the spinning. The first touch uses up the spin, the end of the turn fills
 * the prize panel, and collecting leads through the chip flight to OfferExtraRoll. A finished
 * video rolls again and re-enters at OnRoll. Failures and refusals end in CloseWheel.
 */
using Vemba.Client.Frame.Ads;
using Vemba.Client.Frame.Analytics;
using Vemba.Client.Frame.Audio;
using Vemba.Client.Frame.Utilities;
using Vemba.Client.Platform;

namespace Vemba.Client.Screens.Store.Wheel;

/// <summary>Takes the wheel through one spin, and through a second one that a video has paid for.</summary>
public sealed class FortuneWheelViewMediator : ScreenMediator<FortuneWheelView>
{
    private const string PlacementId = AdPlacements.ExtraSpin;

    /// <summary>
    /// Set when the wheel is grabbed, not when it stops, so that OnRemove still claims the prize if
    /// the screen closes in mid-spin.
    /// </summary>
    private bool _hasPrizeToCollect;
    /// <summary>
    /// Starts as true so that no extra spin can be offered before OnState has the service's answer.
    /// </summary>
    private bool _extraRollUsed = true;

    public required IFortuneWheelService FortuneWheelService { get; init; }
    public required IAdService AdService { get; init; }
    public required IAnalyticsService AnalyticsService { get; init; }

    protected override void OnRegister()
    {
        View.InitAnimations();
        View.CloseButton.Clicked += CloseWheel;
        View.CollectButton.Clicked += OnCollectClicked;
        View.NoButton.Clicked += CloseWheel;
        OnClick(View.YesButton, OnExtraRollAccepted);
        View.Wheel.OnInteracted += OnInteracted;
        View.Wheel.OnTurnStarted += () => PlayAudio.Dispatch(Sounds.Instance.FortuneWheel);
        View.Wheel.OnTurnEnded += ShowPrize;

        SetWaiting(true);
        When(FortuneWheelService.Ask(), OnState);
    }

    protected override void OnRemove() => Collect();

    private void OnState(FortuneWheelState state)
    {
        _extraRollUsed = state.ExtraRollUsed;
        if (FortuneWheelService.IsAvailable)
            When(FortuneWheelService.Roll(), OnRoll);
        else
            CloseWheel();
    }

    private void OnRoll(FortuneWheelRoll roll)
    {
        SetWaiting(false);
        // The wheel has 14 stops, so 0 to 13 are accepted; another index would throw when the
        // wheel looks up its rotation. Setting Index is also what lets the player grab the wheel.
        if (roll.Index >= 0 && roll.Index < FortuneWheelWheelView.RotationByIndex.Count)
            View.Wheel.Index = roll.Index;
        else
            CloseWheel();
    }

    private void OnInteracted()
    {
        _hasPrizeToCollect = true;
        View.HideArrow();
        FortuneWheelService.Use();
    }

    private void ShowPrize()
    {
        View.DailyBonusText.Text = CasualNumberHelper.ToPlain(FortuneWheelService.DailyReward);
        View.WheelBonusText.Text = CasualNumberHelper.ToPlain(FortuneWheelService.Reward);
        View.TotalBonusText.Text = CasualNumberHelper.ToPlain(FortuneWheelService.TotalReward);
        View.ShowRewardContainer();
    }

    private void OnCollectClicked()
    {
        // A second click while the chips fly finds nothing to collect and stops here, so neither
        // the flight nor the offer is repeated.
        if (!Collect())
            return;

        View.GiveReward(OfferExtraRoll);
        PlayAudio.Dispatch(Sounds.Instance.Reward);
    }

    /// <summary>False when there was nothing to collect.</summary>
    private bool Collect()
    {
        if (!_hasPrizeToCollect)
            return false;

        _hasPrizeToCollect = false;
        FortuneWheelService.Collect();
        return true;
    }

    private void OfferExtraRoll()
    {
        if (_extraRollUsed || !AdService.IsAvailable(PlacementId))
            CloseWheel();
        else
            View.ShowExtraRoll();
    }

    private void OnExtraRollAccepted()
    {
        if (_extraRollUsed)
            return;

        // Set before the video starts, so that a second press of Yes does nothing and the prize of
        // the extra spin leads to CloseWheel instead of another offer.
        _extraRollUsed = true;
        FortuneWheelService.ExtraRollUsed();
        // The answer is not passed to OnState, which would roll at once; the extra roll has to
        // wait for the video.
        FortuneWheelService.Ask(force: true);
        When(AdService.ShowRewardedAd(PlacementId), OnVideoEnded);
    }

    private void OnVideoEnded(RewardedAdResult result)
    {
        if (result != RewardedAdResult.Finished)
        {
            AnalyticsService.Router.LogCustom("FortuneWheelVideoFailed");
            CloseWheel();
            return;
        }

        View.HideExtraRoll();
        View.HideRewardContainer();
        SetWaiting(true);
        When(FortuneWheelService.Roll(force: true), OnRoll);
        AnalyticsService.Router.LogCustom("FortuneWheelVideo");
    }

    private void CloseWheel()
    {
        // OnState and OnRoll can arrive here, and OnState does so with the wait still up, so it is
        // lifted before the fade.
        SetWaiting(false);
        PlayClick();
        View.CloseAnimation(Close);
    }

    private void SetWaiting(bool isWaiting) => ViewManagerService.Wait(isWaiting, wayOut: View.CloseButton);
}
