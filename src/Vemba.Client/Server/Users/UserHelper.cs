namespace Vemba.Client.Server.Users;

/// <summary>Reads a user's variables. A missing user or variable gives null, 0 or false.</summary>
public static class UserHelper
{
    /// <summary>The gift id that stands for no gift.</summary>
    public const int NoGiftId = 1;

    public static string? ScreenName(ServerUser? user) => Read(user, UserVariables.ScreenName).AsUtfString();

    public static string? Gender(ServerUser? user) => Read(user, UserVariables.Gender).AsUtfString();

    public static string? Photo(ServerUser? user) => Read(user, UserVariables.Photo).AsUtfString();

    public static string? RoomName(ServerUser? user) => Read(user, UserVariables.RoomName).AsUtfString();

    public static string Platform(ServerUser? user) => Read(user, UserVariables.Platform).AsUtfString() ?? "";

    public static int Points(ServerUser? user) => Read(user, UserVariables.Points).AsInt();

    public static int Gems(ServerUser? user) => Read(user, UserVariables.Gems).AsInt();

    public static int GiftPoints(ServerUser? user) => Read(user, UserVariables.GiftPoints).AsInt();

    public static int PlayedGames(ServerUser? user) => Read(user, UserVariables.PlayedGames).AsInt();

    /// <summary>The number of a <see cref="MuteType"/>.</summary>
    public static int SilenceLevel(ServerUser? user) => Read(user, UserVariables.SilenceLevel).AsInt();

    public static bool IsVIP(ServerUser? user) => Read(user, UserVariables.IsVIP).AsBool();

    public static ServerObject? Details(ServerUser? user) => Read(user, UserVariables.Details).AsObject();

    public static int PermanantGiftId(ServerUser? user) => GiftId(user, "p");

    public static int TemporaryGiftId(ServerUser? user) => GiftId(user, "t");

    /// <summary>The number of the table the user is at; 0 elsewhere.</summary>
    public static int RoomNo(ServerUser? user) => GameRoomHelper.NumberIn(RoomName(user));

    public static bool IsChatRoomSilenced(ServerUser? user) => (MuteType)SilenceLevel(user) is MuteType.Room or MuteType.Everywhere;

    public static bool IsChatAllSilenced(ServerUser? user) => (MuteType)SilenceLevel(user) is MuteType.Everywhere;

    /// <summary>False for a user who hides from the lists.</summary>
    public static bool IsVisible(ServerUser user) => new UserSettingsHelper(user).Visible == 1;

    /// <summary>Whether the user has blocked the target.</summary>
    public static bool IsBlocked(ServerUser? user, ServerUser target) => IsBlocked(user, target.Name);

    /// <inheritdoc cref="IsBlocked(ServerUser, ServerUser)"/>
    public static bool IsBlocked(ServerUser? user, string id) =>
        Read(user, UserVariables.BlockedUsers).AsArray()?.Any(name => name.AsUtfString() == id) ?? false;

    private static ServerValue Read(ServerUser? user, string name) => user is null ? ServerValue.Null : user.Variables[name];

    private static int GiftId(ServerUser? user, string key) => Details(user)?.GetObject("gift")?[key] switch
    {
        { IsNull: true } => 0,
        { Int: { } id } => id,
        _ => NoGiftId,
    };
}
