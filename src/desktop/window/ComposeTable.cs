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

    /// <summary>
    /// Gives X11 no compose sequences until the result is disposed, which puts the variable back as it was, so that nothing
    /// the program starts later goes without them.
    /// </summary>
    /// <remarks>
    /// Other threads may be reading the C library's environment meanwhile: the game's warm-up, and then the font scan.
    /// That holds only while this is the one change made to it as the program starts. The first variable that a program
    /// adds has the C library copy its list into a new one, and leave the old one as it was to those reading it; putting
    /// the variable back then only takes it off the end again, or sets one that was there in its place.
    /// </remarks>
    public static IDisposable SetAside()
    {
        if (setenv is null)
            return new Restore(null);

        var before = Read(FileVariable);
        Write(FileVariable, Empty);
        return new Restore(before);
    }

    /// <summary>Whether the C library's environment can be changed here.</summary>
    public static bool CanSetAside => setenv is not null;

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
        if (setenv is null)
            return;
        using var strings = new NativeStrings();
        _ = value is null ? unsetenv(strings.Add(name)) : setenv(strings.Add(name), strings.Add(value), 1);
    }

    /// <summary>Puts the variable back once, however often it is disposed.</summary>
    private sealed class Restore(string? before) : IDisposable
    {
        private bool done = setenv is null;

        public void Dispose()
        {
            if (done)
                return;
            done = true;
            Write(FileVariable, before);
        }
    }
}
