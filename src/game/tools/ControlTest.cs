namespace Tavolin.Tools;

/// <summary>Brings up the test panel when the command line asks for it.</summary>
public sealed class ControlTest : Singleton<ControlTest>
{
    /// <summary>Whether the panel is wanted.</summary>
    public bool IsRequested { get; init; }
}
