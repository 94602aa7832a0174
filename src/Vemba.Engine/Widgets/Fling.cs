namespace Vemba.Engine.Widgets;

/// <summary>Where and when a dragged list last moved, and its smoothed speed in units a second.</summary>
internal readonly record struct Fling(double Time, float Offset, float Speed = 0)
{
    private const float WeightOfLastMove = 0.6f;
    private const float PauseThatEndsIt = 0.1f;

    public bool IsUnderWay(double now) => now - Time < PauseThatEndsIt;

    public Fling MovedTo(double now, float offset)
    {
        if (now <= Time || offset == Offset)
            return this;

        var speed = (offset - Offset) / (float)(now - Time);
        return new(now, offset, float.Lerp(Speed, speed, WeightOfLastMove));
    }
}
