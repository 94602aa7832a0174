namespace Vemba.Client.Server.Profiles;

/// <summary>A player's profile as the server sent it. A missing key gives null, 0 or false.</summary>
public sealed class UserProfileVO(ServerObject data)
{
    private const int BlockedByMe = 1;
    private const int BlockedByThem = 2;
    private const int BlockedByBoth = 3;

    /// <summary>The user name.</summary>
    public string? UserId { get; } = data.GetUtfString("userId");

    public string? ScreenName { get; } = data.GetUtfString("screenName");
    public string? Country { get; } = data.GetUtfString("country");
    public int Point { get; } = data.GetInt("point");
    public int Gem { get; } = data.GetInt("gem");
    public bool IsVip { get; } = data.GetBool("isVip");
    public int PlayedGames { get; } = data.GetInt("playedGames");
    public int WonGames { get; } = data.GetInt("wonGames");
    public int HighestCanak { get; } = data.GetInt("highestCanak");
    public int CanakCount { get; } = data.GetInt("canakCount");
    public int FriendsCount { get; } = data.GetInt("friendsCount");
    public string? WhoLookCount { get; } = data.GetUtfString("wlc");

    public int Level { get; } = data.GetInt("level");
    public long CurruntLevelPoint { get; } = LevelPoint(data, "clp");
    public long MyLevelPoint { get; } = LevelPoint(data, "mlp");
    public long NextLevelPoint { get; } = LevelPoint(data, "nlp");

    public bool IsFriend { get; set; } = data.GetBool("isFriend");
    public int BlockType { get; set; } = data.GetInt("blockType");

    /// <summary>The own user has blocked this player.</summary>
    public bool IsBlocked => IsBlockedByMe(BlockType);

    /// <summary>This player has blocked the own user, and not the other way round.</summary>
    public bool IsBlockedMe => BlockType == BlockedByThem;

    public static bool IsBlockedByMe(int blockType) => blockType is BlockedByMe or BlockedByBoth;

    private static long LevelPoint(ServerObject profile, string key) => profile.GetObject("ld")?.GetLong(key) ?? 0;
}
