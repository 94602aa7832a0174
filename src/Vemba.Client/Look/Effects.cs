namespace Vemba.Client.Look;

/// <summary>What the screens do to a node in the same way everywhere.</summary>
public static class Effects
{
    public const float FadeSeconds = 0.5f;
    public const float QuickFadeSeconds = 0.3f;

    public static Tween FadeIn(this Node node, float seconds = FadeSeconds)
    {
        node.KillTweens();
        node.Alpha = 0;
        node.Interactable = true;
        return node.FadeTo(1, seconds);
    }

    /// <summary>Only the first call counts, and the node takes no input from then on: a double click cannot confirm twice.</summary>
    public static void FadeOut(this Node node, Action then, float seconds = FadeSeconds)
    {
        if (node is { Interactable: false, IsAnimating: true })
            return;

        node.KillTweens();
        node.Interactable = false;
        node.FadeTo(0, seconds).Then(then);
    }

    /// <summary>Keeps an endless animation going while <paramref name="run"/> holds, and sets the node straight when it ends.</summary>
    public static void Beckon(this Node node, bool run, Action start)
    {
        if (run == node.IsAnimating)
            return;

        node.KillTweens();
        node.Scale = Vector2.One;
        node.Rotation = 0;
        if (run)
            start();
    }

    /// <summary>Beckons by going to that scale in a second, and back in the next.</summary>
    public static void Pulse(this Node node, bool run, float scale) => node.Beckon(run, () => node.ScaleTo(scale, 1).Loop(yoyo: true));

    /// <summary>Lays a row, column or panel on one of the theme's surfaces.</summary>
    public static T On<T>(this T panel, Sprite surface, Insets padding = default)
        where T : Panel
    {
        panel.Background = surface;
        panel.Padding = padding;
        return panel;
    }
}
