namespace Glimhop.Engine;

/// <summary>One resolution of a sprite: where it lies on a texture, in pixels from the top left.</summary>
public sealed class SpriteImage(Texture texture, int x, int y, int width, int height, bool stretches = true)
{
    readonly Vector2 origin = new((float)x / texture.Width, (float)(y + height) / texture.Height);
    readonly Vector2 extent = new((float)width / texture.Width, (float)-height / texture.Height);

    public Texture Texture { get; } = texture;
    public int Width { get; } = width;

    /// <summary>Whether it may be drawn slightly magnified rather than the next finer image be read.</summary>
    public bool Stretches { get; } = stretches;

    public static SpriteImage Whole(Texture texture) => new(texture, 0, 0, texture.Width, texture.Height);

    /// <summary>From the sprite's own coordinates (0..1, y up) to the texture's (y down).</summary>
    public Vector2 ToTexture(Vector2 uv) => origin + uv * extent;
}
