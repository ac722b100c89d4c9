namespace Tavolin.Screens.Game;

/// <summary>A node that waits in a pool between uses. One outside the scene serves as the origin of others.</summary>
public abstract class RecycleableBase : Node
{
    /// <summary>The key of its pool.</summary>
    public abstract string RecycleName { get; }

    /// <summary>How many of its kind may wait in the pool.</summary>
    public abstract int LimitCount { get; }

    public virtual int PooledObjectInstanceID => InstanceId;

    /// <summary>A world position far off the screen, for kinds that stay active while they wait.</summary>
    protected static Vector2 Parking => new(100000);

    /// <summary>The layer on which pooled effects play.</summary>
    protected internal static Node EffectLayer => ControlGame.Instance.canvasAnimation2;

    public virtual void InitPooledObject() => Active = true;

    public virtual void RecyclePooledObject() => Active = false;

    public virtual T InstantiatePooledObject<T>() where T : RecycleableBase => (T)CreateAnother();

    public virtual void DestroyPooledObject() => Destroy();

    protected abstract RecycleableBase CreateAnother();
}
