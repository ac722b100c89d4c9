namespace Tavolin.Storage;

public sealed partial class GameConfig
{
    public const string ResourcePath = "config";

    private static readonly RunLocal<GameConfig> Local = new(() => Parse(Resources.Require<string>(ResourcePath)));

    /// <summary>This run's own copy of the packaged record. The game never changes it; a test may.</summary>
    public static GameConfig Current => Local.Value;
}
