namespace Glimhop.Tests;

public class SpriteTests
{
    [Theory]
    // Halvings alone: each is magnified by up to 1.2 before the next finer one is read.
    [InlineData(new[] { 192, 96, 48, 24 }, 0, 57.6f, 48)]
    [InlineData(new[] { 192, 96, 48, 24 }, 0, 58, 96)]
    [InlineData(new[] { 75, 38, 19 }, 0, 22.8f, 19)]
    // A width that the arithmetic puts a rounding error past a limit is still drawn from the image that the limit allows.
    [InlineData(new[] { 100, 50, 25 }, 0, 60.0004f, 50)]
    // One baked between two halvings serves only where it is not magnified, so no size draws softer for it.
    [InlineData(new[] { 1080, 540, 405, 270 }, 405, 324, 270)]
    [InlineData(new[] { 1080, 540, 405, 270 }, 405, 330, 405)]
    [InlineData(new[] { 1080, 540, 405, 270 }, 405, 405.3f, 405)]
    [InlineData(new[] { 1080, 540, 405, 270 }, 405, 406, 540)]
    [InlineData(new[] { 1080, 540, 405, 270 }, 405, 648, 540)]
    [InlineData(new[] { 1080, 540, 405, 270 }, 405, 649, 1080)]
    [InlineData(new[] { 192, 96, 63, 48, 24 }, 63, 57.6f, 48)]
    [InlineData(new[] { 192, 96, 63, 48, 24 }, 63, 63, 63)]
    [InlineData(new[] { 192, 96, 63, 48, 24 }, 63, 64, 96)]
    public void The_coarsest_image_that_stays_sharp_is_drawn(int[] widths, int between, float pixelWidth, int drawn)
    {
        var texture = new PixelTexture(1, 1);
        var images = Array.ConvertAll(widths, width => new SpriteImage(texture, 0, 0, width, width, stretches: width != between));
        Assert.Equal(drawn, new Sprite("round", new Vector2(96), images).ImageFor(pixelWidth).Width);
    }
}
