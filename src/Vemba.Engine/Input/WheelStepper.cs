namespace Vemba.Engine.Input;

/// <summary>Turns the wheel into single steps through a row of things. A touchpad sends each notch in many small pieces.</summary>
public sealed class WheelStepper
{
    private float _notches;

    /// <summary>1 for a turn downwards or to the right, -1 for the other way, and 0 until a whole notch has come together.</summary>
    public int Step(Vector2 notches)
    {
        _notches += notches.X - notches.Y;
        if (MathF.Abs(_notches) < 1)
            return 0;

        var step = MathF.Sign(_notches);
        _notches = 0;
        return step;
    }
}
