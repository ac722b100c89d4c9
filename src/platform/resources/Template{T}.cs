namespace Tavolin.Platform;

/// <summary>A factory for one kind of node.</summary>
public sealed class Template<T>(string path, Func<T> build) : Template(path) where T : Node
{
    /// <summary>Builds the node and, given a parent, adds it there, which wakes it.</summary>
    public override T Instantiate(Node? parent = null) => parent is null ? build() : parent.Add(build());
}
