namespace Vemba.LocalServer.Accounts;

/// <summary>The privilege ids: 0 and 1 are players, 3 is root, and 4 to 9 are operators of rising rank.</summary>
internal static class Privileges
{
    public const int Root = 3;

    public static bool IsRoot(this Account account) => account.Privilege == Root;

    public static bool IsStaff(this Account account) => account.Privilege >= Root;
}
