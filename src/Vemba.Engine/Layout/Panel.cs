/*
 * Splits layout between sealed outer methods, which handle the padding and the floating children,
 * and the virtual MeasureInside and ArrangeInside, which Grid and Stack override to lay out the
 * rest. Drawing reads the sprite through ShownBackground, so that an override changes what is
 * prepared, painted and overhanging together. A new background or tint only repaints, while new
 * padding goes through SetLayout.
 */
using Vemba.Engine.Graphics;
using Vemba.Engine.Scene;

namespace Vemba.Engine.Layout;

/// <summary>A node with a background and padding that is as large as its largest child. Children hang by their anchors.</summary>
public class Panel(Sprite? background = null, Insets padding = default) : Node
{
    public Sprite? Background { get; set => SetLook(ref field, value); } = background;
    public Color BackgroundTint { get; set => SetLook(ref field, value); } = Color.White;
    public Insets Padding { get; set => SetLayout(ref field, value); } = padding;

    internal override bool Paints => ShownBackground is not null;
    internal override float Overhang => ShownBackground?.Bleed ?? 0;

    protected virtual Sprite? ShownBackground => Background;

    internal override void Prepare(Painter painter)
    {
        if (ShownBackground is { } background)
            painter.Prepare(background, LaidOut.Size, BackgroundTint);
    }

    /// <summary>
    /// Relies on Paints having been true, which it is only with a background.
    /// </summary>
    internal override void Paint(Painter painter) => painter.DrawSprite(ShownBackground!, default, LaidOut.Size, BackgroundTint);

    protected static bool TakesRoom(Node child) => child.Active && !child.Floating;

    protected sealed override Vector2 MeasureContent(float availableWidth) =>
        MeasureInside(availableWidth - Padding.Total.X) + Padding.Total;

    protected sealed override void ArrangeChildren()
    {
        ArrangeInside(LaidOut.Shrink(Padding));
        for (var i = 0; i < Children.Count; i++)
        {
            // Floating children hang in the whole rectangle, padding included; ArrangeInside
            // leaves them out.
            if (Children[i].Floating)
                Children[i].Hang(LaidOut);
        }
    }

    protected virtual Vector2 MeasureInside(float availableWidth)
    {
        var size = Vector2.Zero;
        for (var i = 0; i < Children.Count; i++)
        {
            var child = Children[i];
            // Width and height grow separately: children of 100 by 20 and 40 by 60 without margins
            // give 100 by 60.
            if (TakesRoom(child))
                size = Vector2.Max(size, child.Measure(availableWidth - child.Margin.Total.X) + child.Margin.Total);
        }

        return size;
    }

    protected virtual void ArrangeInside(Rect area)
    {
        for (var i = 0; i < Children.Count; i++)
        {
            if (!Children[i].Floating)
                Children[i].Hang(area);
        }
    }
}
