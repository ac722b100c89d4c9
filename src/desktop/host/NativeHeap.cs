using System.Runtime.InteropServices;

namespace Tavolin.Desktop;

/// <summary>How the C library on Linux hands memory back, which is where the pixels of every raster come from.</summary>
internal static unsafe class NativeHeap
{
    private const int TrimThresholdSetting = -1;
    private const int MapThresholdSetting = -3;
    private const int ArenasSetting = -8;

    /// <summary>The drawing workers share these few heaps rather than each keeping one of tens of megabytes.</summary>
    private const int Arenas = 2;

    /// <summary>Blocks from this size up get a mapping of their own, which goes back to the system whole when freed.</summary>
    private const int MapThreshold = 128 << 10;

    private static delegate* unmanaged[Cdecl]<int, int, int> mallopt;
    private static delegate* unmanaged[Cdecl]<nuint, int> trim;

    /// <summary>Whether <see cref="Trim"/> can hand anything back here.</summary>
    public static bool CanTrim => trim is not null;

    public static void Conserve()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var library))
        {
            if (NativeLibrary.TryGetExport(library, "mallopt", out var setting))
            {
                mallopt = (delegate* unmanaged[Cdecl]<int, int, int>)setting;
                mallopt(ArenasSetting, Arenas);
            }

            if (NativeLibrary.TryGetExport(library, "malloc_trim", out var mallocTrim))
                trim = (delegate* unmanaged[Cdecl]<nuint, int>)mallocTrim;
        }
    }

    /// <summary>
    /// From the first picture on, gives every large block a mapping of its own. Left alone, glibc raises its threshold to
    /// the largest block freed so far, up to 32 MB. After the first raster is evicted, the next ones then land in its heap,
    /// whose top alone can shrink, and the heap only ever grows. Fixing the threshold also fixes the one at which the heap's
    /// top is handed back; the many short-lived blocks of the start paid some 20 ms for that before the first picture, so
    /// until then the library keeps its own.
    /// </summary>
    public static void KeepLargeBlocksApart()
    {
        if (mallopt is null)
            return;

        mallopt(MapThresholdSetting, MapThreshold);
        mallopt(TrimThresholdSetting, MapThreshold);
    }

    /// <summary>
    /// Hands back the free pages inside the heaps, not only at their tops: what freed glyphs, pictures and small rasters
    /// leave behind stays resident until then.
    /// </summary>
    public static void Trim()
    {
        if (trim is not null)
            trim(0);
    }
}
