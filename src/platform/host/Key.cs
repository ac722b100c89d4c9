namespace Tavolin.Platform;

/// <summary>The keys that mean something other than typed text.</summary>
public enum Key
{
    Escape,
    Enter,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
}
