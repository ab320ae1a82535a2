namespace Glimhop.Tests;

public class PictureMemoryTests : DrawingTest
{
    readonly PictureMemory memory = new();

    [Fact]
    public void A_still_scene_repeats_and_every_change_to_what_it_draws_is_drawn()
    {
        var square = Square(Red);
        var holder = Place(square);
        var picture = RedThenBlue();
        var sprite = new SpriteRenderer { Sprite = picture, Size = new Vector2(2) };
        Place(sprite).At(-3, 0);
        var pixels = (PixelTexture)picture.ImageFor(10).Texture;

        Assert.False(Repeats());
        Assert.True(Repeats());

        Action[] changes =
        [
            () => holder.Transform.Position = new Vector3(0.01f, 0, 0),
            () => square.Material.Color = Green,
            () => sprite.Size = new Vector2(3),
            () => pixels.MarkChanged(0, 1),
            () => Camera.Transform.Position += new Vector3(0, 0.5f, 0),
            () => square.Enabled = false,
            () => Screen.Resize(100, 120),
            memory.Forget,
        ];
        foreach (var change in changes)
        {
            change();
            Assert.False(Repeats());
            Assert.True(Repeats());
        }
    }

    [Fact]
    public void A_render_texture_repeats_only_when_it_is_wholly_drawn_anew_before_it_is_read()
    {
        var picture = new RenderTexture(50, 50);
        var list = new DrawList();

        // As a camera with a target draws, then a blit to the screen.
        Assert.Equal([false, true], Draw(() =>
        {
            list.SetTarget(picture);
            list.Blend = BlendMode.Replace;
            list.AddFill(new Rect(0, 0, 50, 50), Red);
            list.Blend = BlendMode.Alpha;
            list.AddFill(new Rect(10, 10, 5, 5), Green);
        }));

        // Each frame adds to what the last left, and shows something else.
        Assert.Equal([false, false, false], Draw(() =>
        {
            list.SetTarget(picture);
            list.Blend = BlendMode.Additive;
            list.AddFill(new Rect(0, 0, 50, 50), new Color(0.1f, 0, 0));
        }, frames: 3));

        // Replaced, but only in part: by a smaller quad, or by a whole one under a clip.
        Assert.Equal([false, false], Draw(() =>
        {
            list.SetTarget(picture);
            list.Blend = BlendMode.Replace;
            list.AddFill(new Rect(0, 0, 50, 40), Red);
        }));
        Assert.Equal([false, false], Draw(() =>
        {
            list.SetTarget(picture);
            list.Blend = BlendMode.Replace;
            list.PushClip(new Rect(0, 0, 50, 40));
            list.AddFill(new Rect(0, 0, 50, 50), Red);
            list.PopClip();
        }));

        // Read before it is drawn anew: it shows the last frame's picture.
        Assert.Equal([false, false], Draw(() =>
        {
            list.AddSprite(picture.AsSprite, new Rect(0, 0, 50, 50), Color.White);
            list.SetTarget(picture);
            list.Blend = BlendMode.Replace;
            list.AddFill(new Rect(0, 0, 50, 50), Red);
        }));

        // Only read, as the still behind the pause screen is: what it holds was drawn by an earlier list.
        Assert.Equal([false, true], Draw(() => list.AddSprite(picture.AsSprite, new Rect(0, 0, 50, 50), Color.White)));

        // Frames of the same list, each ending with the texture shown on the screen.
        bool[] Draw(Action paint, int frames = 2) => [.. Enumerable.Range(0, frames).Select(_ =>
        {
            list.Restart(100, 100);
            paint();
            list.SetTarget(null);
            list.AddSprite(picture.AsSprite, new Rect(0, 0, 100, 100), Color.White);
            return memory.Repeats(list);
        })];
    }

    bool Repeats() => memory.Repeats(Painter.Paint());
}
