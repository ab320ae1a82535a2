using System.Text;

namespace Glimhop.Engine.Tests;

public sealed class GraphicTests : UiTest
{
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
        text.SetText(buffer);
        buffer[2] = '3';
        text.SetText(buffer);
        Assert.Equal(["12", "123"], heard);
    }
}
