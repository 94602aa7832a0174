/*
 * Announces a reached level on a banner that is built once and reused. Each call to Show sets the
 * text, starts the growing and fading tweens together and ends by switching the banner off.
 */
using Vemba.Client.Frame.Utilities;

namespace Vemba.Client.Screens.Table.Shell;

/// <summary>Celebrates a new level for a moment. Levels come as a game ends, so it stands above that game's result.</summary>
public sealed class LevelBanner : Row
{
    private const float SmallestScale = 0.1f;
    private const float GrowSeconds = 2;
    private const float StaySeconds = 1;

    public LevelBanner()
        : base(Theme.Gap)
    {
        // The banner lies over the table, so pointer input has to pass through to what is below.
        IgnoresPointer = true;
        this.On(Theme.Wood, new(Left: Theme.Gap, Right: Theme.GapHuge))
            .Holding(
                new Node { Art.Picture("Effect-Rays").Sized(220), Art.Picture("Badge-Level").Fill(), LevelText }.Sized(104),
                new Caption(N_("Yeni Seviye!"), Theme.Display with { Size = 40 }))
            .At(Anchor.Top.WithPivot(0.5f, 0.5f), 0, -92)
            .Tall(128)
            .OnLayer(Layers.Banner);
    }

    public Label LevelText { get; } = new(Theme.Title.Colored(Theme.CreamLight), Align.Center);

    public void Show(int level)
    {
        LevelText.Text = CasualNumberHelper.ToPlain(level);
        // An earlier showing ends at full scale and faded out, so each one starts again from a
        // tenth of the size and fades in.
        Scale = new(SmallestScale);
        Active = true;
        this.FadeIn();
        this.ScaleTo(1, GrowSeconds).Eased(Ease.OutElastic);
        // The delay counts from the call, not from the end of the growing: 2 seconds to grow plus
        // 1 to stay puts the fade at second 3.
        this.FadeTo(0, Effects.FadeSeconds).Delayed(GrowSeconds + StaySeconds).Then(() => Active = false);
    }
}
