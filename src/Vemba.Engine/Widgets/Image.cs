/*
 * Draws one sprite inside the node's laid-out box, tinted, with rounded corners and, if asked,
 * only in part. Prepare and Paint both take their size from DrawnSize, so the picture that is
 * prepared is the one that is painted. Both need a sprite, which is part of what Paints reports.
 */
using Vemba.Engine.Graphics;
using Vemba.Engine.Scene;

namespace Vemba.Engine.Widgets;

/// <summary>Shows a sprite, at its natural size unless it is given another.</summary>
public class Image(Sprite? sprite = null) : Node
{
    public Sprite? Sprite { get; set => SetLayout(ref field, value); } = sprite;

    /// <summary>Multiplies the picture's colours; white leaves them as they are.</summary>
    public Color Tint { get; set => SetLook(ref field, value); } = Color.White;

    public ImageFit Fit { get; set => SetLook(ref field, value); }
    public float CornerRadius { get; set => SetLook(ref field, value); }

    /// <summary>The share of the picture that is shown, from 0 to 1.</summary>
    public float FillAmount { get; set => SetLook(ref field, Math.Clamp(value, 0, 1)); } = 1;

    public FillMethod FillMethod { get; set => SetLook(ref field, value); }

    internal override bool Paints => Sprite is not null && FillAmount > 0 && Tint.A > 0;

    internal override float Overhang =>
        Sprite is { IsSliced: false } ? Sprite.Bleed * (LaidOut.Size / Sprite.Size).Length() : Sprite?.Bleed ?? 0;

    private Vector2 DrawnSize
    {
        get
        {
            // A sprite of 100 by 50 in a box of 200 by 200 has the ratios 2 and 4: Contain draws
            // it at 200 by 100, and Cover at 400 by 200.
            var ratio = LaidOut.Size / Sprite!.Size;
            return Sprite.IsSliced || Fit == ImageFit.Stretch
                ? LaidOut.Size
                : Sprite.Size * (Fit == ImageFit.Cover ? MathF.Max(ratio.X, ratio.Y) : MathF.Min(ratio.X, ratio.Y));
        }
    }

    internal override void Prepare(Painter painter) => painter.Prepare(Sprite!, DrawnSize, Tint, CornerRadius);

    internal override void Paint(Painter painter)
    {
        var box = LaidOut.Size;
        var size = DrawnSize;
        // With FillAmount at 1 the rectangle is the whole box, which cuts off what Cover draws
        // beyond it.
        if (FillAmount < 1 && FillMethod == FillMethod.Clockwise)
            painter.ClipWedge(box, FillAmount);
        else if (FillAmount < 1 || Fit == ImageFit.Cover)
            painter.ClipRect(default, box with { X = box.X * FillAmount });

        painter.DrawSprite(Sprite!, (box - size) / 2, size, Tint, CornerRadius);
    }

    protected override Vector2 MeasureContent(float availableWidth) =>
        Sprite is null || Sprite.IsSliced || (Anchor.StretchesX && Anchor.StretchesY) ? default : KeepingShape(Sprite.Size);

    /// <summary>The natural size, scaled to the one side that is given.</summary>
    private Vector2 KeepingShape(Vector2 natural)
    {
        // A negative side counts as not given, and the width wins when both are. A width of 50
        // makes 50 by 20 of a natural 100 by 40.
        if (Width >= 0)
            return natural * (Width / natural.X);
        return Height >= 0 ? natural * (Height / natural.Y) : natural;
    }
}
