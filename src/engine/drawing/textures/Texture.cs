namespace Glimhop.Engine;

/// <summary>A rectangle of pixels that triangles can be textured with. The host makes the real thing on first use.</summary>
public abstract class Texture(int width, int height)
{
    public int Width { get; } = width;
    public int Height { get; } = height;

    /// <summary>Whether coordinates outside 0..1 repeat the texture; otherwise they hold its edge.</summary>
    public bool Repeats { get; init; }

    /// <summary>The whole texture as a picture, one unit a pixel.</summary>
    public Sprite AsSprite => field ??= new Sprite(GetType().Name, new Vector2(Width, Height), [SpriteImage.Whole(this)]);
}
