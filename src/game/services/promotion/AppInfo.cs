namespace Tavolin.Services;

/// <summary>Another app of ours that the home screen may advertise.</summary>
public sealed record AppInfo(string name, string packageName, Sprite icon);
