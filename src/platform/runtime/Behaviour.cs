namespace Tavolin.Platform;

/// <summary>A component without a rectangle of its own, which drives the node it is added to.</summary>
public abstract class Behaviour : Component
{
    private Node? node;

    /// <summary>The node that carries it; there from <c>Add</c> on, so not yet in the constructor.</summary>
    public Node Node
    {
        get => node ?? throw new InvalidOperationException($"{GetType().Name} has not been added to a node.");
        internal set => node = value;
    }

    public override bool IsLive => !IsDestroyed && node is { IsLive: true };

    internal override Scheduler Scheduler => node?.Scheduler ?? Stage.Game;

    public override void DestroyImmediate()
    {
        End();
        node?.Remove(this);
    }

    public override string ToString() => $"{GetType().Name} on {node}";
}
