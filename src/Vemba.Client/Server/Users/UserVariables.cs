/*
 * Gives UserHelper and UserSettingsHelper the keys they look up in a user's variables, so a key
 * must stay as the server spells it.
 */
namespace Vemba.Client.Server.Users;

/// <summary>The names of the variables that the server sets on a user.</summary>
public static class UserVariables
{
    public const string ScreenName = "screenName";
    public const string Gender = "Gender";
    public const string Photo = "userPhoto";
    public const string Points = "point";
    public const string Gems = "gem";
    public const string GiftPoints = "giftPoint";
    public const string IsVIP = "isVip";
    /// <summary>
    /// Read as a MuteType number, not as a yes or no.
    /// </summary>
    public const string SilenceLevel = "isSilent";
    public const string PlayedGames = "playedGames";
    public const string RoomName = "roomName";
    /// <summary>
    /// An array of user names, matched against ServerUser.Name.
    /// </summary>
    public const string BlockedUsers = "bl";
    public const string Details = "details";
    public const string Settings = "settings";
    public const string Platform = "platform";
}
