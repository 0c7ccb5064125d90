/*
 * Apply turns each member's index into a column and a row, and aligns the block of cells as a
 * whole inside the padding, using the block size from ContentLength.
 */
namespace Quorvane.Engine;

/// <summary>Children in equal cells, row after row.</summary>
public sealed class Grid : Arrangement
{
    public Vector2 Cell { get; set => Rearrange(ref field, value); } = new(100);
    public Vector2 Spacing { get; set => Rearrange(ref field, value); }

    /// <summary>0 takes as many as fit.</summary>
    public int Columns { get; set => Rearrange(ref field, value); }

    private Vector2 Pitch => Cell + Spacing;
    /// <summary>
    /// The last column needs no spacing after it, so one is added to the room: 320 wide with cells
    /// of 100 and spacing of 10 gives 330 / 110 = 3.
    /// </summary>
    private int ColumnCount => Columns > 0 ? Columns : Math.Max(1, (int)((Room.X + Spacing.X) / Pitch.X));

    internal override void Apply()
    {
        var columns = ColumnCount;
        var first = Corner + (Room - new Vector2(ContentLength(0), ContentLength(1))) * Align.Shares();
        foreach (var (index, child) in Members.Index())
            child.Place(new Rect(first + Pitch * new Vector2(index % columns, index / columns), Cell));
    }

    private protected override float ContentLength(int axis)
    {
        var (count, columns) = (Members.Count, ColumnCount);
        // Rows round up: 7 children in 3 columns give 9 / 3 = 3.
        var cells = axis == 0 ? Math.Min(count, columns) : (count + columns - 1) / columns;
        return Math.Max(0, cells * Pitch[axis] - Spacing[axis]);
    }
}
