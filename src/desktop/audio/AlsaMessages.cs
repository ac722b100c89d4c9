using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tavolin.Desktop;

/// <summary>Keeps Linux's sound library off the terminal, where it prints a screenful when there is no sound card.</summary>
internal static unsafe class AlsaMessages
{
    public static void Silence()
    {
        // The library is never freed: loading it again would bring back its own handler.
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
        }
    }

    /// <summary>Stands in for a variadic handler, whose arguments the caller clears away.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore()
    {
    }
}
