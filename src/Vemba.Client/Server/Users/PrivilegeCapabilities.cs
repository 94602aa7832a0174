namespace Vemba.Client.Server.Users;

/// <summary>What a user's privilege id allows. Screens hide their controls by it; the server has the last word.</summary>
public static class PrivilegeCapabilities
{
    public const int RootId = 3;
    public const int TopOperatorId = 9;

    private const int FirstOperatorId = 4;
    private const int FirstChipAdderId = 8;

    public static bool IsRoot(ServerUser? user) => user?.PrivilegeId == RootId;

    /// <summary>Anyone from root's id up, also under an id that names no operator level.</summary>
    public static bool IsStaff(ServerUser? user) => user?.PrivilegeId >= RootId;

    /// <summary>Root or an operator.</summary>
    public static bool IsOP(ServerUser? user) => user?.PrivilegeId is RootId or (>= FirstOperatorId and <= TopOperatorId);

    /// <summary>1 for the lowest operator; 0 for ordinary users and for root.</summary>
    public static int OPLevel(ServerUser? user) => user is { PrivilegeId: > RootId } ? user.PrivilegeId - RootId : 0;

    public static bool CanMute(ServerUser? user) => IsOP(user);

    public static bool CanKick(ServerUser? user) => IsOP(user);

    public static bool CanBan(ServerUser? user) => IsOP(user);

    public static bool CanSetChip(ServerUser? user) => IsOP(user) && user?.PrivilegeId != FirstOperatorId;

    public static bool CanAddChip(ServerUser? user) => user?.PrivilegeId is >= FirstChipAdderId and <= TopOperatorId;

    /// <summary>Nobody may act on root, root on everyone else, and the others on those below them.</summary>
    public static bool CanModifyUser(ServerUser? user, ServerUser? target) =>
        !IsRoot(target) && (IsRoot(user) || OPLevel(target) < OPLevel(user));
}
