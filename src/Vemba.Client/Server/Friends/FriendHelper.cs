/*
 * Gives typed access to a friend row without copying it: each property reads the wrapped
 * ServerObject when it is called, and setting IsSendVL writes back into that object.
 */
namespace Vemba.Client.Server.Friends;

/// <summary>Reads one row of the friend list.</summary>
public sealed class FriendHelper(ServerObject data) : IBasicProfileInfo
{
    private const string USER_ID = "userId";
    private const string FACEBOOK_ID = "facebookId";
    private const string NAME = "name";
    private const string GENDER = "gender";
    private const string PHOTO = "photo";
    private const string POINT = "point";
    private const string TIME = "time";
    private const string LAST_LOGIN = "lastLogin";
    private const string IS_SEND_VL = "isSendVL";

    /// <summary>
    /// The same object that the properties read, so a change made through it shows in them.
    /// FriendsService copies only its array, so holders of different copies still share these rows.
    /// </summary>
    public ServerObject Data => data;

    public string? Id => data.GetUtfString(USER_ID);
    /// <summary>
    /// Only friend rows have this; IBasicProfileInfo does not ask for it.
    /// </summary>
    public string? FacebookId => data.GetUtfString(FACEBOOK_ID);
    public string? ScreenName => data.GetUtfString(NAME);
    public string? Gender => data.GetUtfString(GENDER);
    public string? Photo => data.GetUtfString(PHOTO);
    public int Points => data.GetInt(POINT);
    public int Time => data.GetInt(TIME);
    public string? LastLogin => data.GetUtfString(LAST_LOGIN);

    /// <summary>Chips have already been sent to this friend.</summary>
    public bool IsSendVL { get => data.GetBool(IS_SEND_VL); set => data.PutBool(IS_SEND_VL, value); }

    public override string ToString() =>
        $"FriendHelper {{ Id:{Id}, ScreenName:{ScreenName}, Points:{Points}, Gender:{Gender}, Photo:{Photo} }}";
}
