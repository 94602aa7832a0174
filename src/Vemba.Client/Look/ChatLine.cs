namespace Vemba.Client.Look;

/// <summary>The markup of one line of any chat. Nothing that a sender controls can open a tag in it.</summary>
public static class ChatLine
{
    /// <summary>For the lines that say who came and went.</summary>
    public const string NoticeColor = "#666666";

    /// <summary>For the server's own messages.</summary>
    public const string SystemColor = "#990000";

    /// <summary>For a line that says why something was not sent.</summary>
    public const string WarningColor = "#FF0000";

    /// <summary>A colour counts only as "#" with six hexadecimal digits; anything else is no colour.</summary>
    public static string Of(string? name, string? message, string? nameColor, string? textColor) =>
        $"{Colored(name, nameColor)}: {Colored(message, textColor)}";

    /// <summary>A line all in one colour.</summary>
    public static string Of(string? name, string? message, string color) => Of(name, message, color, color);

    /// <param name="look">What travelled with the message; see <see cref="ChatLook"/>.</param>
    public static string Of(ServerUser sender, string? message, ServerObject? look) =>
        Of(UserHelper.ScreenName(sender), message, look?.GetUtfString(ChatLook.NickColorKey), look?.GetUtfString(ChatLook.ColorKey));

    public static string Colored(string? text, string? color) =>
        Color.Parse(color) is null ? Markup.Escape(text) : $"<color={color}>{Markup.Escape(text)}</color>";
}
