namespace Tavolin.Platform;

/// <summary>A node of which the scene holds one. <see cref="Instance"/> is set before anything built with it wakes.</summary>
public abstract class Singleton<T> : Node where T : Singleton<T>
{
    private static readonly RunLocal<Slot> Current = new(() => new Slot());

    public static T Instance => Existing ?? throw new InvalidOperationException($"The scene holds no {typeof(T).Name}.");

    /// <summary>The instance, or null before it has woken and after it has been destroyed.</summary>
    public static T? Existing => Current.Value.Held;

    protected void BecomeInstance() => Current.Value.Held = (T)this;

    private protected override void Register() => BecomeInstance();

    private protected override void Unregister()
    {
        if (Existing == this)
            Current.Value.Held = null;
    }

    private sealed class Slot
    {
        public T? Held { get; set; }
    }
}
