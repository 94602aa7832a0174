using Vemba.Client.Platform;

namespace Vemba.Client.Frame.Ads;

/// <summary>Stands for every provider that the client has no network for: no video is ever ready.</summary>
public sealed class NoneAdsService : IAdService
{
    public void Init(bool force)
    {
    }

    public bool IsAvailable(string placementId) => false;

    public Promise<RewardedAdResult> ShowRewardedAd(string placementId) => new();

    public void TrackPlacementState(string placementId)
    {
    }

    public void UntrackPlacementState(string placementId)
    {
    }
}
