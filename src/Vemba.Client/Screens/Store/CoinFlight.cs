using Vemba.Client.Frame.Utilities;

namespace Vemba.Client.Screens.Store;

/// <summary>Copies of a chip or a gem that fly off one after another, each on an arc of its own, and fade as they arrive.</summary>
/// <param name="End">In the coordinates that the template is placed in.</param>
public sealed record CoinFlight(Vector2 End, float Seconds, float FadeSeconds)
{
    /// <summary>The count may be the server's figure.</summary>
    public const int MostCoins = 50;

    private const float Interval = 0.05f;
    private const int LeastBend = 150;
    private const int MostBend = 350;

    /// <summary>Returns the seconds until the last coin has arrived.</summary>
    public float Launch(Image template, int count)
    {
        count = Math.Min(count, MostCoins);
        for (var i = 0; i < count; i++)
            Fling(template, i * Interval);
        return Seconds + (count - 1) * Interval;
    }

    private void Fling(Image template, float delay)
    {
        var (random, start) = (template.Stage!.Random, template.Position);
        var control = start + new Vector2(0, random.Next(LeastBend, MostBend) * (random.Next(2) == 0 ? 1 : -1));
        var coin = new Image(template.Sprite) { Size = template.Size }.Float(template.Anchor, start.X, start.Y);
        template.Parent!.Add(coin);
        coin.Animate(0, 1, Seconds, time => coin.Position = BezierCurve.Quadratic(time, start, End, control))
            .Delayed(delay).Then(coin.Destroy);
        coin.FadeTo(0, FadeSeconds).Delayed(delay + Seconds - FadeSeconds);
    }
}
