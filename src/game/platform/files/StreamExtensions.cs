/*
 * Checks both streams for null, then copies from the source's current position to its end, leaving
 * both open.
 */
using System.IO;

namespace Glimhop.Platform;

/// <summary>Copies streams.</summary>
public static class StreamExtensions
{
    private const int BufferSize = 8192;

    public static void CopyTo(Stream src, Stream dest)
    {
        ArgumentNullException.ThrowIfNull(src);
        ArgumentNullException.ThrowIfNull(dest);
        src.CopyTo(dest, BufferSize);
    }
}
