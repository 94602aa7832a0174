/*
 * Holds the wire names by which the client and the server's extension tell their messages apart. A
 * service passes one of them to SendExtension with its parameters, and the reply comes back under
 * the same name, where AdminService, UserProfileService and the response commands pick it out by
 * comparing the whole string. The values must therefore match the server's exactly and stay
 * distinct. Being constants, they can serve as switch labels and base constructor arguments, but
 * they are also compiled into each assembly that uses them, so a changed value needs those
 * rebuilt.
 */
namespace Vemba.Client.Server.Extension;

/// <summary>The names of the game's own requests and responses. The card game, the wheel and the videos keep theirs.</summary>
public static class SmartFoxExtensionCommands
{
    /// <summary>A parameter key, not a command.</summary>
    public const string Message = "message";

    // Requests, and the replies that bear their names.
    public const string GamePauseOrPlay = "$GP";
    public const string StartGame = "$SG";
    public const string GroupList = "$GL";
    public const string CreateGameRoom = "$CGR";
    public const string JoinRoom = "$JR";
    public const string PlayNow = "$PN";
    public const string SpectatorToPlayer = "$STP";
    /// <summary>
    /// Kicks go by three names that begin alike: $KUFG, $KU and $KUFS. ProfileAdminService.Kick
    /// sends the last.
    /// </summary>
    public const string KickUserFromGame = "$KUFG";
    public const string SetUserSettings = "$SUS";
    /// <summary>
    /// The request names the user under "userName", while UserProfileService matches the reply by
    /// the "userId" inside it.
    /// </summary>
    public const string GetUserInfo = "$GUI";
    public const string KickUser = "$KU";
    public const string SendEmail = "$S";
    public const string UserSilence = "$US";
    public const string SendVibration = "$V";
    public const string FacebookFriendsStatus = "$FFS";
    public const string TopPlayers = "$TP";
    /// <summary>
    /// Asking, ending, accepting and turning down all travel under this name; the "status" and
    /// "type" parameters tell them apart.
    /// </summary>
    public const string FriendRequest = "$FR";
    public const string BlockUser = "$BU";
    public const string SendVL = "$SVL";
    public const string MobileBuyProduct = "$MBP";
    public const string ConnectionTest = "$CT";
    public const string ClearGroupChat = "$CGC";
    public const string SetUserPoint = "$SUP";
    public const string KickUserFromSystem = "$KUFS";
    public const string BanUserFromSystem = "$BUFS";
    public const string EnableGroupChat = "$EGC";
    public const string VipStatus = "$VS";
    public const string KickAllUsers = "$KAU";
    /// <summary>
    /// The value is not formed from the constant's initials, so it cannot be worked out from the
    /// name.
    /// </summary>
    public const string StartWithBots = "$SWR";
    public const string RoomDeleteRequest = "$RDR";
    public const string OnApplicationPause = "$OAP";
    public const string Captcha = "$CAPTCHA";
    public const string Guest2User = "$G2U";
    public const string ForgetPassword = "$FP";
    public const string MobileProductList = "$MPL";
    public const string SendGiftUserToUser = "$SGUTU";
    public const string WhoLook = "$WLMP";
    public const string GetMessage = "$GM";
    public const string DeviceToken = "$DT";
    public const string RequestPromotion = "$RP";
    public const string GetTopMessages = "$GTM";
    public const string VerifyTopMessages = "$VTM";
    /// <summary>
    /// One letter shorter than $SGUTU above, so the two are easily swapped.
    /// </summary>
    public const string SendGiftToUser = "$SGTU";
    /// <summary>
    /// The values of the five Admin constants do not follow their names either: the bulk unban, for
    /// example, is $RBU.
    /// </summary>
    public const string AdminGetUserDetails = "$GUCS";
    public const string AdminUpdatePrivilegeLevel = "$GOP";
    public const string AdminBulkUnban = "$RBU";
    public const string AdminListUsersWithSameIP = "$SIU";
    public const string AdminListUsersWithSameName = "$LSU";

    // Notices that the server sends by itself.
    public const string StartGameTimer = "$SGT";
    public const string GameFinished = "$GF";
    /// <summary>
    /// Begins with the whole of SetUserPoint's $SUP, so matching by prefix would confuse the two.
    /// </summary>
    public const string SetUserPrivilegeLevel = "$SUPL";
    public const string SystemMessage = "$SM";
    public const string DailyBonus = "$DB";
    public const string RoomSubscribeFailed = "$RSF";
    public const string UserVariableUpdate = "$UVU";
    public const string LevelChanged = "$LC";
    public const string WatchVideoCompleted = "$WVC";
    public const string FirebaseTopic = "$FBT";

    // Names of the protocol that this client neither sends nor reads.
    public const string RoomList = "$RL";
    public const string BuyProduct = "$BP";
    public const string GameBonus = "$GB";
    public const string OflineBanUserCheck = "$OBC";
    public const string SendBreakCanakMsg = "$SCG";
    public const string RoomToRemove = "$RTR";
    public const string PostTopMessages = "$PTM";
    public const string ShowTopMessages = "$STM";
    public const string UserFlashBan = "$UFB";
    public const string UpdateUserScore = "$UUS";
}
