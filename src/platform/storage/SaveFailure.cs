namespace Tavolin.Platform;

/// <summary>Why the disk refused a save, as far as it says.</summary>
public enum SaveFailure
{
    Other,
    NoSpace,

    /// <summary>The data folder or a file in it may not be written, or the disk is read-only.</summary>
    NoPermission,
}
