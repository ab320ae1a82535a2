/*
 * Keeps a picture as a byte array so that a screenshot can be drawn in memory. Screenshot holds
 * one for the screen and one for each texture it draws; Rasteriser reads textures through Sample
 * and blends into its target through the indexer. Load and Save use SDL surfaces only to reach PNG
 * files.
 */
namespace Glimhop.Sdl;

/// <summary>RGBA bytes in memory, top row first, read and written as colours from 0 to 1.</summary>
sealed unsafe class Bitmap(int width, int height, byte[]? rgba = null)
{
    const int BytesPerPixel = PixelTexture.BytesPerPixel;

    /// <summary>
    /// A given array is kept, not copied, so a write through either side shows in the other.
    /// </summary>
    readonly byte[] bytes = rgba ?? new byte[width * height * BytesPerPixel];

    public int Width => width;
    public int Height => height;

    public Vector4 this[int x, int y]
    {
        get
        {
            var pixel = bytes.AsSpan((y * width + x) * BytesPerPixel, BytesPerPixel);
            return new Vector4(pixel[0], pixel[1], pixel[2], pixel[3]) * (1f / byte.MaxValue);
        }
        set
        {
            // The cast cuts off the fraction, so the added half rounds to the nearest byte: 0.5
            // gives 127.5 + 0.5 = 128. The clamp holds back sums above 1 from additive blending.
            var scaled = Vector4.Clamp(value, Vector4.Zero, Vector4.One) * byte.MaxValue + new Vector4(0.5f);
            var pixel = bytes.AsSpan((y * width + x) * BytesPerPixel, BytesPerPixel);
            (pixel[0], pixel[1], pixel[2], pixel[3]) = ((byte)scaled.X, (byte)scaled.Y, (byte)scaled.Z, (byte)scaled.W);
        }
    }

    public static Bitmap? Load(string path)
    {
        var loaded = Png.Load(path);
        if (loaded is null)
            return null;

        var surface = SDL_ConvertSurface(loaded, BatchRenderer.Rgba);
        // Copied out before the surface that owns the pixels is destroyed.
        var pixels = new ReadOnlySpan<byte>((void*)surface->pixels, surface->pitch * surface->h).ToArray();
        var bitmap = new Bitmap(surface->w, surface->h, pixels);
        SDL_DestroySurface(surface);
        SDL_DestroySurface(loaded);
        return bitmap;
    }

    public void Save(string path)
    {
        // The surface only borrows these bytes, so they stay pinned until the file is written.
        fixed (byte* start = bytes)
        {
            var surface = SDL_CreateSurfaceFrom(width, height, BatchRenderer.Rgba, (nint)start, width * BytesPerPixel);
            bool saved = SDL_SavePNG(surface, path);
            SDL_DestroySurface(surface);
            if (!saved)
                throw new SdlException($"{path} cannot be written");
        }
    }

    /// <summary>The colour at a texture coordinate, blended from the four nearest pixels.</summary>
    public Vector4 Sample(Vector2 uv, bool repeatsAcross, bool repeatsDown)
    {
        // Pixel centres lie at halves: with a width of 4, u = 0.5 gives 1.5, which is half of
        // pixel 1 and half of pixel 2.
        var place = uv * new Vector2(width, height) - new Vector2(0.5f);
        var (x, y) = ((int)MathF.Floor(place.X), (int)MathF.Floor(place.Y));
        var (left, right) = (Address(x, width, repeatsAcross), Address(x + 1, width, repeatsAcross));
        var (top, bottom) = (Address(y, height, repeatsDown), Address(y + 1, height, repeatsDown));
        return Vector4.Lerp(
            Vector4.Lerp(this[left, top], this[right, top], place.X - x),
            Vector4.Lerp(this[left, bottom], this[right, bottom], place.X - x),
            place.Y - y);
    }

    /// <summary>
    /// As uint a negative index is huge, so one comparison tests both ends. With size 4, index -1
    /// becomes 3 when repeating and 0 when not.
    /// </summary>
    static int Address(int index, int size, bool repeats) =>
        (uint)index < size ? index : repeats ? (index % size + size) % size : Math.Clamp(index, 0, size - 1);
}
