/*
 * Derives its columns and rows from the member count, the column setting and the node's width, so
 * the height comes out right only once the width is settled.
 */
namespace Sudoku.Engine.Layout;

/// <summary>Sets children in equal cells, row by row from the top left.</summary>
public class GridLayout : GroupLayout
{
    public Vector2 CellSize { get; set => Change(ref field, value); } = new(100);
    public Vector2 Spacing { get; set => Change(ref field, value); }

    /// <summary>The number of columns; 0 takes as many as the node's width holds.</summary>
    public int Columns { get; set => Change(ref field, value); }

    /// <summary>
    /// N cells have N - 1 gaps, so one gap is added before dividing: a room of 320 with cells of
    /// 100 and spacing of 10 gives 330 / 110 = 3 columns. The 0.01 keeps a rounding error from
    /// losing the last one.
    /// </summary>
    private int ColumnCount =>
        Columns > 0 ? Columns : Math.Max(1, (int)((RoomAlong(Axis.Horizontal) + Spacing.X + 0.01f) / (CellSize.X + Spacing.X)));

    protected override Extent MeasureMembers(Axis axis)
    {
        // Without a fixed number of columns, one cell is the least width and a single row of all
        // members the preferred one.
        if (axis == Axis.Horizontal && Columns <= 0)
        {
            return new Extent(CellSize.X, Span(axis, Members.Count), 0);
        }

        float size = Span(axis, axis == Axis.Horizontal ? Columns : CellsAlong(axis));
        return new Extent(size, size, 0);
    }

    protected override void ArrangeMembers(Axis axis)
    {
        float start = StartOf(axis, Span(axis, CellsAlong(axis))), size = CellSize[(int)axis];
        for (int i = 0, columns = ColumnCount; i < Members.Count; i++)
        {
            int cell = axis == Axis.Horizontal ? i % columns : i / columns;
            Place(Members[i], axis, start + cell * (size + Spacing[(int)axis]), size);
        }
    }

    private int CellsAlong(Axis axis) =>
        axis == Axis.Horizontal ? Math.Min(ColumnCount, Members.Count) : (int)MathF.Ceiling((float)Members.Count / ColumnCount);

    private float Span(Axis axis, int cells) => cells * CellSize[(int)axis] + Math.Max(0, cells - 1) * Spacing[(int)axis];
}
