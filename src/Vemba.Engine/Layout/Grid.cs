/*
 * Measures from the widest child and the fixed cell height, then divides the width really given
 * into equal cells, with inactive and floating children skipped in both passes so that the row
 * counts agree.
 */
using Vemba.Engine.Scene;

namespace Vemba.Engine.Layout;

/// <summary>Children in equal cells, row by row. The columns share the grid's width.</summary>
public class Grid(int columns, float cellHeight, float spacing = 0) : Panel
{
    public int ColumnCount { get; set => SetLayout(ref field, value); } = columns;

    /// <summary>Where the cells of an incomplete last row stand; stretched, they share the whole width.</summary>
    public Align Justify { get; set => SetLayout(ref field, value); }

    protected override Vector2 MeasureInside(float availableWidth)
    {
        var cells = Children.Where(TakesRoom).ToList();
        var widest = cells.Select(cell => cell.Measure().X).DefaultIfEmpty().Max();
        // Rounds up: 10 cells in 4 columns give 13 / 4 = 3 rows.
        var rows = (cells.Count + ColumnCount - 1) / ColumnCount;
        return new(MathF.Min(Span(ColumnCount, widest), availableWidth), Span(rows, cellHeight));
    }

    protected override void ArrangeInside(Rect area)
    {
        var top = area.Max.Y;
        foreach (var row in Children.Where(TakesRoom).Chunk(ColumnCount))
        {
            // Only the last row can be shorter than ColumnCount, so stretching widens that row
            // alone.
            var shares = Justify == Align.Stretch ? row.Length : ColumnCount;
            var cell = new Vector2((area.Width - spacing * (shares - 1)) / shares, cellHeight);
            var left = area.Min.X + Justify.Before(area.Width - Span(row.Length, cell.X));
            for (var i = 0; i < row.Length; i++)
                row[i].Place(new(new(left + i * (cell.X + spacing), top - cell.Y), cell));
            top -= cell.Y + spacing;
        }
    }

    /// <summary>
    /// 3 cells of 100 with spacing 10 take 320; no cells would give -10, hence the floor of 0.
    /// </summary>
    private float Span(int count, float each) => MathF.Max(count * (each + spacing) - spacing, 0);
}
