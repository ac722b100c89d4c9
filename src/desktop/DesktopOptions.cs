namespace Tavolin.Desktop;

/// <summary>What a program asks of the desktop.</summary>
/// <param name="Name">The name of the program's command, and of its data folder among the user's own.</param>
/// <param name="Title">The window's title.</param>
/// <param name="NaturalSize">The window's size at ordinary density. It shrinks, keeping its shape, to fit the display.</param>
public sealed record DesktopOptions(string Name, string Title, WindowSize NaturalSize)
{
    /// <summary>An exact size for the window, in place of the natural one.</summary>
    public WindowSize? Size { get; init; }

    /// <summary>A data folder in place of the user's own.</summary>
    public string? DataFolder { get; init; }

    /// <summary>
    /// Whether typed text may be composed with dead keys or the Compose key. On X11 their table is held for the whole run.
    /// </summary>
    public bool ComposesText { get; init; } = true;
}
