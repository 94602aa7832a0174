namespace Vemba.Client.Frame.Utilities;

/// <summary>Points on the flight paths of chips and rewards. The time is not clamped.</summary>
public static class BezierCurve
{
    public static Vector2 Quadratic(float time, Vector2 start, Vector2 end, Vector2 controlPoint) =>
        Vector2.Lerp(Vector2.Lerp(start, controlPoint, time), Vector2.Lerp(controlPoint, end, time), time);

    public static Vector2 Cubic(float time, Vector2 start, Vector2 startControlPoint, Vector2 end, Vector2 endControlPoint) => Vector2.Lerp(
        Quadratic(time, start, endControlPoint, startControlPoint), Quadratic(time, startControlPoint, end, endControlPoint), time);
}
