using System.Runtime.InteropServices;

namespace Glimhop.Desktop;

/// <summary>
/// Keeps the C heap from holding on to freed picture memory. By default each decoding thread gets a heap of its own, and
/// once a large block is freed the heap raises the size above which blocks are mapped apart, so that the next decoded
/// pictures stay resident in the heap after they are uploaded and freed.
/// </summary>
static partial class LinuxHeap
{
    const int MmapThresholdOption = -3;
    const int ArenaMaxOption = -8;
    const int MmapThresholdBytes = 128 * 1024;
    const int ArenaMax = 2;

    public static void HandFreedPicturesBack()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            mallopt(MmapThresholdOption, MmapThresholdBytes);
            mallopt(ArenaMaxOption, ArenaMax);
        }
        catch (Exception fault) when (fault is DllNotFoundException or EntryPointNotFoundException)
        {
            // A C library other than the usual one has its own heap rules.
        }
    }

    /// <summary>
    /// Returns the free pages inside the heap to the system, not only those at its end: what a scene's load and the
    /// textures just freed leave there would otherwise stay resident until it is reused.
    /// </summary>
    public static void HandFreedMemoryBack()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            malloc_trim(0);
        }
        catch (Exception fault) when (fault is DllNotFoundException or EntryPointNotFoundException)
        {
            // As above.
        }
    }

    [LibraryImport("libc.so.6")]
    private static partial int mallopt(int option, int value);

    [LibraryImport("libc.so.6")]
    private static partial int malloc_trim(nuint pad);
}
