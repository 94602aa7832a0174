namespace Vemba.Client.Server.Chat;

/// <summary>The private conversation with one other user.</summary>
public sealed class PrivateChatVO(ServerUser user)
{
    public ServerUser User => user;
    public string Id => user.Name;
    public string Name { get; } = UserHelper.ScreenName(user) ?? "";
    public string PictureName { get; } = UserHelper.Photo(user) ?? "";

    /// <summary>Oldest first.</summary>
    public List<PrivateChatMessageVO> Messages { get; } = [];
}

/// <summary>One line of a private conversation. Its name, text and look are the sender's own: escape them before they are shown.</summary>
public sealed class PrivateChatMessageVO(ServerUser user, string message, ServerObject? data = null)
{
    /// <summary>The sender.</summary>
    public ServerUser User => user;

    public string Message => message;
    public ServerObject? Data => data;
    public string Name { get; } = UserHelper.ScreenName(user) ?? "";
    public string Color => data?.GetUtfString(ChatLook.ColorKey) ?? "";
    public string NickColor => data?.GetUtfString(ChatLook.NickColorKey) ?? "";
    public string FontType => data?.GetUtfString(ChatLook.FontKey) ?? "";
}
