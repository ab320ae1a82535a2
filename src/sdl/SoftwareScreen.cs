namespace Glimhop.Sdl;

/// <summary>A screen in memory. It lasts as long as the game and its size do, so that render textures keep their pictures.</summary>
sealed unsafe class SoftwareScreen : IDisposable
{
    // The software renderer does not smooth triangles' textures; drawing large and scaling down does.
    const int Oversampling = 2;

    static SoftwareScreen? current;

    readonly int width = Screen.Width, height = Screen.Height;
    readonly SDL_Surface* surface;
    readonly SDL_Renderer* renderer;
    readonly BatchRenderer batches;

    static SoftwareScreen() => ClassState.OnReset(Close);

    SoftwareScreen()
    {
        surface = SDL_CreateSurface(width * Oversampling, height * Oversampling, BatchRenderer.Rgba);
        renderer = SdlException.Require(SDL_CreateSoftwareRenderer(surface), "The software renderer cannot start");
        SDL_SetRenderScale(renderer, Oversampling, Oversampling);
        batches = new BatchRenderer(renderer);
    }

    /// <summary>Answers RGBA bytes, top row first.</summary>
    public static byte[] Draw(DrawList list)
    {
        if (current?.width != Screen.Width || current.height != Screen.Height)
            Close();
        return (current ??= new SoftwareScreen()).Render(list);
    }

    public void Dispose()
    {
        batches.Dispose();
        SDL_DestroyRenderer(renderer);
        SDL_DestroySurface(surface);
    }

    static void Close()
    {
        current?.Dispose();
        current = null;
    }

    byte[] Render(DrawList list)
    {
        batches.Clear();
        batches.Submit(list, new SDL_Rect { w = width, h = height });
        SDL_FlushRenderer(renderer);

        var scaled = SdlException.Require(SDL_ScaleSurface(surface, width, height, SDL_ScaleMode.SDL_SCALEMODE_LINEAR), "No picture");
        var pixels = new ReadOnlySpan<byte>((void*)scaled->pixels, scaled->pitch * height).ToArray();
        SDL_DestroySurface(scaled);
        for (var alpha = 3; alpha < pixels.Length; alpha += PixelTexture.BytesPerPixel)
            pixels[alpha] = byte.MaxValue;
        return pixels;
    }
}
