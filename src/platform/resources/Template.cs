namespace Tavolin.Platform;

/// <summary>A recipe for a piece of the scene, which can be found by its resource path once it is registered.</summary>
public abstract class Template(string path)
{
    public string Path { get; } = path;

    public abstract Node Instantiate(Node? parent = null);
}
