using System.Runtime.CompilerServices;

namespace Glimhop.Sdl;

/// <summary>The running game's picture, drawn in memory. It needs no display.</summary>
public sealed class Screenshot
{
    static readonly ConditionalWeakTable<Texture, Bitmap?> Bitmaps = [];

    readonly Bitmap screen = new(Screen.Width, Screen.Height);

    Screenshot(DrawList frame)
    {
        foreach (var batch in frame.Batches)
        {
            var (target, texture, _, _) = batch.State;
            if (texture is null || BitmapOf(texture) is not null)
                new Rasteriser(batch, BitmapOf(target) ?? screen, BitmapOf(texture)).Fill();
        }

        for (var y = 0; y < screen.Height; y++)
        {
            for (var x = 0; x < screen.Width; x++)
                screen[x, y] = screen[x, y] with { W = 1 };
        }
    }

    /// <summary>The colour at a screen position: pixels from the bottom left.</summary>
    public Color this[int x, int y] => Color.FromVector(screen[x, screen.Height - 1 - y]);

    /// <summary>Paints the scene as it stands, at the size of <see cref="Screen"/>.</summary>
    public static Screenshot Take() => new(Painter.Paint());

    public void SavePng(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        screen.Save(path);
    }

    static Bitmap? BitmapOf(Texture? texture) => texture is null ? null : Bitmaps.GetValue(texture, static texture =>
        texture is FileTexture file
            ? Bitmap.Load(file.Path)
            : new Bitmap(texture.Width, texture.Height, (texture as PixelTexture)?.Pixels));
}
