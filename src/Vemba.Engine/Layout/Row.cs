namespace Vemba.Engine.Layout;

/// <summary>Children from left to right, centred vertically.</summary>
public class Row(float spacing = 0, Align align = Align.Center, Align justify = Align.Start)
    : Stack(horizontal: true, spacing, align, justify);
