namespace Glimhop.Sdl;

/// <summary>Reads baked pictures.</summary>
public static unsafe class Png
{
    /// <summary>A surface that the caller destroys, or null and an error that names the file.</summary>
    public static SDL_Surface* Load(string path)
    {
        var surface = SDL_LoadPNG(path);
        if (surface is null)
        {
            Log.Error($"The picture file \"{path}\" cannot be read: {SDL_GetError()}");
            DamagedFiles.Report(Path.GetFileName(path));
        }
        return surface;
    }
}
