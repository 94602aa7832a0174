/*
 * Connects the leaderboard service to the command system: one command makes it send the request,
 * and the other turns each object in the $TP reply into a LeaderboardItemHelper, skipping other
 * entries, and passes them on in order.
 */
namespace Vemba.Client.Server.Leaderboard;

/// <summary>Asks for the leaderboard after a login.</summary>
public sealed class RequestLeaderboardCommand : Command
{
    public required ILeaderboardService LeaderboardService { get; init; }

    protected override void Execute() => LeaderboardService.RequestLeaderboard();
}

/// <summary>Hands the leaderboard to its service.</summary>
public sealed class ParseLeaderboardCommand() : ExtensionResponseCommand(SmartFoxExtensionCommands.TopPlayers)
{
    public required ILeaderboardService LeaderboardService { get; init; }

    protected override void Handle(ServerObject data) =>
        LeaderboardService.SetLeaderboard([.. data.Rows().Select(entry => new LeaderboardItemHelper(entry.Row))]);
}
