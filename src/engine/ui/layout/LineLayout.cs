/*
 * Measures and places items along one axis, masking vectors with Along and Across so that the same
 * arithmetic serves rows and columns.
 */
namespace Glimhop.Engine;

/// <summary>Items one after another along an axis.</summary>
public abstract class LineLayout : UiLayout
{
    /// <summary>A unit step along the line; y counts downward.</summary>
    private protected abstract Vector2 Along { get; }

    Vector2 Across => Vector2.One - Along;

    private protected override Vector2 Measure(List<RectTransform> items)
    {
        Vector2 total = Along * Spacing * Math.Max(0, items.Count - 1);
        // Lengths add up along the line while the largest size wins across it: in a row, widths 10
        // and 20 with spacing 5 run 5, 15, 35.
        foreach (RectTransform item in items)
            total = Vector2.Max(total + item.Size * Along, item.Size * Across);
        return total;
    }

    private protected override void Place(List<RectTransform> items, Rect block)
    {
        Vector2 next = block.Min;
        foreach (RectTransform item in items)
        {
            // Alignment acts only across the line, since the block is already as long as the
            // items.
            Put(item, next + (block.Size - item.Size) * Alignment * Across);
            next += (item.Size + new Vector2(Spacing)) * Along;
        }
    }
}
