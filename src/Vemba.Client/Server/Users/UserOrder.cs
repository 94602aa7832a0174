using System.Globalization;

namespace Vemba.Client.Server.Users;

/// <summary>The order in which users are listed: staff by rank, root first, then everyone by screen name as Turkish sorts it.</summary>
public static class UserOrder
{
    private const int RootRank = 999;
    private const int TopOperatorRank = 998;

    /// <summary>Screen names by the Turkish alphabet, whatever their case.</summary>
    public static StringComparer ByName => StringComparer.Create(CultureInfo.GetCultureInfo("tr-TR"), ignoreCase: true);

    /// <summary>For the user lists of a salon and a table, where the top operator comes right after root.</summary>
    public static IComparer<ServerUser> ForDisplay() => By(id => id == PrivilegeCapabilities.TopOperatorId ? TopOperatorRank : Rank(id));

    /// <inheritdoc cref="ForDisplay"/>
    public static IEnumerable<ServerUser> InDisplayOrder(this IEnumerable<ServerUser> users) => users.Order(ForDisplay());

    /// <summary>For the invite dialog, where only root has a rank of its own.</summary>
    public static IEnumerable<ServerUser> InInviteOrder(this IEnumerable<ServerUser> users) => users.Order(By(Rank));

    private static int Rank(int privilegeId) => privilegeId switch
    {
        < PrivilegeCapabilities.RootId => 0,
        PrivilegeCapabilities.RootId => RootRank,
        _ => privilegeId,
    };

    private static Comparer<ServerUser> By(Func<int, int> rank)
    {
        var names = ByName;
        return Comparer<ServerUser>.Create((a, b) =>
        {
            var byRank = rank(b.PrivilegeId).CompareTo(rank(a.PrivilegeId));
            return byRank != 0 ? byRank : names.Compare(UserHelper.ScreenName(a), UserHelper.ScreenName(b));
        });
    }
}
