/*
 * Checks what a camera draws, in which order, and what it leaves out. The view is 100 by 100
 * pixels over ten units each way, seen from z = -5 towards greater z, so a smaller z is nearer.
 * The tests move or switch renderers and read colours at world positions, or count the batches of
 * a painted frame. Since the painter keeps order and bounds from one frame to the next, many steps
 * change something already drawn and look again.
 */
namespace Glimhop.Tests;

public class CameraTests : DrawingTest
{
    [Fact]
    public void Order_beats_depth_which_beats_age_however_renderers_are_switched()
    {
        var (first, second) = (Square(Red), Square(Green));
        Place(first);
        Place(second);
        // Switching off and on must not make it the newest, or it would cover the green one.
        first.Enabled = false;
        first.Enabled = true;
        AssertColor(Green, 0, 0);

        first.Transform.Position = new Vector3(0, 0, -1);
        AssertColor(Red, 0, 0);

        // Farthest away and still on top, because its sorting order is higher.
        var blue = Square(Blue, order: 1);
        Place(blue).Transform.Position = new Vector3(0, 0, 3);
        AssertColor(Blue, 0, 0);

        // The order kept from the frames before gives way to the keys of this one.
        blue.Enabled = false;
        first.Transform.Position = Vector3.Zero;
        AssertColor(Green, 0, 0);
        blue.Enabled = true;
        AssertColor(Blue, 0, 0);
        blue.SortingOrder = -1;
        AssertColor(Green, 0, 0);
    }

    [Fact]
    public void What_is_masked_clipped_or_out_of_view_makes_no_batch()
    {
        (Camera.Background, Camera.CullingMask, Camera.FarClip) = (null, ~(1 << 4), 8);
        Place(Square(Red)).OnLayer(4);
        // The square reaches one unit to each side, so its left edge is at 5.1, just past the
        // view's edge at 5. The next is 9 away with the far clip at 8, and the last lies behind
        // the camera.
        Place(Square(Red)).At(6.1f, 0);
        Place(Square(Red)).Transform.Position = new Vector3(0, 0, 4);
        Place(Square(Red)).Transform.Position = new Vector3(0, 0, -6);
        Assert.Equal(0, Painter.Paint().Batches.Length);

        // Mirrored and flattened, it still covers 4.5 to 6.5, so bounds taken from a negative
        // scale must not come out inside out.
        Place(Square(Red)).At(5.5f, 0).Transform.LocalScale = new Vector3(-1, 1, 0);
        AssertColor(Red, 4.8f, 0);
    }

    [Fact]
    public void What_changed_since_the_last_frame_is_drawn_as_it_is_now()
    {
        var square = Square(Red);
        var holder = Place(new SceneObject("Square", square));
        AssertColor(Red, 0, 0);

        holder.Transform.Position = new Vector3(3, 0, 0);
        AssertColor(Color.Black, 0, 0);
        AssertColor(Red, 3, 0);

        Camera.CullingMask = ~(1 << 4);
        square.SceneObject.Layer = 4;
        AssertColor(Color.Black, 3, 0);
        square.SceneObject.Layer = 0;

        // Moved while disabled, when nothing tells it.
        square.Enabled = false;
        holder.Transform.Position = new Vector3(-3, 0, 0);
        square.Enabled = true;
        AssertColor(Red, -3, 0);

        // Vertices changed in place move the bounds that culling goes by.
        holder.Transform.Position = new Vector3(20, 0, 0);
        AssertColor(Color.Black, 0, 0);
        // Centred on -20 in its own space and placed at 20, the square now covers the middle of
        // the view.
        square.Mesh!.Vertices = [new(-21, -1, 0), new(-19, -1, 0), new(-19, 1, 0), new(-21, 1, 0)];
        AssertColor(Red, 0, 0);

        // Half a unit wide at 7 it lies outside the view; six wide it starts at 4, and its red
        // left half covers 4.6.
        var sprite = new SpriteRenderer { Sprite = RedThenBlue(), Size = new Vector2(0.5f) };
        Place(sprite).At(7, -3);
        AssertColor(Color.Black, 4.6f, -3);
        sprite.Size = new Vector2(6);
        AssertColor(Red, 4.6f, -3);
    }

    // Culled by where their particles and points are, which every step may move, and not by where the object is.
    [Fact]
    public void Particles_and_lines_are_drawn_where_they_are_whether_left_in_the_world_or_carried()
    {
        Camera.Background = null;
        var left = new ParticleSystem { Burst = 1, Spread = 0, Speed = 20, Lifetime = 100, Size = 2, Color = Red };
        var carried = new ParticleSystem { Burst = 1, Speed = 0, Lifetime = 100, Size = 2, Color = Green, UseWorldSpace = false };
        var line = new LineRenderer { Points = [new(20, 20), new(30, 20)], StartWidth = 1, EndWidth = 1, StartColor = Blue, EndColor = Blue };
        Place(left).At(0, -20);
        Place(carried).At(20, 0);
        Place(line);
        // All three lie outside: one particle starts at y = -20, the other is at x = 20, and the
        // line begins at x = 20.
        Host.RunFrames(2);
        Assert.Equal(0, Painter.Paint().Batches.Length);

        line.SetPoints(new(-4, -3), new(4, -3));
        AssertColor(Blue, 3, -3);

        // The particle left in the world must not follow its object. At 20 units a second it
        // climbs from -20 to about 0 in the second that runs below, while the carried one moves
        // with its object at once.
        left.SceneObject.At(30, 30);
        carried.SceneObject.At(-3, 3);
        Painter.Paint();
        Host.RunSeconds(1);
        var rising = left.Particles[0].Position;
        Assert.InRange(rising.Y, -3, 3);
        AssertColor(Red, rising.X, rising.Y);
        AssertColor(Green, -3, 3);

        left.Clear();
        AssertColor(Color.Black, rising.X, rising.Y);
    }

    /// <summary>
    /// Straight ahead is pixel 50, and the point is 2 units to the right. Orthographic, that is 20
    /// pixels at any depth. With a field of 90 degrees, half the view is as wide as the depth: 2/5
    /// of 50 is 20 at z = 0, and 2/10 of 50 is 10 at z = 5.
    /// </summary>
    [Theory]
    [InlineData(true, 0, 70)]
    [InlineData(true, 5, 70)]
    [InlineData(false, 0, 70)]
    [InlineData(false, 5, 60)]
    public void World_and_screen_convert_both_ways(bool orthographic, float z, float pixelX)
    {
        (Camera.Orthographic, Camera.FieldOfView) = (orthographic, 90);
        Camera.Transform.Position = new Vector3(1, 3, -5);
        var pixel = Camera.WorldToScreen(new Vector3(3, 3, z));
        Assert.True(Vector2.Distance(new Vector2(pixelX, 50), pixel) < 0.01f, $"{pixel}");
        // A pixel alone gives only a line into the world; the z picks the point on it.
        Assert.True(Vector3.Distance(new Vector3(3, 3, z), Camera.ScreenToWorld(pixel, z)) < 0.01f);
    }

    [Fact]
    public void A_blur_spreads_edges_keeps_brightness_and_lasts_between_frames()
    {
        Place(Square(Color.White)).At(0, 2).Scaled(2);
        var (sharp, blurred) = (RenderTexture.Rent(100, 100), RenderTexture.Rent(100, 100));
        var blur = new Material(Shader.Blur);
        blur.SetVector(BlurShader.Parameter, new Vector4(2, -2, 0, 0));
        Camera.Target = sharp;
        // The blur is made only while the camera draws something, but the blurred texture is shown
        // after every frame.
        Camera.AfterRender += () =>
        {
            if (Camera.CullingMask != 0)
                Painter.Blit(sharp, blurred, blur, pass: 2);
            Painter.Blit(blurred, null);
        };
        Screenshot.Take();

        // The camera now draws nothing and the blur is not made again, so what shows below was
        // kept from the screenshot's frame.
        Camera.CullingMask = 0;
        AssertColor(Color.White, 0, 2);
        // White above and black below also shows that the copies did not turn the picture upside
        // down.
        AssertColor(Color.Black, 0, -2);
        // Just outside the square's edge at 2, where the sharp picture is black.
        Assert.InRange(ColorAt(2.05f, 2).R, 0.2f, 0.5f);
    }
}
