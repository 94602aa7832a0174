/*
 * Ties the lobby tile to the ad service: OnRegister asks once for the current status, the signal
 * keeps it current from then on, and Interactable holds the last answer so that OnEnabled can
 * resume the pulse without asking again.
 */
using Vemba.Client.Frame.Ads;

namespace Vemba.Client.Screens.Store.Videos;

/// <summary>Follows the latest word on any placement. The button rests while the lobby is hidden.</summary>
public sealed class RewardedVideoButtonViewMediator : ScreenMediator<RewardedVideoButtonView>
{
    public required IAdService AdService { get; init; }
    public required AdStatusChangedSignal AdStatusChanged { get; init; }

    protected override void OnRegister()
    {
        Listen(AdStatusChanged, (_, status) => OnAdStatusChanged(status));
        OnAdStatusChanged(AdService.IsAvailable(AdPlacements.RewardedVideo));
        OnClick(View.Button, () => ViewManagerService.Create<RewardedVideoView>());
    }

    protected override void OnEnabled() => View.Animate(View.Button.Interactable);

    protected override void OnDisabled() => View.Animate(false);

    private void OnAdStatusChanged(bool status)
    {
        View.LabelContainer.Active = View.Button.Interactable = status;
        // A status that comes while the view is hidden is only stored; OnEnabled starts the pulse
        // later.
        View.Animate(status && View.IsShown);
    }
}
