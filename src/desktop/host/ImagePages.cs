using System.Runtime.InteropServices;

namespace Tavolin.Desktop;

/// <summary>
/// Lets the benchmarks tell which pages of the program's own file it reads. The kernel maps up to 64 KB of a file around
/// each page that is first read, but never past the end of an area; with <see cref="Variable"/> set to <c>apart</c>, the
/// program makes every page of its code and constants an area of its own as it starts, so that only the pages it reads
/// come to be resident. That costs some thousands of areas and is for measuring only.
/// </summary>
public static unsafe class ImagePages
{
    public const string Variable = "PELLORAN_IMAGE_PAGES";

    private const int Page = 4096;
    private const int RandomAccess = 1;
    private const uint Loaded = 1;
    private const uint Writable = 2;

    /// <summary>
    /// Whatever runs before the pages are apart brings in the 64 KB around each page it reads, and they would count as
    /// read; so this reads the program's layout from its own headers in memory, with as little code as can be.
    /// </summary>
    public static void SetApartIfAsked()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out var libc))
            return;
        var getenv = (delegate* unmanaged[Cdecl]<byte*, byte*>)NativeLibrary.GetExport(libc, "getenv");
        byte* asked;
        fixed (byte* name = "PELLORAN_IMAGE_PAGES"u8)
            asked = getenv(name);
        if (asked is null || !MemoryMarshal.CreateReadOnlySpanFromNullTerminated(asked).SequenceEqual("apart"u8))
            return;

        // Before glibc 2.34 dladdr lay in libdl; a measurement there is left as it would be without the variable.
        if (!NativeLibrary.TryGetExport(libc, "dladdr", out var located)
            || !NativeLibrary.TryGetExport(libc, "madvise", out var advise))
            return;
        var dladdr = (delegate* unmanaged[Cdecl]<void*, Located*, int>)located;
        var madvise = (delegate* unmanaged[Cdecl]<nint, nuint, int, int>)advise;
        Located here;
        if (dladdr((delegate*<void>)&SetApartIfAsked, &here) == 0)
            return;

        // The program's ELF header lies where it is loaded, and names its segments.
        var image = here.Base;
        var headers = image + *(long*)(image + 32);
        var (size, count) = (*(ushort*)(image + 54), *(ushort*)(image + 56));
        for (var index = 0; index < count; index++)
        {
            var header = headers + (index * size);
            if (*(uint*)header != Loaded || (*(uint*)(header + 4) & Writable) != 0)
                continue;
            var start = (nint)(image + *(long*)(header + 16)) & ~(nint)(Page - 1);
            var end = (nint)(image + *(long*)(header + 16) + *(long*)(header + 32));

            // Areas differ only in their advice, and every other page is given another, so no two neighbours merge.
            for (var page = start; page < end; page += 2 * Page)
                _ = madvise(page, Page, RandomAccess);
        }
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct Located
    {
        public byte* File;
        public byte* Base;
        public byte* Symbol;
        public byte* Address;
    }
}
