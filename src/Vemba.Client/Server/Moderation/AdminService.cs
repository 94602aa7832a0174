/*
 * Sends the administrator's requests and pairs the look-ups among them with their replies. The
 * plain actions are sent and forgotten. A look-up goes through LookUp, which files a promise under
 * the command's name, and the listener set in OnInjected resolves all promises under that name
 * when a reply bears it. OnInjected must run first, or no look-up is ever answered.
 */
using static Vemba.Client.Server.Extension.SmartFoxExtensionCommands;

namespace Vemba.Client.Server.Moderation;

/// <inheritdoc cref="IAdminService"/>
public sealed class AdminService : IAdminService, IInjected
{
    /// <summary>
    /// Names both the room variable that is read and the request parameter that is sent.
    /// </summary>
    private const string ChatStatus = "chatStatus";

    /// <summary>The waiting look-ups, by the name of their command.</summary>
    private readonly Dictionary<string, PendingReplies<ServerObject>> _lookups = [];

    public required ISmartFoxService SmartFoxService { get; init; }
    public required IRoomService RoomService { get; init; }
    public required SmartFoxExtensionResponseSignal SmartFoxExtensionResponse { get; init; }
    public required SmartFoxConnectionLostSignal SmartFoxConnectionLost { get; init; }

    public void OnInjected()
    {
        // Replies of every kind pass here; one whose command was never looked up finds no entry
        // and is ignored.
        SmartFoxExtensionResponse.AddListener((command, data, _) => _lookups.GetValueOrDefault(command)?.ResolveAll(data));
        SmartFoxConnectionLost.AddListener((_, _) => _lookups.Clear());
    }

    /// <summary>
    /// The constant is qualified because the bare name would mean this method.
    /// </summary>
    public void KickAllUsers(bool isUpdate = false) =>
        SmartFoxService.SendExtension(SmartFoxExtensionCommands.KickAllUsers, new() { { "isUpdate", isUpdate } });

    public void ClearRoomChat() => SmartFoxService.SendExtension(ClearGroupChat);

    /// <summary>
    /// Without a current room the chat counts as switched off. The value comes from the room's
    /// variables, so SetRoomChatActive does not change it by itself.
    /// </summary>
    public bool GetRoomChatActive() => RoomService.CurrentRoom?.Variables.GetBool(ChatStatus) ?? false;

    public void SetRoomChatActive(bool status = true) => SmartFoxService.SendExtension(EnableGroupChat, new() { { ChatStatus, status } });

    public void SetVisible(bool visible = true) =>
        SmartFoxService.SendExtension(SetUserSettings, new() { { "isVisible", visible ? 1 : 0 } });

    public Promise<ServerObject> GetMarqueeMessages() => LookUp(GetTopMessages, []);

    public void VerifyMarqueeMessage(int id, bool status) =>
        SmartFoxService.SendExtension(VerifyTopMessages, new() { { "id", id }, { "s", status ? 1 : 0 } });

    public Promise<ServerObject> GetUserDetails(string name) => LookUp(AdminGetUserDetails, Naming(name));

    public void UpdatePrivilegeLevel(string name, int level) =>
        SmartFoxService.SendExtension(AdminUpdatePrivilegeLevel, new() { { "name", name }, { "num", level } });

    public void BulkUnban(string adminName) => SmartFoxService.SendExtension(AdminBulkUnban, Naming(adminName));

    public Promise<ServerObject> ListUsersWithSameIP(string name) => LookUp(AdminListUsersWithSameIP, Naming(name));

    public Promise<ServerObject> ListUsersWithSameName(string name) => LookUp(AdminListUsersWithSameName, Naming(name));

    private static ServerObject Naming(string name) => new() { { "name", name } };

    private Promise<ServerObject> LookUp(string command, ServerObject parameters)
    {
        // Sent first, so a send that throws leaves no promise behind. The entry is created once
        // per command and reused after its replies; two calls before a reply both get that first
        // reply, even if they named different users.
        SmartFoxService.SendExtension(command, parameters);
        _lookups.TryAdd(command, new());
        return _lookups[command].Add();
    }
}
