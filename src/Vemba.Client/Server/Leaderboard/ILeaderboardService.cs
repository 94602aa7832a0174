namespace Vemba.Client.Server.Leaderboard;

/// <summary>The leaderboard's rows, in the server's order. They last as long as the connection.</summary>
public interface ILeaderboardService
{
    void RequestLeaderboard();

    /// <summary>A copy of the rows.</summary>
    LeaderboardItemHelper[] GetLeaderboard();

    void SetLeaderboard(LeaderboardItemHelper[] items);
}

/// <summary>A new leaderboard has arrived.</summary>
public sealed class SmartFoxLeaderboardUpdatedSignal : Signal<LeaderboardItemHelper[]>;
