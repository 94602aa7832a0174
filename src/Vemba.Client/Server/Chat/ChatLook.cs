namespace Vemba.Client.Server.Chat;

/// <summary>The font and colours that travel with a chat line.</summary>
public static class ChatLook
{
    public const string FontKey = "fontType";
    public const string ColorKey = "color";
    public const string NickColorKey = "nickColor";

    private const string DefaultFont = "Myriad Web Pro";
    private const string DefaultColor = "#000000";

    /// <summary>Only members write in a look of their own.</summary>
    internal static ServerObject Of(ServerUser? sender, UserSettingsHelper? settings)
    {
        var own = UserHelper.IsVIP(sender) ? settings : null;
        return new()
        {
            { FontKey, own?.Font ?? DefaultFont },
            { ColorKey, own?.Color ?? DefaultColor },
            { NickColorKey, own?.NickColor ?? DefaultColor },
        };
    }
}
