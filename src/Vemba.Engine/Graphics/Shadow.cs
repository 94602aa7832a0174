using SkiaSharp;

namespace Vemba.Engine.Graphics;

/// <summary>A soft shadow that falls <paramref name="Drop"/> units downwards; without a drop, a glow.</summary>
public readonly record struct Shadow(Color Color, float Blur, float Drop = 0)
{
    internal float Reach => MathF.Ceiling(Blur * 1.5f + MathF.Abs(Drop));

    internal SKImageFilter ToFilter() => SKImageFilter.CreateDropShadow(0, Drop, Blur / 2, Blur / 2, Color.ToSkia());
}
