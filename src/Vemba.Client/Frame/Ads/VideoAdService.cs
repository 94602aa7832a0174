using Vemba.Client.Frame.Routines;
using Vemba.Client.Frame.Startup;
using Vemba.Client.Platform;

namespace Vemba.Client.Frame.Ads;

/// <summary>Videos from the platform's ad network. The network never says when one has loaded, so it is polled.</summary>
public sealed class VideoAdService : IAdService
{
    private const float PollSeconds = 5;

    public required StartupSettings Settings { get; init; }
    public required IAdNetwork Network { get; init; }
    public required AdStatusChangedSignal AdStatusChanged { get; init; }
    public required IRoutineRunnerService RoutineRunnerService { get; init; }

    public void Init()
    {
        if (Settings.VideoAds.AndroidGameId is "" || Network.IsInitialized)
            return;

        Network.Initialize(Settings.VideoAds.AndroidGameId, Settings.VideoAds.TestMode);
        RoutineRunnerService.StartRoutine(TrackPlacements());
    }

    public bool IsAvailable(string placementId)
    {
        var ready = Network.IsReady(placementId);
        AdStatusChanged.Dispatch(placementId, ready);
        return ready;
    }

    public Promise<RewardedAdResult> ShowRewardedAd(string placementId)
    {
        var promise = new Promise<RewardedAdResult>();
        Network.Show(placementId, result =>
        {
            promise.Resolve(result);
            IsAvailable(placementId);
        });
        return promise;
    }

    private IEnumerable<Wait> TrackPlacements()
    {
        while (true)
        {
            IsAvailable(AdPlacements.RewardedVideo);
            IsAvailable(AdPlacements.ExtraSpin);
            yield return Wait.Seconds(PollSeconds);
        }
    }
}
