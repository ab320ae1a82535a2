namespace Glimhop.Sdl;

/// <summary>A call to SDL failed; the message ends with SDL's own reason.</summary>
public sealed class SdlException(string what) : Exception($"{what}: {SDL_GetError()}")
{
    public static unsafe T* Require<T>(T* result, string what) where T : unmanaged =>
        result is not null ? result : throw new SdlException(what);
}
