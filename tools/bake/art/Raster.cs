/*
 * Keeps a picture as packed pixels in one pinned array, which Skia fills and reads through its
 * address. From and FromPng each make a new raster and have Skia write into it. BleedEdges then
 * changes it in place, Paste copies one raster into a larger one, and ToPng encodes the result.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Glimhop.Bake;

/// <summary>RGBA pixels with straight alpha, top row first.</summary>
sealed class Raster(int width, int height)
{
    /// <summary>
    /// The bytes lie in the order R, G, B, A, so on a little-endian machine alpha is the top byte
    /// of each uint, and the larger of two pixels is the one with more alpha.
    /// </summary>
    const uint AlphaMask = 0xff000000;
    const int Compression = 3;

    readonly uint[] pixels = GC.AllocateArray<uint>(width * height, pinned: true);

    SKImageInfo Info => new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
    nint Address => Marshal.UnsafeAddrOfPinnedArrayElement(pixels, 0);
    int Width => width;
    int Height => height;

    public static Raster From(SKPixmap source)
    {
        var raster = new Raster(source.Width, source.Height);
        source.ReadPixels(raster.Info, raster.Address, raster.Info.RowBytes);
        return raster;
    }

    public static Raster FromPng(byte[] png)
    {
        using var codec = SKCodec.Create(new MemoryStream(png));
        var raster = new Raster(codec.Info.Width, codec.Info.Height);
        codec.GetPixels(raster.Info, raster.Address);
        return raster;
    }

    public byte[] ToPng()
    {
        using var pixmap = new SKPixmap(Info, Address);
        using var png = pixmap.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, Compression))!;
        // The pixmap holds only a bare address, so this keeps the array from being collected
        // before the encoding is done.
        GC.KeepAlive(pixels);
        return png.ToArray();
    }

    /// <summary>Gives each clear pixel its most solid neighbour's colour, or smoothing would pull black into the edges.</summary>
    public Raster BleedEdges()
    {
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                if ((pixels[y * width + x] & AlphaMask) != 0)
                    continue;
                var mostSolid = 0u;
                // Runs over the 3 by 3 block around the pixel: near = 5 gives 5 % 3 - 1 = 1 and 5
                // / 3 - 1 = 0, the pixel to the right.
                for (var near = 0; near < 9; near++)
                    mostSolid = Math.Max(mostSolid, Clamped(x + near % 3 - 1, y + near / 3 - 1));
                // Alpha stays zero, so the pixel still looks clear and later pixels do not count
                // it as solid: colour spreads by one pixel only.
                if ((mostSolid & AlphaMask) != 0)
                    pixels[y * width + x] = mostSolid & ~AlphaMask;
            }
        }

        return this;
    }

    /// <summary>Copies another raster in, with its edge repeated into a margin so that no neighbour shows at its seams.</summary>
    public void Paste(Raster source, int left, int top, int margin)
    {
        // The target needs room for the margin on each side, as an x past the end of a row would
        // land in the next one.
        for (var y = -margin; y < source.Height + margin; y++)
        {
            for (var x = -margin; x < source.Width + margin; x++)
                pixels[(top + y) * width + left + x] = source.Clamped(x, y);
        }
    }

    uint Clamped(int x, int y) => pixels[Math.Clamp(y, 0, height - 1) * width + Math.Clamp(x, 0, width - 1)];
}
