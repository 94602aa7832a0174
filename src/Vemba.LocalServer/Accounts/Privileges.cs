namespace Vemba.LocalServer.Accounts;

/// <summary>The privilege ids and their rights: 0 and 1 are players, 3 is root, and 4 to 9 are operators of rising rank.</summary>
internal static class Privileges
{
    public const int Root = 3;

    private const int Player = 1;
    private const int LowestOperator = 4;
    private const int LowestAdministrator = 5;
    private const int LowestTreasurer = 8;
    private const int HighestOperator = 9;

    public static bool IsRoot(this Account account) => account.Privilege == Root;

    /// <summary>Staff may silence, kick and ban.</summary>
    public static bool IsStaff(this Account account) => account.Privilege is >= Root and <= HighestOperator;

    /// <summary>Administrators may also look players up, control a salon's chat and top chips up.</summary>
    public static bool IsAdministrator(this Account account) =>
        account.Privilege is Root or (>= LowestAdministrator and <= HighestOperator);

    /// <summary>The one right that root lacks.</summary>
    public static bool MayAddChips(this Account account) => account.Privilege is >= LowestTreasurer and <= HighestOperator;

    public static bool MayHide(this Account account, DateTimeOffset now) => account.IsRoot() || account.IsMember(now);

    /// <summary>Whether a member of staff may act on the other account. Nobody may act on root.</summary>
    public static bool Outranks(this Account staff, Account other) =>
        !other.IsRoot() && (staff.IsRoot() || other.Privilege < staff.Privilege);

    /// <summary>Root is not among them, since it could never be taken back.</summary>
    public static bool CanBeGranted(int privilege) => privilege is (>= 0 and <= Player) or (>= LowestOperator and <= HighestOperator);
}
