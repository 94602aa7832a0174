using System.Globalization;

namespace Vemba.Client.Server.Users;

/// <summary>The order in which users are listed: staff by rank, root first, then everyone by screen name as Turkish sorts it.</summary>
public static class UserOrder
{
    private const int RootRank = 999;
    private const int TopOperatorRank = 998;

    /// <summary>For the user lists of a salon and a table, where the top operator comes right after root.</summary>
    public static IEnumerable<ServerUser> InDisplayOrder(this IEnumerable<ServerUser> users) =>
        Sort(users, id => id == PrivilegeCapabilities.TopOperatorId ? TopOperatorRank : Rank(id));

    /// <summary>For the invite dialog, where only root has a rank of its own.</summary>
    public static IEnumerable<ServerUser> InInviteOrder(this IEnumerable<ServerUser> users) => Sort(users, Rank);

    private static int Rank(int privilegeId) => privilegeId switch
    {
        < PrivilegeCapabilities.RootId => 0,
        PrivilegeCapabilities.RootId => RootRank,
        _ => privilegeId,
    };

    private static IEnumerable<ServerUser> Sort(IEnumerable<ServerUser> users, Func<int, int> rank) => users
        .OrderByDescending(user => rank(user.PrivilegeId))
        .ThenBy(UserHelper.ScreenName, StringComparer.Create(CultureInfo.GetCultureInfo("tr-TR"), ignoreCase: true));
}
