namespace Tavolin.Storage;

/// <summary>The data manager's place in the scene. The data itself is behind <see cref="DataManager"/>.</summary>
public sealed class ControlData : Singleton<ControlData>;
