namespace Vemba.Client.Screens.Lobby.Settings;

/// <summary>One of the colours that a member may chat in.</summary>
public sealed class SettingsColorButtonView : Button
{
    public SettingsColorButtonView(Color value)
        : base(Theme.Pill)
    {
        Value = value;
        BackgroundTint = value;
        Size = new(58);
    }

    public Color Value { get; }

    /// <summary>"#RRGGBB", as the settings hold it.</summary>
    public string HexValue => Value.ToString();
}
