/*
 * Feeds shapes to a DrawList and checks how it groups them into batches, and with which clip,
 * texture and indices. The runner builds a new instance for each test case, so the list starts
 * freshly restarted at 100 by 100 pixels. One test leaves that list alone: it places a particle
 * system in the scene, runs two frames and reads the batches from Painter.
 */
namespace Glimhop.Tests;

public class DrawListTests : DrawingTest
{
    readonly DrawList list = new();
    readonly Sprite picture = RedThenBlue();

    public DrawListTests() => list.Restart(100, 100);

    [Theory]
    [InlineData(20, 2)]
    [InlineData(5, 8)]
    public void Shapes_join_an_earlier_batch_only_when_that_hides_nothing(float spacing, int batches)
    {
        // At spacing 20 no pair touches another, so the fills share one batch and the sprites a
        // second. At spacing 5 the second fill covers heights 5 to 15, over the first sprite's 2
        // to 8, and must come after it: eight shapes, eight batches.
        for (var i = 0; i < 4; i++)
        {
            list.AddFill(new Rect(0, i * spacing, 10, 10), Red);
            list.AddSprite(picture, new Rect(2, i * spacing + 2, 6, 6), Color.White);
        }

        Assert.Equal(batches, list.Batches.Length);
    }

    [Fact]
    public void A_shape_passes_a_batch_whose_shapes_lie_around_it_but_not_under_it()
    {
        list.AddFill(new Rect(0, 0, 10, 10), Red);
        list.AddSprite(picture, new Rect(80, 0, 10, 10), Color.White);
        list.AddSprite(picture, new Rect(0, 80, 10, 10), Color.White);
        // One box round both sprites would reach from 0 to 90 each way and hold this fill, yet
        // neither sprite touches it.
        list.AddFill(new Rect(40, 40, 10, 10), Red);
        Assert.Equal(2, list.Batches.Length);

        // This one overlaps the sprite at 80 to 90, so joining the first batch would put it
        // underneath.
        list.AddFill(new Rect(75, 5, 10, 10), Red);
        Assert.Equal(3, list.Batches.Length);
    }

    [Fact]
    public void The_middle_of_a_picture_in_pieces_is_as_fine_as_its_height_asks_however_wide_it_stretches()
    {
        var (fine, coarse) = (new PixelTexture(20, 20), new PixelTexture(10, 10));
        var middle = new Sprite("middle", new Vector2(10), [SpriteImage.Whole(fine), SpriteImage.Whole(coarse)]);

        // Ten pixels of height suit the coarse image, while the plain sprite below goes by its
        // width of 100 and needs the fine one.
        list.AddMiddle(middle, new Rect(0, 0, 100, 10), Color.White);
        list.AddSprite(middle, new Rect(0, 50, 100, 10), Color.White);
        Assert.Equal([coarse, fine], list.Batches.ToArray().Select(batch => batch.State.Texture));
    }

    [Fact]
    public void A_particle_system_draws_all_its_particles_from_the_image_that_its_largest_asks_for()
    {
        // On this screen a unit is ten pixels: the particles span the limit of the coarse image, 10 magnified by 1.2.
        var (fine, coarse) = (new PixelTexture(20, 20), new PixelTexture(10, 10));
        // Sizes of 5 to 15 pixels lie on both sides of the limit of 12, so choosing for each
        // particle alone could split the batch.
        var system = new ParticleSystem { Burst = 40, Speed = 0, Lifetime = 10, Size = (0.5f, 1.5f), FadeOut = 0 };
        system.Material.Sprite = new Sprite("dot", new Vector2(100), [SpriteImage.Whole(fine), SpriteImage.Whole(coarse)]);
        Place(system);
        Host.RunFrames(2);
        Painter.Paint();

        var drawn = Painter.Frame.Batches.ToArray().Where(batch => batch.State.Texture is PixelTexture).ToArray();
        Assert.Equal(fine, Assert.Single(drawn).State.Texture);
        Assert.Equal(40 * 2, drawn[0].Indices.Length / 3);
    }

    [Fact]
    public void Clips_nest_and_end()
    {
        var everything = new Rect(0, 0, 100, 100);
        list.PushClip(new Rect(0, 0, 50, 50));
        // This clip lies wholly outside the first, so the fill under it leaves no batch.
        list.PushClip(new Rect(60, 60, 10, 10));
        list.AddFill(everything, Red);
        list.PopClip();
        list.PushClip(new Rect(40, 30, 50, 50));
        list.AddFill(everything, Red);
        list.PopClip();
        list.PopClip();
        list.AddFill(everything, Red);

        // The third clip is cut to heights 30 to 50 from the bottom, which is 50 to 70 from the
        // top.
        Box[] fromTheTop = [new(new(40, 50), new(50, 70)), new(new(0, 0), new(100, 100))];
        Assert.Equal(fromTheTop, list.Batches.ToArray().Select(batch => batch.State.Clip));
    }

    [Fact]
    public void Triangles_keep_their_corners_wherever_the_batch_starts_and_a_long_shape_drops_those_out_of_view()
    {
        // Strips wholly in view, then half past the right edge: a short one stays whole, a long one keeps only what shows.
        int[] Strip(int triangles) => [.. Enumerable.Range(0, triangles).SelectMany(i => new[] { i, i + 1, i + 2 })];
        Vertex[] Corners(float x, int triangles) =>
            [.. Enumerable.Range(0, triangles + 2).Select(i => new Vertex(new(x + i, i % 2 * 5), Red))];
        var (brief, lengthy) = (Strip(8), Strip(80));
        list.AddTriangles(null, Corners(10, 8), brief);
        list.AddTriangles(null, Corners(96, 8), brief);
        list.AddTriangles(null, Corners(0, 80), lengthy);
        list.AddTriangles(null, Corners(96, 80), lengthy);

        var batch = Assert.Single(list.Batches.ToArray());
        int[] Moved(int[] indices, int by) => [.. indices.Select(index => index + by)];
        // A strip of n triangles has n + 2 corners, so the strips start at corners 0, 10, 20 and
        // 102. Triangle i of the last spans 96 + i to 98 + i: only the first four begin left of
        // the edge at 100.
        int[] expected = [.. brief, .. Moved(brief, 10), .. Moved(lengthy, 20), .. Moved(lengthy, 20 + 82).Take(4 * 3)];
        Assert.Equal(expected, batch.Indices.ToArray());
    }
}
