namespace Vemba.Client.Look;

/// <summary>
/// A bright dot on the corner of the control that holds it, which beats while what the control opens has a line that the player
/// has not seen. The control itself keeps its look, so that it never reads as disabled. The beat rests while the control is out of
/// sight, and picks up again when the control is shown.
/// </summary>
public sealed class UnreadPulse : Node
{
    private const float DotSize = 18;
    private const float Ring = 3;
    private const float Overhang = 5;
    private const float BeatScale = 1.3f;
    private const float BeatSeconds = 0.5f;

    private readonly Node _dot = new Box(Theme.Cream, DotSize / 2) { new Box(Theme.CoralDeep, DotSize / 2 - Ring).Fill(Ring) }.Sized(DotSize);

    public UnreadPulse()
    {
        IgnoresPointer = true;
        this.Float(Anchor.TopRight, Overhang, Overhang).Sized(DotSize);
        Add(_dot.Hidden());
    }

    public bool IsOn { get; private set; }

    /// <summary>Whether the dot can be seen now.</summary>
    public bool IsLit => _dot.IsShown;

    public void Set(bool on)
    {
        if (IsOn == on)
            return;
        IsOn = on;
        Restart();
    }

    protected override void OnStart() => Restart();

    protected override void OnEnable() => Restart();

    protected override void OnDisable() => Restart();

    private void Restart()
    {
        _dot.Active = IsOn;
        _dot.Beckon(IsOn && IsShown, () => _dot.ScaleTo(BeatScale, BeatSeconds).Loop(yoyo: true));
    }
}
