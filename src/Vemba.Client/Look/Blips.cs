namespace Vemba.Client.Look;

/// <summary>A row of dots that says "waiting".</summary>
public sealed class Blips : Row
{
    private const float BlipSize = 12;
    private const float Dim = 0.2f;
    private const float StepSeconds = 0.3f;

    public Blips(int count, Color color)
        : base(BlipSize, justify: Align.Center) =>
        Add(Enumerable.Range(0, count).Select(_ => new Box(color, BlipSize / 2).Sized(BlipSize)));

    /// <summary>Lights the dots one after another, dims them again, and then does the same backwards, without end.</summary>
    public void Animate()
    {
        foreach (var blip in Children)
            blip.Alpha = Dim;
        this.Sequence([.. FadeEach(1), .. FadeEach(Dim)]).Loop(yoyo: true);
    }

    private IEnumerable<Tween> FadeEach(float alpha) => Children.Select(blip => blip.FadeTo(alpha, StepSeconds));
}
