/*
 * Caches the last leaderboard until the connection is lost; RequestLeaderboard only sends, and
 * ParseLeaderboardCommand later delivers the rows to SetLeaderboard.
 */
namespace Vemba.Client.Server.Leaderboard;

/// <inheritdoc cref="ILeaderboardService"/>
public sealed class LeaderboardService : ILeaderboardService, IInjected
{
    private LeaderboardItemHelper[] _leaderboard = [];

    public required ISmartFoxService SmartFoxService { get; init; }
    public required SmartFoxLeaderboardUpdatedSignal SmartFoxLeaderboardUpdated { get; init; }
    public required SmartFoxConnectionLostSignal SmartFoxConnectionLost { get; init; }

    public void OnInjected() => SmartFoxConnectionLost.AddListener((_, _) => _leaderboard = []);

    public void RequestLeaderboard() => SmartFoxService.SendExtension(SmartFoxExtensionCommands.TopPlayers);

    public LeaderboardItemHelper[] GetLeaderboard() => [.. _leaderboard];

    public void SetLeaderboard(LeaderboardItemHelper[] items)
    {
        // Stored before the signal, so listeners that call GetLeaderboard get the new rows. They
        // receive a copy of the array, and changing it leaves the cache alone.
        _leaderboard = [.. items];
        SmartFoxLeaderboardUpdated.Dispatch(GetLeaderboard());
    }
}
