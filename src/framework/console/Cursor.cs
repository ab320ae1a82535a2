/*
 * Hands out rows from top to bottom: Allocate returns the rectangle at the cursor and moves y
 * below it.
 */
namespace Quillmere;

/// <summary>Where the console's next row goes, in pixels with y downwards.</summary>
public record struct Cursor
{
    public float x;
    public float y;
    public float width;

    /// <summary>
    /// The right edge stays put: x 10 and width 100 become 30 and 80 after an indent of 20.
    /// </summary>
    public void Indent(float offset) => (x, width) = (x + offset, width - offset);

    public Rect Allocate(float height)
    {
        var row = new Rect(x, y, width, height);
        y += height;
        return row;
    }

    public Rect Allocate(GuiStyle style, string? text = null) => Allocate(style.Measure(text ?? "", width).Y);

    public readonly Rect Background(float bottom) => new(x, y, width, bottom - y);
}
