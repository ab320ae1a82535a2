namespace Glimhop.Sdl;

/// <summary>Submits draw lists to a window's renderer.</summary>
public sealed unsafe class BatchRenderer(SDL_Renderer* renderer) : IDisposable
{
    /// <summary>The bytes R, G, B, A in that order.</summary>
    public const SDL_PixelFormat Rgba = SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888;

    readonly TextureCache textures = new(renderer);

    public void Clear()
    {
        SDL_SetRenderDrawColor(renderer, 0, 0, 0, byte.MaxValue);
        SDL_RenderClear(renderer);
    }

    /// <summary>Draws the list with its screen on that area of the output.</summary>
    public void Submit(DrawList list, SDL_Rect area)
    {
        textures.Prepare(list);
        SDL_SetRenderViewport(renderer, &area);
        foreach (var batch in list.Batches)
            Submit(batch);
        SDL_SetRenderTarget(renderer, null);
        SDL_SetRenderClipRect(renderer, null);
        SDL_SetRenderViewport(renderer, null);
    }

    /// <summary>Whether it freed textures, whose memory the C heap may now hand back.</summary>
    public bool EndFrame() => textures.EndFrame();

    public void Dispose() => textures.Dispose();

    void Submit(Batch batch)
    {
        var (target, source, blend, box) = batch.State;
        var texture = source is null ? null : textures.Get(source);
        if (batch.Indices.IsEmpty || (source is not null && texture is null))
            return;

        SDL_SetRenderTarget(renderer, target is null ? null : textures.Get(target));
        var clip = new SDL_Rect { x = (int)box.Min.X, y = (int)box.Min.Y, w = (int)box.Size.X, h = (int)box.Size.Y };
        SDL_SetRenderClipRect(renderer, &clip);

        // "Auto" repeats only along an axis whose coordinates leave 0..1, so a strip's top never picks up its bottom.
        var addressing = source is { Repeats: true }
            ? SDL_TextureAddressMode.SDL_TEXTURE_ADDRESS_AUTO
            : SDL_TextureAddressMode.SDL_TEXTURE_ADDRESS_CLAMP;
        SDL_SetRenderTextureAddressMode(renderer, addressing, addressing);
        if (texture is null)
            SDL_SetRenderDrawBlendMode(renderer, ToSdl(blend));
        else
            SDL_SetTextureBlendMode(texture, ToSdl(blend));

        fixed (Vertex* vertices = batch.Vertices)
        fixed (int* indices = batch.Indices)
            SDL_RenderGeometry(renderer, texture, (SDL_Vertex*)vertices, batch.Vertices.Length, indices, batch.Indices.Length);
    }

    static SDL_BlendMode ToSdl(BlendMode blend) => blend switch
    {
        BlendMode.Additive => SDL_BlendMode.SDL_BLENDMODE_ADD,
        BlendMode.Replace => SDL_BlendMode.SDL_BLENDMODE_NONE,
        _ => SDL_BlendMode.SDL_BLENDMODE_BLEND,
    };
}
