namespace Glimhop.Sdl;

/// <summary>The renderer's copies of the engine's textures: made on first use, and freed after long disuse.</summary>
sealed unsafe class TextureCache(SDL_Renderer* renderer) : IDisposable
{
    const int IdleFramesAllowed = 1800;
    const int FramesBetweenSweeps = 120;

    // Once a scene has settled, its loading screen fades out; then what the scene has not drawn since goes at once, such
    // as the loading screen's own pictures and the last scene's.
    const int FramesForTheCoverToGo = 30;
    const int FramesDrawnWithoutCover = 15;

    readonly Dictionary<Texture, (nint Handle, int LastUsed)> entries = [];
    readonly List<FileTexture> unread = [];
    int frame;
    int settledScenes;
    int sweepAfterSettling = -1;

    /// <summary>
    /// Decodes every picture file that the list draws and that is not here yet, all at once on the worker threads, so
    /// that a screen's first frame waits for its largest file rather than for the sum of them.
    /// </summary>
    public void Prepare(DrawList list)
    {
        foreach (var batch in list.Batches)
        {
            if (batch.State.Texture is FileTexture file && !entries.ContainsKey(file) && !unread.Contains(file))
                unread.Add(file);
        }

        if (unread.Count == 0)
            return;
        var surfaces = new nint[unread.Count];
        Parallel.For(0, unread.Count, i => surfaces[i] = (nint)SDL_LoadPNG(unread[i].Path));

        // The log is the main thread's: a file that failed is read once more here, to name it.
        for (var i = 0; i < unread.Count; i++)
            entries[unread[i]] = ((nint)Upload(surfaces[i] == 0 ? Png.Load(unread[i].Path) : (SDL_Surface*)surfaces[i]), frame);
        unread.Clear();
    }

    /// <summary>Null for a file that cannot be read, which is logged once.</summary>
    public SDL_Texture* Get(Texture texture)
    {
        var handle = entries.TryGetValue(texture, out var entry) ? (SDL_Texture*)entry.Handle : Create(texture);
        entries[texture] = ((nint)handle, frame);
        if (texture is PixelTexture pixels && pixels.TakeChangedRows() is (var first, > 0 and var count))
            Upload(handle, pixels, first, count);
        return handle;
    }

    /// <summary>Whether it freed any texture.</summary>
    public bool EndFrame()
    {
        frame++;
        if (SceneSettling.Count != settledScenes)
            (settledScenes, sweepAfterSettling) = (SceneSettling.Count, frame + FramesForTheCoverToGo);

        if (frame == sweepAfterSettling)
            return FreeIdle(FramesDrawnWithoutCover);
        return frame % FramesBetweenSweeps == 0 && FreeIdle(IdleFramesAllowed);
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values)
            SDL_DestroyTexture((SDL_Texture*)entry.Handle);
        entries.Clear();
    }

    bool FreeIdle(int idleFramesAllowed)
    {
        var freed = false;
        foreach (var (texture, (handle, lastUsed)) in entries)
        {
            if (frame - lastUsed <= idleFramesAllowed)
                continue;
            SDL_DestroyTexture((SDL_Texture*)handle);
            entries.Remove(texture);
            freed = true;
        }

        return freed;
    }

    SDL_Texture* Create(Texture texture)
    {
        if (texture is FileTexture file)
            return Upload(Png.Load(file.Path));

        var access = texture is RenderTexture
            ? SDL_TextureAccess.SDL_TEXTUREACCESS_TARGET
            : SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC;
        var handle = SDL_CreateTexture(renderer, BatchRenderer.Rgba, access, texture.Width, texture.Height);
        if (texture is PixelTexture pixels)
            Upload(handle, pixels, 0, pixels.Height);
        return handle;
    }

    /// <summary>The decoded pixels are freed once the renderer has its copy.</summary>
    SDL_Texture* Upload(SDL_Surface* surface)
    {
        var handle = surface is null ? null : SDL_CreateTextureFromSurface(renderer, surface);
        SDL_DestroySurface(surface);
        return handle;
    }

    static void Upload(SDL_Texture* handle, PixelTexture texture, int firstRow, int rowCount)
    {
        var pitch = texture.Width * PixelTexture.BytesPerPixel;
        var rows = new SDL_Rect { y = firstRow, w = texture.Width, h = rowCount };
        fixed (byte* pixels = &texture.Pixels[firstRow * pitch])
            SDL_UpdateTexture(handle, &rows, (nint)pixels, pitch);
    }
}
