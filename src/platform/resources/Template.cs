namespace Tavolin.Platform;

/// <summary>A recipe for a piece of the scene, which can be found by its resource path.</summary>
public abstract class Template(string path)
{
    public string Path { get; } = path;
}
