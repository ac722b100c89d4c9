namespace Tavolin.Configure;

/// <summary>How a newer build is announced.</summary>
public enum AppUpdateType
{
    None = 0,
    SuggestUpdate = 1,
    ForceUpdate = 2,
}
