namespace Vemba.Client.Screens.Table.Sparkle;

/// <summary>Scatters small stars over the middle of its rectangle for as long as it is shown.</summary>
public sealed class StarView : Node
{
    private const float CoveredShare = 1 / 1.5f;
    private const float ScaleSeconds = 0.2f;
    private const float FadeSeconds = 0.3f;

    private readonly List<Routine> _routines = [];

    /// <summary>The time between two stars; left at 0, it is drawn by chance.</summary>
    public float second { get; set; }

    /// <summary>Takes the stars, so that they stay behind when the sparkle moves and outlast it when it is hidden.</summary>
    public Node? container { get; set; }

    // The first showing is twice as dense as the later ones.
    protected override void OnStart()
    {
        Sparkle();
        Sparkle();
    }

    protected override void OnEnable() => Sparkle();

    protected override void OnDisable()
    {
        _routines.ForEach(routine => routine.Kill());
        _routines.Clear();
    }

    private void Sparkle() => _routines.Add(StartRoutine(CreateStar()));

    private IEnumerable<Wait> CreateStar()
    {
        while (true)
        {
            Twinkle();
            if (second == 0)
                second = Between(0.6f, 1.5f);
            yield return Wait.Seconds(second);
        }
    }

    private void Twinkle()
    {
        var star = Art.Picture("Effect-Star");
        star.Position = Bounds.Size * CoveredShare * new Vector2(Between(-0.5f, 0.5f), Between(-0.5f, 0.5f));
        star.Alpha = 0.5f;
        star.Scale = new(0.2f);
        star.SortingOrder = Layers.SeatEffects;
        Add(star);
        container?.AddInPlace(star);

        star.ScaleTo(Between(0.1f, 0.4f), ScaleSeconds);
        star.FadeTo(0.9f, FadeSeconds).Then(() =>
        {
            star.ScaleTo(0, ScaleSeconds);
            star.FadeTo(0, FadeSeconds).Then(star.Destroy);
        });
    }

    private float Between(float least, float most) => float.Lerp(least, most, Stage!.Random.NextSingle());
}
