using Vemba.Client.Platform;

namespace Vemba.Client.Frame.Ads;

/// <summary>Rewarded videos. The service can be injected once the server's login reply has named the provider.</summary>
public interface IAdService
{
    /// <summary>Starts the provider, unless it runs already.</summary>
    void Init();

    bool IsAvailable(string placementId);

    Promise<RewardedAdResult> ShowRewardedAd(string placementId);
}

/// <summary>A placement, and whether it has a video ready. It also comes when nothing has changed.</summary>
public sealed class AdStatusChangedSignal : Signal<string, bool>;

/// <summary>The places at which the game offers a video.</summary>
public static class AdPlacements
{
    public const string RewardedVideo = "rewardedVideo";
    public const string ExtraSpin = "carkExtraRoll";
}
