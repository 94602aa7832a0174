/*
 * Supplies the texts that tell players why a table request was refused or what happened at their
 * table. Each member builds a new Notice from a Turkish text and its English counterpart, and no
 * state is kept. Request handlers return a refusal as their result, with null for none, while
 * events such as a removal or a closing reach the user through Notify.
 */
using Vemba.LocalServer.Core;
using Vemba.LocalServer.Rooms;

namespace Vemba.LocalServer.Tables;

/// <summary>What players are told about tables and games.</summary>
internal static class TableNotices
{
    /// <summary>
    /// Join looks only in the user's own salon, so a table open in another one gives this too.
    /// </summary>
    public static Notice NoSuchTable => new("Bu masa artık açık değil.", "That table is no longer open.");

    public static Notice NotInSalon => new("Önce masanın salonuna girmelisiniz.", "Enter the table's salon first.");

    public static Notice AlreadyAtTable => new("Zaten bir masadasınız.", "You are already at a table.");

    public static Notice NotAtTable => new("Bir masada değilsiniz.", "You are not at a table.");

    /// <summary>
    /// A bot's seat counts as open, so this means a person holds the seat, or every seat when none
    /// was named.
    /// </summary>
    public static Notice SeatTaken => new("Bu koltuk boş değil.", "That seat is not free.");

    /// <summary>
    /// Also given to someone expelled from the table, even if it is otherwise open to all.
    /// </summary>
    public static Notice InvitationOnly => new("Bu masaya sadece davet ile girebilirsiniz.", "This table is by invitation only.");

    public static Notice InvitationExpired => new("Bu davet artık geçerli değil.", "That invitation is no longer valid.");

    public static Notice InvitedTableFull => new(
        "Davet edildiğiniz masada boş yer kalmadı.", "The table you were invited to has no free seat left.");

    public static Notice NoSpectatorPlace => new("Bu masada izleyici yeri yok.", "This table has no place for a spectator.");

    public static Notice TooFewChips => new("Puanınız bu masa için yeterli değil.", "You do not have enough chips for this table.");

    public static Notice Kicked => new("Masadan çıkarıldınız.", "You have been removed from the table.");

    /// <summary>
    /// Sent to the motion's owner after a single refusal or when the voting time runs out.
    /// </summary>
    public static Notice KickRejected => new("Oyuncular atma isteğinizi onaylamadı.", "The players did not agree to the removal.");

    public static Notice VoteUnderWay => new("Masada bir oylama zaten sürüyor.", "A vote is already under way at this table.");

    public static Notice Closed => new("Masa kapatıldı.", "The table has been closed.");

    public static Notice NoGame => new("Şu anda oynadığınız bir oyun yok.", "You are not in a game right now.");

    public static Notice IllegalMove => new("Bu hamleyi şu anda yapamazsınız.", "You cannot make that move now.");

    public static Notice NoBreakLeft => new("Şu anda mola alamazsınız.", "You cannot take a break now.");

    public static Notice NoScoresYet => new("Henüz tamamlanan bir el yok.", "No hand has been completed yet.");

    /// <summary>
    /// Takes the salon because the text quotes its range.
    /// </summary>
    public static Notice StakeOutOfRange(Salon salon) => new(
        $"Bu salonda masa puanı {salon.BetRange} VL arasında olmalıdır.", $"The stake in this salon must be {salon.BetRange} chips.");
}
