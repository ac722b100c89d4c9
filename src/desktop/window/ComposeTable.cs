using System.Runtime.InteropServices;

namespace Tavolin.Desktop;

/// <summary>
/// X11's table of compose sequences, the dead keys and the Compose key. Its input method reads the whole table for the
/// locale as SDL opens the display, and keeps it in the C library's heap for the whole run: 0.6 MB for a UTF-8 locale.
/// A program that takes no typed text, or only digits, can open the display without it.
/// </summary>
internal static unsafe class ComposeTable
{
    /// <summary>X11 reads its compose sequences from this file, when it is set, in place of the locale's and the user's.</summary>
    public const string FileVariable = "XCOMPOSEFILE";

    private const string Empty = "/dev/null";

    private static readonly delegate* unmanaged[Cdecl]<byte*, byte*> getenv;
    private static readonly delegate* unmanaged[Cdecl]<byte*, byte*, int, int> setenv;
    private static readonly delegate* unmanaged[Cdecl]<byte*, int> unsetenv;

    static ComposeTable()
    {
        // The runtime keeps a copy of the environment of its own; X11 reads the C library's.
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var library)
            && NativeLibrary.TryGetExport(library, "getenv", out var get)
            && NativeLibrary.TryGetExport(library, "setenv", out var set)
            && NativeLibrary.TryGetExport(library, "unsetenv", out var unset))
        {
            getenv = (delegate* unmanaged[Cdecl]<byte*, byte*>)get;
            setenv = (delegate* unmanaged[Cdecl]<byte*, byte*, int, int>)set;
            unsetenv = (delegate* unmanaged[Cdecl]<byte*, int>)unset;
        }
    }

    /// <summary>Runs <paramref name="open"/> with X11 given no compose sequences, and leaves the environment as it was.</summary>
    public static T Without<T>(Func<T> open)
    {
        if (setenv is null)
            return open();

        var before = Read(FileVariable);
        Write(FileVariable, Empty);
        try
        {
            return open();
        }
        finally
        {
            Write(FileVariable, before);
        }
    }

    /// <summary>The variable as the C library has it.</summary>
    public static string? Read(string name)
    {
        if (getenv is null)
            return null;
        using var strings = new NativeStrings();
        return Marshal.PtrToStringUTF8((nint)getenv(strings.Add(name)));
    }

    /// <summary>Sets the variable in the C library's environment, or removes it for null.</summary>
    public static void Write(string name, string? value)
    {
        using var strings = new NativeStrings();
        _ = value is null ? unsetenv(strings.Add(name)) : setenv(strings.Add(name), strings.Add(value), 1);
    }
}
