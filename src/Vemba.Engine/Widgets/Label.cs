/*
 * Shapes text into glyphs, breaks them into a layout that suits the box, and paints a picture of
 * that layout. Each of the three is made when first needed and then kept. SetText drops the glyphs
 * and the layout when a property changes, and Paint replaces the picture when it finds another
 * layout or density. Nothing is shaped or kept without a stage, because the fonts come from there.
 */
using Vemba.Engine.Graphics;
using Vemba.Engine.Layout;
using Vemba.Engine.Scene;
using Vemba.Engine.Text;

namespace Vemba.Engine.Widgets;

/// <summary>Shows text, centred vertically in its box. It is plain unless made rich.</summary>
public class Label(TextStyle style, Align align = Align.Start) : Node
{
    private const float ShrinkStep = 0.94f;
    private const float SmallestShrink = 0.6f;

    private List<Glyph>? _glyphs;
    /// <summary>
    /// Holds one box size only; asking for another replaces it.
    /// </summary>
    private (Vector2 Box, TextLayout Layout)? _fitted;
    private TextPicture? _picture;
    private (long Frame, Matrix3x2 Warp, bool IsWarping)? _painted;

    public string Text { get; set => SetText(ref field, value ?? ""); } = "";
    public TextStyle Style { get; set => SetText(ref field, value); } = style;
    public Align Align { get; set => SetText(ref field, value); } = align;

    /// <summary>Whether <see cref="Markup"/> tags are obeyed. Escape every name and message that goes into a rich label.</summary>
    public bool Rich { get; set => SetText(ref field, value); }

    public bool Wrap { get; set => SetText(ref field, value); }
    public Overflow Overflow { get; set => SetText(ref field, value); }

    public Color Color
    {
        get => Style.Color;
        // The colour is part of the style, so a new one has the text shaped and fitted again.
        set => Style = Style.Colored(value);
    }

    /// <summary>Whether some of the text lies outside the label's box.</summary>
    public bool IsOverflowing => Text.Length > 0 && !Fitted(Bounds.Size).Fits(Bounds.Size);

    internal override bool Paints => Text.Length > 0;

    internal override float Overhang => Vector2.Max(Fitted(LaidOut.Size).Size - LaidOut.Size, default).Length() + Style.Size / 4;

    /// <summary>
    /// The empty list is not stored, so the text is shaped properly once there is a stage.
    /// </summary>
    private List<Glyph> Glyphs => Stage is null ? [] : _glyphs ??= Glyph.Shape(Text, Style, Rich, Stage.Fonts);

    internal override void Paint(Painter painter)
    {
        var layout = Fitted(LaidOut.Size);
        // The label owns its picture: the old one is released before it is replaced, and the last
        // one in OnDestroy.
        if (_picture?.Layout != layout || _picture.Density != painter.Density)
        {
            _picture?.Release();
            _picture = new(layout, Align, painter.Density);
        }

        var spare = LaidOut.Size - layout.Size;
        var topLeft = new Vector2(Align.Before(spare.X), spare.Y / 2);
        if (IsWarping(painter.Warp))
            _picture.PaintFlat(painter, topLeft, Style.Color, Style.Shadow);
        else
            _picture.Paint(painter, topLeft, Style.Color, Style.Shadow);
    }

    protected override Vector2 MeasureContent(float availableWidth)
    {
        var size = Break(Glyphs, availableWidth).Size;
        return size with { X = MathF.Min(size.X, availableWidth) };
    }

    protected override void OnDestroy() => _picture?.Release();

    /// <summary>Whether the angle or scale differs from the last frame's. Skia would rasterise and keep the letters for each.</summary>
    private bool IsWarping(Matrix3x2 warp)
    {
        var frame = Stage!.Clock.Frame;
        // A second paint in the same frame must reuse the answer. The first has already stored its
        // own warp, so comparing again could find no movement.
        if (_painted?.Frame == frame)
            return _painted.Value.IsWarping;

        // Only two frames in a row are compared. Scales of 1.1 in frame 10 and 1.2 in frame 11
        // count as warping; if the last paint was in frame 9, they do not.
        var isWarping = _painted?.Frame == frame - 1 && _painted.Value.Warp != warp && !warp.IsIdentity;
        _painted = (frame, warp, isWarping);

        // This may be the movement's last frame, and the letters must come to rest sharp.
        if (isWarping)
            Stage.Scheduler.After(0, Repaint);
        return isWarping;
    }

    private TextLayout Break(List<Glyph> glyphs, float width) => new(glyphs, Style.Size, Wrap ? width : float.PositiveInfinity);

    private TextLayout Fitted(Vector2 box)
    {
        if (_fitted?.Box == box)
            return _fitted.Value.Layout;

        var layout = Break(Glyphs, box.X);
        if (Stage is null)
            return layout;

        // Each try scales the unshrunk glyphs, so the steps do not pile up. The scales run 0.94,
        // 0.88, 0.83 and so on to 0.61, eight at most, since the ninth would fall below the
        // smallest.
        for (var scale = ShrinkStep; Overflow == Overflow.Shrink && !layout.Fits(box) && scale >= SmallestShrink; scale *= ShrinkStep)
            layout = Break(Scaled(Glyphs, scale), box.X);
        // Text that is still too large at the smallest scale gets an ellipsis too; only Spill
        // leaves it as it is.
        if (Overflow != Overflow.Spill && !layout.Fits(box))
            layout = layout.Ellipsize(box, Stage.Fonts.Find(new('…'), Style.Weight));
        _fitted = (box, layout);
        return layout;
    }

    private static List<Glyph> Scaled(List<Glyph> glyphs, float scale) =>
        glyphs.ConvertAll(glyph => glyph with { Size = glyph.Size * scale });

    private void SetText<T>(ref T storage, T value)
    {
        // Every property that shapes or breaks the text must be set through here, or a stale
        // layout would stay in use.
        if (!SetLayout(ref storage, value))
            return;

        _glyphs = null;
        _fitted = null;
    }
}
