namespace Vemba.Client.Server.Moderation;

/// <summary>Moderation of salons and of the user base.</summary>
/// <remarks>A look-up is answered by the next reply of its kind, whoever asked; a lost connection drops its promise.</remarks>
public interface IAdminService
{
    void KickAllUsers(bool isUpdate = false);

    void ClearRoomChat();

    /// <summary>Whether the current salon's chat is switched on.</summary>
    bool GetRoomChatActive();

    void SetRoomChatActive(bool status = true);

    /// <summary>Shows or hides the own user in the others' lists.</summary>
    void SetVisible(bool visible = true);

    Promise<ServerObject> GetMarqueeMessages();

    void VerifyMarqueeMessage(int id, bool status);

    Promise<ServerObject> GetUserDetails(string name);

    void UpdatePrivilegeLevel(string name, int level);

    /// <summary>Lifts the bans of one administrator.</summary>
    void BulkUnban(string adminName);

    Promise<ServerObject> ListUsersWithSameIP(string name);

    Promise<ServerObject> ListUsersWithSameName(string name);
}
