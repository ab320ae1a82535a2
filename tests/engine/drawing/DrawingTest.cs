namespace Glimhop.Tests;

/// <summary>A 100-pixel screen that a camera fills with ten by ten units of the world.</summary>
public abstract class DrawingTest : EngineTest
{
    protected static readonly Color Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1);

    protected DrawingTest()
    {
        Screen.Resize(100, 100);
        Place(Camera).Tagged(Camera.MainTag).Transform.Position = new Vector3(0, 0, -5);
    }

    protected Camera Camera { get; } = new() { Background = Color.Black };

    /// <summary>A flat square, two units wide.</summary>
    protected static MeshRenderer Square(Color color, int order = 0) => new()
    {
        Mesh = new Mesh
        {
            Vertices = [new(-1, -1, 0), new(1, -1, 0), new(1, 1, 0), new(-1, 1, 0)],
            Triangles = Mesh.TrianglesOfQuads([0, 1, 2, 3]),
        },
        Material = new Material { Color = color },
        SortingOrder = order,
    };

    /// <summary>A picture one unit wide, red on the left and blue on the right.</summary>
    protected static Sprite RedThenBlue(bool repeats = false, Vector4 border = default)
    {
        var texture = new PixelTexture(10, 1) { Repeats = repeats };
        for (var x = 0; x < texture.Width; x++)
            texture.Pixels[x * 4 + (x < 5 ? 0 : 2)] = texture.Pixels[x * 4 + 3] = byte.MaxValue;
        return new Sprite("two colours", new Vector2(100), [SpriteImage.Whole(texture)]) { Border = border };
    }

    protected Color ColorAt(float x, float y)
    {
        var pixel = Camera.WorldToScreen(new Vector3(x, y, 0));
        return Screenshot.Take()[(int)pixel.X, (int)pixel.Y];
    }

    protected void AssertColor(Color expected, float x, float y) =>
        Assert.True(Vector4.Distance(expected.ToVector(), ColorAt(x, y).ToVector()) < 0.02f, $"({x}, {y}) is {ColorAt(x, y)}");
}
