using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Glimhop.Desktop;

/// <summary>
/// Linux's sound library prints each of its complaints to the terminal. While SDL looks for a device on a machine with
/// none, that is eight lines that read like a crash and hide the game's own. The library's hook takes them instead, and
/// they go to the log. Where the library is absent, as on macOS and Windows, there is nothing to hook.
/// </summary>
static unsafe class SoundLibraryLines
{
    const string Library = "libasound.so.2";
    const string SetHandler = "snd_lib_error_set_handler";

    // Well above the few things that a search for a device says, so that a library that keeps on cannot fill the memory.
    const int MostHeard = 100;

    // The library calls from whichever thread SDL uses it on, and the log's listeners belong to the main thread.
    static readonly ConcurrentQueue<string> held = new();

    // Looking for devices, the library says again and again what its own handler would keep quiet, so each thing it says
    // is logged once.
    static readonly ConcurrentDictionary<string, bool> heard = new();

    /// <summary>Whether the library was found and took the hook.</summary>
    public static bool Hook() => Hook(Library);

    // The library is never let go: SDL loads this same copy, and the hook lives in it.
    internal static bool Hook(string library) =>
        NativeLibrary.TryLoad(library, out var handle) && NativeLibrary.TryGetExport(handle, SetHandler, out var set) &&
        ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<byte*, int, byte*, int, byte*, void>, int>)set)(&Hold) == 0;

    /// <summary>Logs what the library said since the last call. On the main thread only.</summary>
    public static void Forward()
    {
        while (held.TryDequeue(out var line))
            Log.Message(line);
    }

    /// <summary>
    /// The library's handler is variadic, its arguments being those of the format. Only the fixed ones before them are
    /// read, which is safe in the calling conventions of Linux on x64 and arm64, so the format is kept as it is, with its placeholders.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Hold(byte* file, int line, byte* function, int error, byte* format)
    {
        if (heard.Count >= MostHeard)
            return;
        var reason = error == 0 ? "" : $" ({Marshal.GetPInvokeErrorMessage(error < 0 ? -error : error)})";
        var said = $"Sound library, {Text(file)}:{line} {Text(function)}: {Text(format)}{reason}";
        if (heard.TryAdd(said, true))
            held.Enqueue(said);
    }

    static string Text(byte* text) => Marshal.PtrToStringUTF8((nint)text) ?? "";
}
