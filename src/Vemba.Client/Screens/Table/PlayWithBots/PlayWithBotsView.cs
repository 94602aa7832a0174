namespace Vemba.Client.Screens.Table.PlayWithBots;

/// <summary>What the owner of a table with free seats can do about them. The seats, the menu and the chat stay within reach.</summary>
public sealed class PlayWithBotsView : View
{
    private const int BlipCount = 5;
    private const float BlipSize = 14;
    private const float DimBlip = 0.2f;
    private const float BlinkSeconds = 0.3f;

    public IReadOnlyList<Box> Blips { get; } =
        [.. Enumerable.Range(0, BlipCount).Select(_ => new Box(Theme.TurquoiseDeep, BlipSize / 2) { Alpha = DimBlip }.Sized(BlipSize))];

    /// <summary>Opens the invite dialog.</summary>
    public TextButton CloseButton { get; } = Buttons.Invite();

    public TextButton StartButton { get; } = Buttons.Brass(N_("Hemen Oyna"), "Icon-Robot");

    /// <summary>Lights the blips one after another, dims them again, and then does the same backwards.</summary>
    public void Animate() => this
        .Sequence([.. Blips.Select(blip => blip.FadeTo(1, BlinkSeconds)), .. Blips.Select(blip => blip.FadeTo(DimBlip, BlinkSeconds))])
        .Loop(yoyo: true);

    protected override Node Build() => new Dialog(width: 520)
    {
        new Caption(N_("Diğer Oyuncular Bekleniyor"), Theme.Heading, Align.Center),
        new Row(Theme.GapSmall + Theme.GapTiny, justify: Align.Center) { Blips },
        Buttons.Bar(StartButton.Growing(), CloseButton.Growing()),
    }.Modeless().OnLayer(Layers.CardTable);
}
