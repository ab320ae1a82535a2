/*
 * Paints small interfaces and checks the vertices and clip areas of the batches, and checks when a
 * text reports a change. The sizes are measured as the largest corner minus the smallest.
 */
using System.Text;

namespace Glimhop.Engine.Tests;

public sealed class GraphicTests : UiTest
{
    [Theory]
    [InlineData(true, 0.5f, 100)]
    [InlineData(false, 1, 400)]
    public void A_running_group_fades_what_it_holds_and_a_running_mask_clips_it(bool running, float alpha, float clipped)
    {
        Show(Box(100, 100, new UiGroup { Alpha = 0.5f, Enabled = running }, new UiMask { Enabled = running },
            Box(400, 400, new UiImage())));

        var batch = Assert.Single(Painter.Paint().Batches.ToArray());
        Assert.All(batch.Vertices.ToArray(), vertex => Assert.Equal(alpha, vertex.Color.A));
        Vector2[] corners = [.. batch.Vertices.ToArray().Select(vertex => vertex.Position)];
        // What shows is the smaller of the image and its clip on each axis: 100 with the mask
        // running, and the full 400 without it, though the parent is just 100 wide.
        Assert.Equal(new Vector2(clipped), Vector2.Min(corners.Aggregate(Vector2.Max) - corners.Aggregate(Vector2.Min), batch.State.Clip.Size));
    }

    /// <summary>
    /// A radial quarter fits into one quadrant, 200 by 200. An amount of 7 counts as full, and NaN
    /// draws nothing.
    /// </summary>
    [Theory]
    [InlineData(ImageFill.Horizontal, 0.25f, 100, 400)]
    [InlineData(ImageFill.Vertical, 0.5f, 400, 200)]
    [InlineData(ImageFill.Radial, 0.25f, 200, 200)]
    [InlineData(ImageFill.Radial, 7, 400, 400)]
    [InlineData(ImageFill.Horizontal, float.NaN, 0, 0)]
    public void A_filled_image_covers_its_share(ImageFill fill, float amount, float width, float height)
    {
        Show(Box(400, 400, new UiImage { Fill = fill, FillAmount = amount }));
        Batch[] batches = [.. Painter.Paint().Batches];
        Vector2[] corners = [.. batches.SelectMany(batch => batch.Vertices.ToArray(), (_, vertex) => vertex.Position)];
        // Aggregate throws on an empty sequence, so an image without vertices is taken as size
        // zero.
        Vector2 drawn = corners is [] ? Vector2.Zero : corners.Aggregate(Vector2.Max) - corners.Aggregate(Vector2.Min);
        Assert.Equal(new Vector2(width, height), Vector2.Round(drawn));
    }

    [Fact]
    public void A_text_ends_at_a_nul_and_notices_a_reused_buffer()
    {
        var text = new UiText();
        Show(Box(100, 40, text));
        List<string> heard = [];
        UiText.TextChanged += changed => heard.Add(changed.Text);

        var buffer = new StringBuilder("12\0\0x");
        text.SetText(buffer);
        // The same content again raises no event. The buffer is then changed in place, so the text
        // must compare characters, not the reference; overwriting the first nul moves the end to
        // the second, giving "123".
        text.SetText(buffer);
        buffer[2] = '3';
        text.SetText(buffer);
        Assert.Equal(["12", "123"], heard);
    }
}
