/*
 * Lays children out in equal cells, one axis per call. Span turns a number of cells into a length,
 * both to measure the grid and to find the room it leaves.
 */
namespace Galewing.Engine.Ui;

/// <summary>Equal cells, row by row. A last row that is not full follows the alignment.</summary>
public sealed class GridLayout(int columns, Vector2 cell) : LayoutGroup
{
    protected override float MeasureItems(List<UiRect> items, Axis axis) =>
        Span(axis, axis == Axis.Horizontal ? Math.Min(columns, items.Count) : Rows(items.Count));

    protected override void ArrangeItems(List<UiRect> items, Axis axis, float room)
    {
        var length = cell[(int)axis];
        for (var i = 0; i < items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            // Across, a row counts only its own cells: with 5 items in 3 columns, item 4 is at row
            // 1, column 1, of 2 cells, so Lead aligns that short row by itself.
            var (place, count) = axis == Axis.Horizontal
                ? (column, Math.Min(columns, items.Count - row * columns))
                : (row, Rows(items.Count));
            Place(items[i], axis, Lead(axis, room - Span(axis, count)) + place * (length + Spacing), length);
        }
    }

    private int Rows(int count) => (count + columns - 1) / columns;

    private float Span(Axis axis, int count) => count * cell[(int)axis] + Gaps(count);
}
