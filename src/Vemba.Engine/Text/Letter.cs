using SkiaSharp;

namespace Vemba.Engine.Text;

/// <summary>A character in a typeface; <paramref name="Advance"/> is its width at size 1.</summary>
internal readonly record struct Letter(SKTypeface? Face, ushort Id, float Advance);
