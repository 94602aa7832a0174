using Vemba.Client.Frame.Utilities;

namespace Vemba.Client.Screens.Store.Wheel;

/// <summary>The painted disc. The stops are unevenly spaced, so each slice reaches half-way to the stops beside its own.</summary>
public sealed class WheelFace : Node
{
    private const float Radius = 243;
    private const float ChipDistance = 214;
    private const float FigureDistance = 194;
    private const float FullTurn = 360;

    /// <summary>A prize of this many chips is painted in gold.</summary>
    private const int BigPrize = 20_000;

    /// <param name="stops">By slot: the anticlockwise turn that brings it to the top, which is its clockwise place on the disc.</param>
    public WheelFace(IReadOnlyList<float> stops)
    {
        Jewel[] colors = [Theme.Ruby, Theme.Sapphire, Theme.Emerald, Theme.Amethyst];
        var slots = Enumerable.Range(0, stops.Count).OrderBy(slot => stops[slot]).ToList();
        float[] around = [stops[slots[^1]] - FullTurn, .. slots.Select(slot => stops[slot]), stops[slots[0]] + FullTurn];
        var disc = new Image().Fill();
        List<Pie.Slice> slices = [];
        this.Sized(2 * Radius).Add(disc);
        foreach (var (place, slot) in slots.Index())
        {
            var (from, to) = ((around[place] + around[place + 1]) / 2, (around[place + 1] + around[place + 2]) / 2);
            var prize = FortuneWheelService.RewardsByIndex[slot];
            var color = prize >= BigPrize ? Theme.Topaz : colors[place % colors.Length];
            slices.Add(new(from, to, color.Shaded, color.Lit));
            Add(Inscription(prize, (from + to) / 2));
        }

        disc.Sprite = new Pie(Radius, slices) { Spoke = Theme.BrassLight, SpokeWidth = 2.5f }.ToSprite();
    }

    /// <summary>Reads from the rim inwards.</summary>
    private static Node Inscription(int prize, float degrees) => new Node
    {
        Art.Picture("Money-Chip").Sized(34).At(-ChipDistance, 0),
        new Label(prize >= BigPrize ? Theme.ButtonTextOnBrass with { Size = 30 } : Theme.Title.Colored(Theme.CreamLight))
        {
            Text = CasualNumberHelper.ToPlain(prize),
        }.At(Anchor.Center.WithPivot(0, 0.5f), -FigureDistance),
    }.With(spoke => spoke.Rotation = -degrees - FullTurn / 4);
}
