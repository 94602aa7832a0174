using Vemba.Engine.Scene;

namespace Vemba.Engine.Layout;

/// <summary>Lays its children out one after another. Growing children share the room that the others leave.</summary>
public abstract class Stack(bool horizontal, float spacing, Align align, Align justify) : Panel
{
    private const float Tolerance = 1;

    public float Spacing { get; set => SetLayout(ref field, value); } = spacing;

    /// <summary>Where children stand across the direction. Stretching leaves a child with a size of its own centred.</summary>
    public Align Align { get; set => SetLayout(ref field, value); } = align;

    /// <summary>Where the children stand along the direction when none grows.</summary>
    public Align Justify { get; set => SetLayout(ref field, value); } = justify;

    /// <summary>Whether the children need more room along the direction than there is.</summary>
    public bool IsOverflowing
    {
        get
        {
            var area = Bounds.Shrink(Padding);
            return Tally(area.Width).Rigid > Along(area.Size) + Tolerance;
        }
    }

    protected override Vector2 MeasureInside(float availableWidth)
    {
        var (rigid, shares) = Tally(availableWidth);
        var perShare = horizontal && shares > 0 ? MathF.Max(availableWidth - rigid, 0) / shares : float.PositiveInfinity;
        var along = rigid;
        var across = 0f;
        for (var i = 0; i < Children.Count; i++)
        {
            var child = Children[i];
            if (!TakesRoom(child))
                continue;

            var size = Wanted(child, availableWidth, perShare);
            along += child.Grow > 0 ? Along(size) : 0;
            across = MathF.Max(across, Across(size + child.Margin.Total));
        }

        return Compose(along, across);
    }

    protected override void ArrangeInside(Rect area)
    {
        var (rigid, shares) = Tally(area.Width);
        var spare = Along(area.Size) - rigid;
        var perShare = shares > 0 ? MathF.Max(spare, 0) / shares : 0;
        var cursor = shares > 0 ? 0 : Justify.Before(spare);
        for (var i = 0; i < Children.Count; i++)
        {
            var child = Children[i];
            if (!TakesRoom(child))
                continue;

            var wanted = Wanted(child, area.Width, perShare);
            var align = child.AlignSelf ?? Align;
            var room = Across(area.Size - child.Margin.Total);
            var size = Compose(
                child.Grow > 0 ? child.Grow * perShare : Along(wanted),
                align == Align.Stretch && Across(child.Size) < 0 ? room : Across(wanted));
            var fromTopLeft = Compose(cursor, align.Before(room - Across(size))) + new Vector2(child.Margin.Left, child.Margin.Top);
            child.Place(new(new(area.Min.X + fromTopLeft.X, area.Max.Y - fromTopLeft.Y - size.Y), size));
            cursor += Along(size + child.Margin.Total) + Spacing;
        }
    }

    /// <summary>The length taken by gaps, margins and the children that do not grow, and the shares of those that do.</summary>
    private (float Rigid, float Shares) Tally(float width)
    {
        var rigid = 0f;
        var shares = 0f;
        var count = 0;
        for (var i = 0; i < Children.Count; i++)
        {
            var child = Children[i];
            if (!TakesRoom(child))
                continue;

            count++;
            shares += child.Grow;
            rigid += Along(child.Margin.Total) + (child.Grow > 0 ? 0 : Along(Wanted(child, width, 0)));
        }

        return (rigid + Spacing * Math.Max(count - 1, 0), shares);
    }

    private Vector2 Wanted(Node child, float width, float perShare)
    {
        if (!horizontal)
            return child.Measure(width - child.Margin.Total.X);
        return child.Grow > 0 ? child.Measure(child.Grow * perShare) : child.Measure();
    }

    private float Along(Vector2 size) => horizontal ? size.X : size.Y;

    private float Across(Vector2 size) => horizontal ? size.Y : size.X;

    private Vector2 Compose(float along, float across) => horizontal ? new(along, across) : new(across, along);
}
