using Vemba.Client.Platform;

namespace Vemba.Client.Frame.Ads;

/// <summary>Rewarded videos. The service can be injected once the server's login reply has named the provider.</summary>
public interface IAdService
{
    void InitProvider() => Init(force: false);

    /// <summary>Starts the provider, unless it runs already: none can be started twice, whether forced or not.</summary>
    void Init(bool force);

    bool IsAvailable(string placementId);

    Promise<RewardedAdResult> ShowRewardedAd(string placementId);

    /// <summary>Has the placement's readiness announced now, and every few seconds from now on.</summary>
    void TrackPlacementState(string placementId);

    void UntrackPlacementState(string placementId);
}

/// <summary>A placement, and whether it has a video ready. It also comes when nothing has changed.</summary>
public sealed class AdStatusChangedSignal : Signal<string, bool>;

/// <summary>The places at which the game offers a video.</summary>
public static class AdPlacements
{
    public const string RewardedVideo = "rewardedVideo";
    public const string ExtraSpin = "carkExtraRoll";
}
