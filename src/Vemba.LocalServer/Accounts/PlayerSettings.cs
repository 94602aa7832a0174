/*
 * Holds a player's switches and text choices and converts them to and from a keyed object:
 * ToObject writes them all as 1, 0 or text, and Merge overwrites only those that arrive in usable
 * form. Both methods spell out the same keys, so a key changed in one must change in the other.
 */
using Vemba.Net;

namespace Vemba.LocalServer.Accounts;

/// <summary>The settings that the server keeps for a player.</summary>
public sealed class PlayerSettings
{
    private const int LongestText = 32;

    public bool Invitations { get; set; } = true;

    public bool PrivateChat { get; set; } = true;

    public bool TableChat { get; set; } = true;

    public bool Sound { get; set; } = true;

    public bool ChatBalloons { get; set; } = true;

    public bool Visible { get; set; } = true;

    public string Font { get; set; } = "Myriad Web Pro";

    public string Colour { get; set; } = "#000000";

    public string NickColour { get; set; } = "#000000";

    internal ServerObject ToObject() => new()
    {
        { "invitation", Invitations ? 1 : 0 },
        { "privateChat", PrivateChat ? 1 : 0 },
        { "tableChat", TableChat ? 1 : 0 },
        { "sound", Sound ? 1 : 0 },
        { "chatBalloon", ChatBalloons ? 1 : 0 },
        { "isVisible", Visible ? 1 : 0 },
        { "fontType", Font },
        { "color", Colour },
        { "nickColor", NickColour },
    };

    /// <summary>Takes the settings that the object names in their right type, and keeps the rest.</summary>
    internal void Merge(ServerObject changes)
    {
        Invitations = Switch("invitation") ?? Invitations;
        PrivateChat = Switch("privateChat") ?? PrivateChat;
        TableChat = Switch("tableChat") ?? TableChat;
        Sound = Switch("sound") ?? Sound;
        ChatBalloons = Switch("chatBalloon") ?? ChatBalloons;
        Visible = Switch("isVisible") ?? Visible;
        Font = Text("fontType") ?? Font;
        Colour = Text("color") ?? Colour;
        NickColour = Text("nickColor") ?? NickColour;

        // Null means that no integer came under the key, and the ?? above then keeps the old
        // value. Any integer but 0 counts as on.
        bool? Switch(string key) => changes[key].Integer is { } value ? value != 0 : null;

        // A text of 33 characters is ignored whole, not cut to 32, and the old value stays; an
        // empty text is accepted.
        string? Text(string key) => changes.GetUtfString(key) is { Length: <= LongestText } text ? text : null;
    }
}
