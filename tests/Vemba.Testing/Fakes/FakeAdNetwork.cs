/*
 * Keeps the callback given to Show until the test passes a result to End, so a video lasts as long
 * as the test needs.
 */
using Vemba.Client.Platform;

namespace Vemba.Testing.Fakes;

/// <summary>An ad network whose videos run until the test ends them.</summary>
public sealed class FakeAdNetwork : IAdNetwork
{
    private Action<RewardedAdResult>? _ended;

    public bool IsInitialized { get; private set; }
    public bool HasVideos { get; set; } = true;

    /// <summary>The placement whose video is running.</summary>
    public string? Showing { get; private set; }

    public void Initialize(string gameId, bool testMode) => IsInitialized = true;

    public bool IsReady(string placementId) => IsInitialized && HasVideos;

    public void Show(string placementId, Action<RewardedAdResult> ended)
    {
        Showing = placementId;
        _ended = ended;
    }

    public void End(RewardedAdResult result)
    {
        var ended = _ended ?? throw new InvalidOperationException("No video is running.");
        // Cleared before the callback runs, so that a callback which shows the next video does not
        // have it wiped afterwards.
        Showing = null;
        _ended = null;
        ended(result);
    }
}
