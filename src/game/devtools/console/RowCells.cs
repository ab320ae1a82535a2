namespace Glimhop.DevTools;

/// <summary>Cuts a row of the console into cells.</summary>
public static class RowCells
{
    public static (Rect Left, Rect Right) SplitAt(this Rect row, float leftWidth) =>
        (row with { Width = leftWidth }, row with { X = row.X + leftWidth, Width = row.Width - leftWidth });

    public static (Rect Left, Rect Right) Halves(this Rect row) => row.SplitAt(row.Width / 2);

    /// <summary>One or more neighbours among that many equal cells.</summary>
    public static Rect Cell(this Rect row, int index, int of, int span = 1) =>
        row with { X = row.X + row.Width * index / of, Width = row.Width * span / of };
}
