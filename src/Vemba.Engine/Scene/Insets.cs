namespace Vemba.Engine.Scene;

/// <summary>Four widths around a rectangle: a margin, a padding or a nine-slice border.</summary>
public readonly record struct Insets(float Left = 0, float Bottom = 0, float Right = 0, float Top = 0)
{
    public Vector2 Total => new(Left + Right, Bottom + Top);

    public static implicit operator Insets(float all) => new(all, all, all, all);

    public static Insets Symmetric(float horizontal, float vertical) => new(horizontal, vertical, horizontal, vertical);
}
