namespace Vemba.Client.Platform;

/// <summary>The network that serves rewarded videos.</summary>
public interface IAdNetwork
{
    bool IsInitialized { get; }

    void Initialize(string gameId, bool testMode);

    bool IsReady(string placementId);

    /// <param name="ended">Called once, on the main thread.</param>
    void Show(string placementId, Action<RewardedAdResult> ended);
}

/// <summary>How a video ended; only a finished one is rewarded.</summary>
public enum RewardedAdResult
{
    Failed,
    Skipped,
    Finished,
}

/// <summary>Where there is no ad network: no video is ever ready.</summary>
public sealed class UnavailableAdNetwork : IAdNetwork
{
    public bool IsInitialized { get; private set; }

    public void Initialize(string gameId, bool testMode) => IsInitialized = true;

    public bool IsReady(string placementId) => false;

    public void Show(string placementId, Action<RewardedAdResult> ended) => ended(RewardedAdResult.Failed);
}
