namespace Vemba.Client.Screens.Lobby.Settings;

/// <summary>The colours that a member may chat in, with a tick on the chosen one.</summary>
public sealed class ColorPalette : Row
{
    private readonly Image _indicator = Art.Icon("Icon-Check", 30, Color.White);

    public ColorPalette()
        : base(Theme.GapSmall, justify: Align.Center)
    {
        Colors = [.. Theme.ChatInks.Select(color => new SettingsColorButtonView(color))];
        this.On(Theme.Well, Theme.Gap - Theme.GapTiny).Add(Colors);
    }

    public IReadOnlyList<SettingsColorButtonView> Colors { get; }

    /// <summary>Ticks the button of exactly that value, if there is one.</summary>
    public void Mark(string? hexValue) => Colors.FirstOrDefault(button => button.HexValue == hexValue)?.Add(_indicator);
}

/// <summary>One colour of a palette.</summary>
public sealed class SettingsColorButtonView : Button
{
    public SettingsColorButtonView(Color value)
        : base(Theme.Pill) => (HexValue, BackgroundTint, Size) = (value.ToString(), value, new(58));

    /// <summary>"#RRGGBB", as the settings hold it.</summary>
    public string HexValue { get; }
}
