/*
 * Builds one clickable row of level badge, caption, progress bar and info icon; the level number
 * is written from outside through LevelText, while ShowProgress sets how much of the bar is
 * filled.
 */
namespace Vemba.Client.Screens.Social.Profile;

/// <summary>A player's level on its badge, and a bar for the way to the next one.</summary>
public sealed class LevelMeter : Button
{
    private const float BarHeight = 16;

    public LevelMeter()
    {
        Background = Theme.Slip;
        HoverBackground = Theme.SlipChosen;
        ShowsState = false;
        Height = 84;
        this.WithCells(
            Art.Picture("Badge-Level").Sized(64).Holding(LevelText.Sized(40)),
            new Caption(N_("Seviye"), Theme.Heading),
            new Box(Theme.CreamShade, BarHeight / 2) { CompleteBar }.Tall(BarHeight).Growing(),
            Art.Icon("Icon-Info", 28, Theme.BrassDeep));
    }

    public Label LevelText { get; } = new(Theme.StrongOnDark with { Size = 24 }, Align.Center) { Overflow = Overflow.Shrink };
    public Box CompleteBar { get; } = new Box(Theme.Turquoise, BarHeight / 2).Hidden();

    /// <param name="share">From 0 to 1.</param>
    public void ShowProgress(float share)
    {
        // The fill is stretched by its right anchor and not by a width in pixels, so 0.25 covers a
        // quarter of the track however wide the row grows.
        CompleteBar.Anchor = Anchor.LeftEdge with { Max = new(share, 1) };
        CompleteBar.Active = share > 0;
    }
}
