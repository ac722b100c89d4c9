using static SDL.SDL3;

namespace Tavolin.Desktop;

/// <summary>Where a program keeps its saves when no folder is named: the user's own, by the system's conventions.</summary>
internal static class UserFolder
{
    private const string Publisher = "Tavolin";

    public static string For(string name, Func<string, string?> environment)
    {
        // An empty or relative XDG_DATA_HOME is to be ignored. SDL takes it as it stands, which would put the saves at the
        // root of the disk or in whatever folder the game was started from.
        if (OperatingSystem.IsLinux() && environment("XDG_DATA_HOME") is { } dataHome && !Path.IsPathFullyQualified(dataHome)
            && environment("HOME") is { } home && Path.IsPathFullyQualified(home))
            return Path.Join(home, ".local", "share", Publisher, name);

        return SDL_GetPrefPath(Publisher, name)
            ?? throw new StartException($"Cannot make a data folder ({SDL_GetError()}). Name one with --data-dir.");
    }
}
