namespace Vemba.Client.Look;

/// <summary>The time left to answer a dialog: a bar that shrinks, and turns from green to red as it does.</summary>
public sealed class CountdownBar : Panel
{
    private const float UsualWidth = 386;
    private const float BarHeight = 12;
    private const float Rim = 3;

    private readonly float _fullWidth;
    private readonly Box _bar = new Box(Color.Clear, BarHeight / 2).At(Anchor.Left);

    public CountdownBar(float fullWidth = UsualWidth)
        : base(padding: Rim)
    {
        _fullWidth = fullWidth;
        Size = new Vector2(fullWidth, BarHeight) + Padding.Total;
        this.Holding(new Box(Theme.Rule, Height / 2).Float(Anchor.Fill), _bar.Holding(new Box(Theme.Glaze, BarHeight / 2).Fill()));
        Value = 1;
    }

    /// <summary>From 1 down to 0.</summary>
    public float Value
    {
        get;
        set
        {
            field = value;
            _bar.Size = new(_fullWidth * value, BarHeight);
            _bar.Color = Color.FromShares(1 - value, value, 0);
        }
    }

    /// <summary>Runs the bar down from full, in place of any run under way.</summary>
    public Tween Start(float seconds, Action expired)
    {
        this.KillTweens();
        return this.Animate(1, 0, seconds, value => Value = value).Then(expired);
    }
}
