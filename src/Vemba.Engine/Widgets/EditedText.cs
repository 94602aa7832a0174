/*
 * Draws the text of a TextEditor that it shares with its owner, and turns screen points and caret
 * moves into indexes for it. The editor raises no events, so whoever changes it must call Refresh,
 * which drops the cached layout. The layout is rebuilt at its next use, and Paint rebuilds the
 * picture when the layout or the density is another. Paint also sets the scroll offset, which hit
 * tests then use.
 */
using Vemba.Engine.Graphics;
using Vemba.Engine.Layout;
using Vemba.Engine.Scene;
using Vemba.Engine.Text;
using Vemba.Engine.Timing;

namespace Vemba.Engine.Widgets;

/// <summary>The inside of an input field: draws its text, selection and caret, and keeps the caret in view.</summary>
internal sealed class EditedText(TextEditor editor, FieldStyle style, FieldKind kind) : Node
{
    private const float CaretWidth = 2;
    private const float BlinkSeconds = 0.53f;
    private const float NaturalWidth = 160;

    private TextLayout? _layout;
    private TextPicture? _picture;
    private Vector2 _scroll;
    private DelayedCall? _blink;
    private bool _isCaretLit;

    public string Placeholder { get; set => Change(ref field, value); } = "";
    public string Composition { get; set => Change(ref field, value); } = "";
    public bool IsEditing { get; set => Change(ref field, value); }

    internal override bool Paints => true;

    private bool IsEmpty => editor.Text.Length + Composition.Length == 0;
    private int ShownCaret => editor.Caret + Composition.Length;

    /// <summary>
    /// Wrapping leaves room for the caret after a full line; other kinds never wrap but scroll
    /// sideways.
    /// </summary>
    private TextLayout Layout => _layout ??= new(
        Glyph.Shape(ShownText(), style.Text, rich: false, Stage!.Fonts),
        style.Text.Size,
        kind == FieldKind.Multiline ? LaidOut.Width - CaretWidth : float.PositiveInfinity);

    private Vector2 TopLeft => new Vector2(0, kind == FieldKind.Multiline ? 0 : (LaidOut.Height - Layout.Size.Y) / 2) - _scroll;

    public void Refresh()
    {
        _layout = null;
        // Restarting the blink keeps the caret lit while someone types, and killing the old timer
        // stops two from toggling it.
        _isCaretLit = true;
        _blink?.Kill();
        _blink = IsEditing ? Every(BlinkSeconds, () => SetLook(ref _isCaretLit, !_isCaretLit)) : null;
        Repaint();
    }

    public int IndexAt(Vector2 screenPoint)
    {
        var local = FromScreen(screenPoint);
        // Local y points up but layout y points down, hence the distance from the top edge.
        return IndexInText(new Vector2(local.X - LaidOut.Min.X, LaidOut.Max.Y - local.Y) - TopLeft);
    }

    /// <summary>The place in the line above (-1) or below (1) the caret.</summary>
    public int IndexBeside(int direction)
    {
        var (line, x) = Layout.Caret(editor.Caret);
        // Aims at the middle of the neighbouring line: with a top of 25 and a height of 25, down
        // gives 62.5 and up 12.5. Beyond the first or last line, the layout falls back to that
        // same line.
        return IndexInText(new(x, line.Top + line.Height * (0.5f + direction)));
    }

    /// <summary>The start (-1) or the end (1) of the caret's line.</summary>
    public int IndexAtLineEnd(int direction) => IndexInText(new(direction * float.MaxValue, Layout.Caret(editor.Caret).Line.Baseline));

    internal override void Paint(Painter painter)
    {
        if (_picture?.Layout != Layout || _picture.Density != painter.Density)
        {
            _picture?.Release();
            _picture = new(Layout, Align.Start, painter.Density);
        }

        // Without editing, the caret counts as 0, which scrolls the text back to its start.
        var (line, x) = Layout.Caret(IsEditing && !IsEmpty ? ShownCaret : 0);
        var caret = new Vector2(x, line.Top);
        var caretSize = new Vector2(CaretWidth, line.Height);
        // This must precede the drawing, because TopLeft depends on the scroll offset.
        ScrollToShow(caret, caretSize);

        painter.ClipRect(default, LaidOut.Size);
        if (IsEditing)
            PaintSelection(painter, Composition.Length > 0 ? (editor.Caret, ShownCaret) : (editor.SelectionStart, editor.SelectionEnd));
        _picture.Paint(painter, TopLeft, IsEmpty ? style.Placeholder : style.Text.Color);
        if (IsEditing && _isCaretLit)
            painter.FillRect(TopLeft + caret, caretSize, style.Text.Color);
    }

    protected override Vector2 MeasureContent(float availableWidth) =>
        new(MathF.Min(NaturalWidth, availableWidth), new TextLayout([], style.Text.Size, 0).Size.Y);

    /// <summary>
    /// The wrap width comes from the laid out size. Refresh would restart the blink as well, so
    /// only the layout is dropped.
    /// </summary>
    protected override void ArrangeChildren() => _layout = null;

    protected override void OnDestroy() => _picture?.Release();

    /// <summary>
    /// The end of the text comes back as null and becomes its length, which also caps indexes that
    /// fall in a placeholder.
    /// </summary>
    private int IndexInText(Vector2 point) => Math.Min(Layout.IndexAt(point) ?? int.MaxValue, editor.Text.Length);

    private string ShownText()
    {
        if (IsEmpty)
            return Placeholder;

        var text = editor.Text.Insert(editor.Caret, Composition);
        // One dot per code unit keeps indexes the same as in the real text.
        return kind == FieldKind.Password ? new('•', text.Length) : text;
    }

    /// <summary>Scrolls as little as it takes, and never past the end of the text.</summary>
    private void ScrollToShow(Vector2 caret, Vector2 caretSize)
    {
        // With a box 100 wide and text 148 wide, the offset ends at 50. A caret at 30 pulls it
        // down to 30, but leaves an offset of 10 alone. The lower bound is applied last, so text
        // shorter than the box stays at 0.
        var toEndOfText = Layout.Size + new Vector2(CaretWidth, 0) - LaidOut.Size;
        var most = Vector2.Min(caret, toEndOfText);
        var least = Vector2.Max(caret + caretSize - LaidOut.Size, Vector2.Zero);
        _scroll = Vector2.Max(Vector2.Min(_scroll, most), least);
    }

    private void PaintSelection(Painter painter, (int Start, int End) range)
    {
        if (range.Start == range.End)
            return;

        foreach (var line in Layout.Lines)
        {
            // On a line outside the range both widths are equal, so its rectangle is empty.
            var left = Layout.WidthBefore(line, range.Start);
            var right = Layout.WidthBefore(line, range.End);
            painter.FillRect(TopLeft + new Vector2(left, line.Top), new(right - left, line.Height), style.Selection);
        }
    }

    private void Change<T>(ref T storage, T value)
    {
        if (SetLook(ref storage, value))
            Refresh();
    }
}
