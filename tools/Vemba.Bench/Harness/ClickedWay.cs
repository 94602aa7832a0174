using System.Text.Json.Serialization;
using Vemba.Engine.Graphics;

namespace Vemba.Bench.Harness;

/// <summary>A program's window, seen and clicked from outside.</summary>
internal interface IOutsideWindow
{
    /// <summary>Null while the program runs.</summary>
    int? ExitCode { get; }

    /// <param name="point">From the window's top left corner.</param>
    Color ColorAt(Vector2 point);

    /// <inheritdoc cref="ColorAt"/>
    void Click(Vector2 point);
}

/// <summary>
/// Clicks its way through a program from outside: each button is found by the colour that a scripted game saw at its spot, and a
/// click counts as heard once the next button comes or this one stays gone.
/// </summary>
/// <param name="wait">Lets that much time pass on the clock.</param>
internal sealed class ClickedWay(IOutsideWindow window, TimeProvider clock, Action<TimeSpan> wait)
{
    private static readonly TimeSpan Glance = TimeSpan.FromMilliseconds(50);
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan Unheard = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan Vanished = TimeSpan.FromSeconds(0.6);

    // A card that is dealt across a button's spot may have its colour for a few frames, a fifth of a second at the most.
    private static readonly TimeSpan Holding = TimeSpan.FromSeconds(0.5);

    /// <summary>As long as the scripted game waited before it looked.</summary>
    public static readonly TimeSpan Settling = TimeSpan.FromSeconds(1.5);

    private string _step = "its window";

    /// <exception cref="TimeoutException">The program did not show what came next: the message names it.</exception>
    /// <exception cref="InvalidOperationException">The program quit.</exception>
    public void Follow(IReadOnlyList<Click> clicks)
    {
        for (var i = 0; i < clicks.Count; i++)
        {
            var click = clicks[i];
            var next = i + 1 < clicks.Count ? clicks[i + 1] : null;
            _step = $"the button to click at {click.Point}";
            Until(Sighting(click));

            // A click may still come too early, while the buttons are not yet listening: then the button stays, and the next
            // does not come.
            wait(Settling);
            _step = $"an answer to the click at {click.Point}";
            Until(() => IsAnswered(click, next));
        }
    }

    private void Until(Func<bool> look)
    {
        var start = clock.GetTimestamp();
        while (!look())
        {
            if (window.ExitCode is { } code)
                throw new InvalidOperationException($"The program quit with {code} while the benchmark waited for {_step}.");
            if (clock.GetElapsedTime(start) > Patience)
                throw new TimeoutException($"The program did not show {_step}.");
            wait(Glance);
        }
    }

    /// <summary>
    /// Clicks, and tells whether the next button came or this one went for good: a card that is dealt across it, or an
    /// animation over it, takes its look away only for a moment.
    /// </summary>
    private bool IsAnswered(Click click, Click? next)
    {
        window.Click(click.Point);
        var start = clock.GetTimestamp();
        var isComing = next is null ? null : Sighting(next);
        long? goneSince = null;
        while (clock.GetElapsedTime(start) < Unheard)
        {
            if (isComing?.Invoke() == true)
                return true;
            if (click.Matches(window.ColorAt(click.Point)))
                goneSince = null;
            else if (clock.GetElapsedTime(goneSince ??= clock.GetTimestamp()) >= Vanished)
                return true;
            wait(Glance);
        }

        return false;
    }

    /// <summary>Tells at each call whether the button's look has held: a look counts as seen only once it holds, at every glance for a while.</summary>
    private Func<bool> Sighting(Click click)
    {
        long? since = null;
        return () =>
        {
            if (!click.Matches(window.ColorAt(click.Point)))
            {
                since = null;
                return false;
            }

            return clock.GetElapsedTime(since ??= clock.GetTimestamp()) >= Holding;
        };
    }
}

/// <summary>A button to click, and how it looked there to the scripted game.</summary>
/// <param name="X">From the window's left edge.</param>
/// <param name="Y">From the window's top edge.</param>
internal sealed record Click(float X, float Y, Color Look)
{
    private const int ColorTolerance = 40;

    [JsonIgnore]
    public Vector2 Point => new(X, Y);

    public bool Matches(Color color) => new Vector3(color.R - Look.R, color.G - Look.G, color.B - Look.B).Length() < ColorTolerance;
}
