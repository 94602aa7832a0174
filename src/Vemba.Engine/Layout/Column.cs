namespace Vemba.Engine.Layout;

/// <summary>Children from top to bottom, each as wide as the column.</summary>
public class Column(float spacing = 0, Align align = Align.Stretch, Align justify = Align.Start)
    : Stack(horizontal: false, spacing, align, justify);
