/*
 * Checks the sizes and positions that row, column and grid layouts arrive at, against numbers
 * worked out by hand. A test shows a tree, runs the host and then reads the rectangles back; y
 * grows upwards.
 */
namespace Glimhop.Engine.Tests;

public sealed class LayoutTests : UiTest
{
    [Fact]
    public void Nested_layouts_fit_their_content_in_one_frame_and_close_the_gap_of_what_is_hidden()
    {
        SceneObject small = Box(20, 20), last = Box(40, 40), optional = Box(100, 50);
        SceneObject row = Box(0, 0, new RowLayout { Spacing = 10, FitsWidth = true, FitsHeight = true }, small, last);
        SceneObject column = Box(200, 0, new ColumnLayout { Spacing = 10, Padding = new Insets(0, 5), FitsHeight = true },
            new SceneObject("Wrapper", RectTransform.Fill(), optional), Box(999, 999, new OutsideLayout()), row);
        Show(column);

        Host.RunFrames();
        // 50 for the wrapper, 10 spacing, 40 for the row and 5 padding above and below make 110;
        // the 999 box takes no part.
        Assert.Equal(new Vector2(200, 110), column.RectTransform.Size);
        Assert.Equal(new Rect(310, 640, 100, 50), optional.RectTransform.WorldRect);
        Assert.Equal(new Rect(325, 600, 20, 20), small.RectTransform.WorldRect);

        // Hiding the wrapper's content drops its 50 and one spacing, so the column shrinks to 50
        // around y 640 and the row starts at 620.
        optional.SetActive(false);
        Host.RunFrames();
        Assert.Equal(new Rect(355, 620, 40, 40), last.RectTransform.WorldRect);
    }

    [Fact]
    public void A_grid_fills_row_by_row()
    {
        SceneObject[] cells = [Box(50, 50), Box(50, 50), Box(10, 10)];
        Show(Box(0, 0, [new GridLayout { Columns = 2, Spacing = 10, FitsWidth = true, FitsHeight = true }, .. cells]));
        Host.RunFrames();
        // Columns are 50 + 10 apart, hence centres at -30 and 30; the third cell opens the second
        // row.
        Assert.Equal([new(-30, 30), new(30, 30), new(-30, -30)], cells.Select(cell => cell.Transform.Position2D - Middle));
    }
}
