namespace Vemba.Client.Look;

/// <summary>
/// Makes the control that holds it pulse while what the control opens has a line that the player has not seen.
/// It rests while the control is out of sight, and picks up again when the control is shown.
/// </summary>
public sealed class UnreadPulse : Node
{
    private const float LowAlpha = 0.5f;
    private const float PulseSeconds = 0.5f;
    private const float SettleSeconds = 0.2f;

    public UnreadPulse()
    {
        Floating = true;
        IgnoresPointer = true;
    }

    public bool IsOn { get; private set; }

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
        if (Parent is not { } control)
            return;

        control.KillTweens();
        if (!IsShown || IsOn)
            control.Alpha = 1;
        if (IsShown && IsOn)
            control.FadeTo(LowAlpha, PulseSeconds).Loop(yoyo: true);
        else if (control.Alpha < 1)
            control.FadeTo(1, SettleSeconds);
    }
}
