namespace Glimhop.Sdl;

/// <summary>The running game's picture, drawn by the software renderer. It needs no display.</summary>
public sealed unsafe class Screenshot
{
    readonly byte[] pixels;

    Screenshot(int width, int height, byte[] pixels) => (Width, Height, this.pixels) = (width, height, pixels);

    public int Width { get; }
    public int Height { get; }

    /// <summary>The colour at a screen position: pixels from the bottom left.</summary>
    public Color this[int x, int y]
    {
        get
        {
            var pixel = pixels.AsSpan(((Height - 1 - y) * Width + x) * PixelTexture.BytesPerPixel);
            return Color.Hex(pixel[0] << 16 | pixel[1] << 8 | pixel[2]);
        }
    }

    /// <summary>Paints the scene as it stands, at the size of <see cref="Screen"/>.</summary>
    public static Screenshot Take() => new(Screen.Width, Screen.Height, SoftwareScreen.Draw(Painter.Paint()));

    public void SavePng(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        fixed (byte* start = pixels)
        {
            var surface = SDL_CreateSurfaceFrom(Width, Height, BatchRenderer.Rgba, (nint)start, Width * PixelTexture.BytesPerPixel);
            bool saved = SDL_SavePNG(surface, path);
            SDL_DestroySurface(surface);
            if (!saved)
                throw new SdlException($"{path} cannot be written");
        }
    }
}
