using Vemba.Engine.Graphics;

namespace Vemba.Engine.Widgets;

/// <summary>A slider's look.</summary>
public sealed record SliderStyle(Color Track, Color Fill, Sprite Knob, float KnobSize);
