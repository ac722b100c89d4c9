namespace Tavolin.Storage;

/// <summary>Holds the configuration. It survives the change of scene, and so do the managers placed under it.</summary>
public sealed class ControlConfig : Singleton<ControlConfig>
{
    public GameConfig gameConfig { get; } = GameConfig.Current;

    protected override void Awake() => KeepAcrossScenes();
}
