namespace Vemba.Client.Screens.Table.Break;

/// <summary>Covers the table while one of its players takes a break.</summary>
public sealed class BreakView : View
{
    /// <summary>Whether the table is paused.</summary>
    public bool Status { get; set; } = true;

    /// <summary>Who takes the break.</summary>
    public ServerUser? User { get; set; }

    /// <summary>The length of the break, in seconds.</summary>
    public int Timeout { get; set; }

    public Label DetailsText { get; } = new(Theme.Lead, Align.Center) { Wrap = true };
    public Row TimerContainer { get; } = new Row(Theme.GapSmall, justify: Align.Center).Hidden();
    public Label TimerText { get; } = new(Theme.Figure with { Size = 44 }, Align.Center);
    public TextButton AbortButton { get; } = Buttons.Negative(N_("İptal")).Hidden();

    protected override Node Build() => new Dialog(width: 620, new Caption(N_("Mola"), Theme.Title))
    {
        Art.Picture("Gift-Tea").Sized(112),
        DetailsText,
        TimerContainer
            .On(Theme.Well, Insets.Symmetric(Theme.GapLarge, Theme.GapTiny))
            .Holding(Art.Icon("Icon-Clock", 36, Theme.TurquoiseDeep), TimerText)
            .Wide(168),
        AbortButton.Aligned(Align.Center),
    };
}
