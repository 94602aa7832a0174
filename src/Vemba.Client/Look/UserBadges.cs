namespace Vemba.Client.Look;

/// <summary>The small pictures that mark staff and members.</summary>
public static class UserBadges
{
    /// <summary>The sprite for a user's rank, or else for their membership; null for neither.</summary>
    public static string? Of(ServerUser user) =>
        OfPrivilege(user.PrivilegeId) ?? (UserHelper.IsVIP(user) ? OfMember(Faces.Of(user)) : null);

    private static string OfMember(Face face) => face == Face.Female ? "Badge-Vip-Female" : "Badge-Vip";

    private static string? OfPrivilege(int privilegeId) => privilegeId switch
    {
        PrivilegeCapabilities.RootId => "Badge-Root",
        4 => "Badge-Moderator1",
        5 => "Badge-Moderator2",
        6 => "Badge-Moderator3",
        7 => "Badge-Moderator4",
        8 => "Badge-Moderator5",
        9 => "Badge-Moderator6",
        _ => null,
    };
}
