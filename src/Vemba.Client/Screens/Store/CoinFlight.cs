using Vemba.Client.Frame.Utilities;

namespace Vemba.Client.Screens.Store;

/// <summary>Copies of a chip or a gem that fly off one after another, each on an arc of its own, and fade as they arrive.</summary>
/// <param name="End">In the coordinates of the coin that is copied.</param>
public sealed record CoinFlight(Vector2 End, float Seconds, float FadeSeconds)
{
    /// <summary>The count may be the server's figure.</summary>
    public const int MostCoins = 50;

    private const float Interval = 0.05f;
    private const int LeastBend = 150;
    private const int MostBend = 350;

    /// <summary>Returns the seconds until the last coin has arrived.</summary>
    public float Launch(Image coin, int count)
    {
        count = Math.Min(count, MostCoins);
        for (var i = 0; i < count; i++)
            Fling(coin, i * Interval);
        return Seconds + (count - 1) * Interval;
    }

    private void Fling(Image coin, float delay)
    {
        var (random, start) = (coin.Stage!.Random, coin.Position);
        var control = start + new Vector2(0, random.Next(LeastBend, MostBend) * (random.Next(2) == 0 ? 1 : -1));
        var copy = new Image(coin.Sprite) { Size = coin.Size }.Float(coin.Anchor, start.X, start.Y);
        coin.Parent!.Add(copy);
        copy.Animate(0, 1, Seconds, time => copy.Position = BezierCurve.Quadratic(time, start, End, control))
            .Delayed(delay).Then(copy.Destroy);
        copy.FadeTo(0, FadeSeconds).Delayed(delay + Seconds - FadeSeconds);
    }
}
