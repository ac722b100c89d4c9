namespace Tavolin.Platform;

/// <summary>The per-frame steps of a component.</summary>
[Flags]
internal enum Steps
{
    Update = 1,
    Fixed = 2,
    Late = 4,
    All = Update | Fixed | Late,
}
