namespace Tavolin.Platform;

/// <summary>A scene that is ready to replace the current one.</summary>
public sealed class SceneLoad(Func<Node> build)
{
    /// <summary>While false the scene is held back; once true it takes over at the start of the next frame.</summary>
    public bool AllowActivation { get; set; } = true;

    internal Node Build() => build();
}
