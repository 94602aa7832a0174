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
    private (Vector2 Box, TextLayout Layout)? _fitted;
    private TextPicture? _picture;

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
        set => Style = Style.Colored(value);
    }

    /// <summary>Whether some of the text lies outside the label's box.</summary>
    public bool IsOverflowing => Text.Length > 0 && !Fitted(Bounds.Size).Fits(Bounds.Size);

    internal override bool Paints => Text.Length > 0;

    internal override float Overhang => Vector2.Max(Fitted(LaidOut.Size).Size - LaidOut.Size, default).Length() + Style.Size / 4;

    private List<Glyph> Glyphs => Stage is null ? [] : _glyphs ??= Glyph.Shape(Text, Style, Rich, Stage.Fonts);

    internal override void Paint(Painter painter)
    {
        var layout = Fitted(LaidOut.Size);
        if (_picture?.Layout != layout || _picture.Density != painter.Density)
        {
            _picture?.Release();
            _picture = new(layout, Align, painter.Density);
        }

        var spare = LaidOut.Size - layout.Size;
        _picture.Paint(painter, new(Align.Before(spare.X), spare.Y / 2), Style.Color, Style.Shadow);
    }

    protected override Vector2 MeasureContent(float availableWidth)
    {
        var size = Break(Glyphs, availableWidth).Size;
        return size with { X = MathF.Min(size.X, availableWidth) };
    }

    protected override void OnDestroy() => _picture?.Release();

    private TextLayout Break(List<Glyph> glyphs, float width) => new(glyphs, Style.Size, Wrap ? width : float.PositiveInfinity);

    private TextLayout Fitted(Vector2 box)
    {
        if (_fitted?.Box == box)
            return _fitted.Value.Layout;

        var layout = Break(Glyphs, box.X);
        if (Stage is null)
            return layout;

        for (var scale = ShrinkStep; Overflow == Overflow.Shrink && !layout.Fits(box) && scale >= SmallestShrink; scale *= ShrinkStep)
            layout = Break(Scaled(Glyphs, scale), box.X);
        if (Overflow != Overflow.Spill && !layout.Fits(box))
            layout = layout.Ellipsize(box, Stage.Fonts.Find(new('…'), Style.Weight));
        _fitted = (box, layout);
        return layout;
    }

    private static List<Glyph> Scaled(List<Glyph> glyphs, float scale) =>
        glyphs.ConvertAll(glyph => glyph with { Size = glyph.Size * scale });

    private void SetText<T>(ref T storage, T value)
    {
        if (!SetLayout(ref storage, value))
            return;

        _glyphs = null;
        _fitted = null;
    }
}
