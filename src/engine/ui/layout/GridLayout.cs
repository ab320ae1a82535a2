/*
 * Arranges items in two passes: Measure finds the shared cell size and the extent of the grid,
 * then Place centres each item in its cell, so Measure must run first on the same items.
 */
namespace Glimhop.Engine;

/// <summary>Items in reading order, in equal cells as large as the largest of them.</summary>
public sealed class GridLayout : UiLayout
{
    Vector2 cell;

    public int Columns { get; set => field = Math.Max(1, value); } = 1;

    Vector2 Pitch => cell + new Vector2(Spacing);

    private protected override Vector2 Measure(List<RectTransform> items)
    {
        cell = Vector2.Zero;
        foreach (RectTransform item in items)
            cell = Vector2.Max(cell, item.Size);
        // Rows round up: 5 items in 3 columns take 2 rows.
        var cells = new Vector2(Math.Min(items.Count, Columns), (items.Count + Columns - 1) / Columns);
        // No items would give minus one spacing, hence the floor at zero.
        return Vector2.Max(Vector2.Zero, cells * Pitch - new Vector2(Spacing));
    }

    private protected override void Place(List<RectTransform> items, Rect block)
    {
        for (int i = 0; i < items.Count; i++)
        {
            (int row, int column) = Math.DivRem(i, Columns);
            Put(items[i], block.Min + new Vector2(column, row) * Pitch + (cell - items[i].Size) / 2);
        }
    }
}
