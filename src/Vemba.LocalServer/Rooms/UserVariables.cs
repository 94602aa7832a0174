/*
 * Turns a variable's name into its current value, worked out on each read from the user's account,
 * rooms and platform. Nothing is cached here, so Read shows the account as it stands at the call.
 * Code that alters an account names the variables affected, as SignUpRequests does through
 * World.AccountChanged.
 */
using Vemba.LocalServer.Core;
using Vemba.Net;

namespace Vemba.LocalServer.Rooms;

/// <summary>The variables by which clients know a user, all derived from the account and from where the user is.</summary>
internal static class UserVariables
{
    public const string ScreenName = "screenName";
    public const string Gender = "Gender";
    public const string Photo = "userPhoto";
    public const string Chips = "point";
    public const string Gems = "gem";
    public const string GiftPoints = "giftPoint";
    public const string IsVip = "isVip";
    public const string Silence = "isSilent";
    public const string PlayedGames = "playedGames";
    public const string RoomName = "roomName";
    public const string Blocked = "bl";
    public const string Details = "details";
    public const string Settings = "settings";
    public const string Platform = "platform";

    /// <summary>
    /// Keep in step with the switch in Read: a name listed here without an arm there makes Read
    /// throw.
    /// </summary>
    public static IReadOnlyList<string> Names { get; } =
        [ScreenName, Gender, Photo, Chips, Gems, GiftPoints, IsVip, Silence, PlayedGames, RoomName, Blocked, Details, Settings, Platform];

    /// <summary>
    /// The time matters only to IsVip. RoomName takes the last of the user's rooms, or "" when
    /// there is none, and Silence goes out as the enum's number.
    /// </summary>
    public static ServerVariable Read(User user, string name, DateTimeOffset now) => new(name, name switch
    {
        ScreenName => user.Account.ScreenName,
        Gender => user.Account.Gender,
        Photo => user.Account.Photo,
        Chips => user.Account.Chips,
        Gems => user.Account.Gems,
        GiftPoints => user.Account.GiftPoints,
        IsVip => user.Account.IsMember(now),
        Silence => (int)user.Account.Silence,
        PlayedGames => user.Account.Record.Played,
        RoomName => user.Rooms.LastOrDefault()?.Name ?? "",
        Blocked => user.Account.Blocked.ToServerArray(blocked => blocked),
        Details => new ServerObject
        {
            { "gift", new ServerObject { { "p", user.Account.PermanentGift }, { "t", user.Account.TemporaryGift } } },
        },
        Settings => user.Account.Settings.ToObject(),
        Platform => user.Platform,
        _ => throw new ArgumentOutOfRangeException(nameof(name), name, "Not a user variable."),
    });
}
