namespace Vemba.Client.Screens.Table.PlayWithBots;

/// <summary>What the owner of a table with free seats can do about them. The seats, the menu and the chat stay within reach.</summary>
public sealed class PlayWithBotsView : View
{
    private const int BlipCount = 5;

    public Blips Blips { get; } = new(BlipCount, Theme.TurquoiseDeep);

    /// <summary>Opens the invite dialog.</summary>
    public TextButton CloseButton { get; } = Buttons.Invite();

    public TextButton StartButton { get; } = Buttons.Brass(N_("Hemen Oyna"), "Icon-Robot");

    protected override Node Build() => new Dialog(width: 520)
    {
        new Caption(N_("Diğer Oyuncular Bekleniyor"), Theme.Heading, Align.Center),
        Blips,
        Buttons.Bar(StartButton.Growing(), CloseButton.Growing()),
    }.Modeless().OnLayer(Layers.CardTable);
}
