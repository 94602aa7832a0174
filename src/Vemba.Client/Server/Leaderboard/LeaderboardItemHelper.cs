namespace Vemba.Client.Server.Leaderboard;

/// <summary>Reads one row of the leaderboard.</summary>
public sealed class LeaderboardItemHelper(ServerObject data) : IBasicProfileInfo
{
    public ServerObject Data => data;

    public string? Id => data.GetUtfString("userId");
    public string? ScreenName => data.GetUtfString("screenName");
    public string? Gender => data.GetUtfString("gender");
    public string? Photo => data.GetUtfString("photo");
    public int Points => data.GetInt("point");

    public override string ToString() =>
        $"LeaderboardItemHelper {{ Id:{Id}, ScreenName:{ScreenName}, Points:{Points}, Gender:{Gender}, Photo:{Photo} }}";
}
