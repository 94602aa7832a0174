namespace Vemba.Client.Server.Friends;

/// <summary>Reads one row of the friend list.</summary>
public sealed class FriendHelper(ServerObject data) : IBasicProfileInfo
{
    private const string IS_SEND_VL = "isSendVL";

    public ServerObject Data => data;

    public string? Id => data.GetUtfString("userId");
    public string? FacebookId => data.GetUtfString("facebookId");
    public string? ScreenName => data.GetUtfString("name");
    public string? Gender => data.GetUtfString("gender");
    public string? Photo => data.GetUtfString("photo");
    public int Points => data.GetInt("point");
    public int Time => data.GetInt("time");
    public string? LastLogin => data.GetUtfString("lastLogin");

    /// <summary>Chips have already been sent to this friend.</summary>
    public bool IsSendVL { get => data.GetBool(IS_SEND_VL); set => data.PutBool(IS_SEND_VL, value); }

    public override string ToString() =>
        $"FriendHelper {{ Id:{Id}, ScreenName:{ScreenName}, Points:{Points}, Gender:{Gender}, Photo:{Photo} }}";
}
