/*
 * Gives typed, read-only properties over a leaderboard row, each reading the wrapped ServerObject
 * when it is called.
 */
namespace Vemba.Client.Server.Leaderboard;

/// <summary>Reads one row of the leaderboard.</summary>
public sealed class LeaderboardItemHelper(ServerObject data) : IBasicProfileInfo
{
    private const string USER_ID = "userId";
    /// <summary>
    /// Friend rows carry the same value under "name", so the two helpers' keys are not
    /// interchangeable.
    /// </summary>
    private const string SCREEN_NAME = "screenName";
    private const string GENDER = "gender";
    private const string PHOTO = "photo";
    private const string POINT = "point";

    /// <summary>
    /// The wrapped object itself, so changes to it show in the properties.
    /// </summary>
    public ServerObject Data => data;

    public string? Id => data.GetUtfString(USER_ID);
    public string? ScreenName => data.GetUtfString(SCREEN_NAME);
    public string? Gender => data.GetUtfString(GENDER);
    public string? Photo => data.GetUtfString(PHOTO);
    public int Points => data.GetInt(POINT);

    public override string ToString() =>
        $"LeaderboardItemHelper {{ Id:{Id}, ScreenName:{ScreenName}, Points:{Points}, Gender:{Gender}, Photo:{Photo} }}";
}
