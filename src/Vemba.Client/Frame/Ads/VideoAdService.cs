/*
 * Starts the ad network, shows its videos and announces which placements are ready. Init starts
 * the network and tracks both placements of the game. A single routine polls the tracked
 * placements; it starts with the first one and stops when the last is removed.
 */
using Vemba.Client.Frame.Routines;
using Vemba.Client.Frame.Startup;
using Vemba.Client.Platform;

namespace Vemba.Client.Frame.Ads;

/// <summary>Videos from the platform's ad network. The network never says when one has loaded, so it is polled.</summary>
public sealed class VideoAdService : IAdService
{
    private const float PollSeconds = 5;

    private readonly List<string> _tracking = [];
    /// <summary>
    /// Not null exactly while the poll runs.
    /// </summary>
    private Routine? _routine;

    public required StartupSettings Settings { get; init; }
    public required IAdNetwork Network { get; init; }
    public required AdStatusChangedSignal AdStatusChanged { get; init; }
    public required IRoutineRunnerService RoutineRunnerService { get; init; }

    public void Init(bool force)
    {
        if (Settings.VideoAds.AndroidGameId is "" || Network.IsInitialized)
            return;

        Network.Initialize(Settings.VideoAds.AndroidGameId, Settings.VideoAds.TestMode);
        TrackPlacementState(AdPlacements.RewardedVideo);
        TrackPlacementState(AdPlacements.ExtraSpin);
    }

    /// <summary>
    /// Asking also dispatches the signal, so a listener that calls this for the same placement sets
    /// off another dispatch.
    /// </summary>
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
            // Announces the placement's state right after the video, rather than up to five
            // seconds later at the next poll.
            IsAvailable(placementId);
        });
        return promise;
    }

    public void TrackPlacementState(string placementId)
    {
        if (_tracking.Contains(placementId))
            return;

        _tracking.Add(placementId);
        _routine ??= RoutineRunnerService.StartRoutine(Poll());
        IsAvailable(placementId);
    }

    public void UntrackPlacementState(string placementId)
    {
        _tracking.Remove(placementId);
        if (_tracking.Count > 0)
            return;

        RoutineRunnerService.StopRoutine(_routine);
        _routine = null;
    }

    private IEnumerable<Wait> Poll()
    {
        while (true)
        {
            // Waits first, because TrackPlacementState has just announced the placement itself.
            yield return Wait.Seconds(PollSeconds);
            // Goes by index because a listener may track or untrack a placement during the
            // dispatch, which would make a foreach over the list throw.
            for (var i = 0; i < _tracking.Count; i++)
                IsAvailable(_tracking[i]);
        }
    }
}
