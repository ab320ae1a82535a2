namespace Glimhop.Engine;

/// <summary>A texture that cameras and blits draw into. It keeps its picture between frames.</summary>
public sealed class RenderTexture(int width, int height) : Texture(Math.Max(1, width), Math.Max(1, height))
{
    const int MaxPooled = 8;

    static readonly List<RenderTexture> Pool = [];

    static RenderTexture() => ClassState.OnReset(Pool.Clear);

    /// <summary>Borrows a texture of that size with undefined content; hand it back with <see cref="Return"/>.</summary>
    public static RenderTexture Rent(int width, int height)
    {
        for (var i = 0; i < Pool.Count; i++)
        {
            var texture = Pool[i];
            if (texture.Width == Math.Max(1, width) && texture.Height == Math.Max(1, height))
            {
                Pool.RemoveAt(i);
                return texture;
            }
        }

        return new RenderTexture(width, height);
    }

    public void Return()
    {
        if (Pool.Contains(this))
            return;

        // Resizing the window leaves textures of sizes that nobody asks for again.
        if (Pool.Count == MaxPooled)
            Pool.RemoveAt(0);
        Pool.Add(this);
    }
}
