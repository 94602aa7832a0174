namespace Vemba.Client.Server.Users;

/// <summary>Reads and changes a user's settings object. A switch is on when it is 1.</summary>
/// <remarks>Without an object every switch is on and changes are lost; within one, a missing switch is off.</remarks>
public sealed class UserSettingsHelper(ServerObject? data)
{
    public UserSettingsHelper(ServerUser? user)
        : this(user?.Variables.GetObject(UserVariables.Settings))
    {
    }

    public ServerObject? Data { get; set; } = data;

    public int Invitation { get => Switch("invitation"); set => Data?.PutInt("invitation", value); }
    public int PrivateChat { get => Switch("privateChat"); set => Data?.PutInt("privateChat", value); }
    public int TableChat { get => Switch("tableChat"); set => Data?.PutInt("tableChat", value); }
    public int Sound { get => Switch("sound"); set => Data?.PutInt("sound", value); }
    public int ChatBaloons { get => Switch("chatBalloon"); set => Data?.PutInt("chatBalloon", value); }
    public int Visible { get => Switch("isVisible"); set => Data?.PutInt("isVisible", value); }

    public string? Font { get => Data?.GetUtfString(ChatLook.FontKey); set => Data?.PutUtfString(ChatLook.FontKey, value); }
    public string? Color { get => Data?.GetUtfString(ChatLook.ColorKey); set => Data?.PutUtfString(ChatLook.ColorKey, value); }
    public string? NickColor { get => Data?.GetUtfString(ChatLook.NickColorKey); set => Data?.PutUtfString(ChatLook.NickColorKey, value); }

    /// <summary>Lets go of the settings object.</summary>
    public void Dispose() => Data = null;

    private int Switch(string key) => Data?.GetInt(key) ?? 1;
}
