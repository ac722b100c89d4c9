namespace Tavolin.Platform;

/// <summary>A rectangle in the scene tree. Later children lie over earlier ones.</summary>
public partial class Node : Component
{
    private readonly List<Node> children = [];
    private List<Behaviour>? behaviours;
    private Scheduler? rootScheduler;
    private bool isLive;

    public Node() { }

    public Node(float width, float height) => SizeDelta = new Vector2(width, height);

    public string Name { get => field ?? GetType().Name; set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    /// <summary>An inactive node and all under it is not drawn, hit, laid out or updated, and its timed steps end.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            FollowParent();
        }
    } = true;

    public sealed override bool IsLive => isLive;

    /// <summary>Its place among its parent's children; a value out of range means first or last.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;

            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            InvalidateLayout();
        }
    }

    internal sealed override Scheduler Scheduler => rootScheduler ?? Parent?.Scheduler ?? Stage.Game;

    /// <summary>Adds a child or a behaviour. In a live tree it wakes at once.</summary>
    public T Add<T>(T part) where T : Component
    {
        switch (part)
        {
            case Node child:
                child.SetParent(this);
                break;
            case Behaviour behaviour:
                behaviour.Node = this;
                (behaviours ??= []).Add(behaviour);
                behaviour.Wake();
                break;
        }

        return part;
    }

    /// <summary>Adds several children and behaviours, in order.</summary>
    public void Add(Component first, Component second, params ReadOnlySpan<Component> others) =>
        this.With(first, second).With(others);

    /// <summary>Moves it to the end of another parent's children.</summary>
    /// <param name="parent">The new parent.</param>
    /// <param name="keepWorldPosition">Keeps its place, scale and angle on the screen, rather than its values.</param>
    public void SetParent(Node parent, bool keepWorldPosition = false)
    {
        if (IsDestroyed)
            return;
        if (parent.IsDestroyed)
            throw new InvalidOperationException($"{this} cannot move under {parent}, which has been destroyed.");

        var pose = keepWorldPosition ? CanvasPose : default;
        Parent?.children.Remove(this);
        Parent = parent;
        parent.children.Add(this);
        if (keepWorldPosition)
            CanvasPose = pose;
        FollowParent();
    }

    /// <summary>Takes it out of its scene, so that it lives on when the scene changes.</summary>
    public void KeepAcrossScenes() => SetParent(Stage.Root);

    public void BringToFront() => SiblingIndex = int.MaxValue;

    public bool IsUnder(Node ancestor) => this == ancestor || Parent?.IsUnder(ancestor) == true;

    /// <summary>This node or the first of its own behaviours that is a <typeparamref name="T"/>.</summary>
    public T? Get<T>() where T : class
    {
        if (this is T self)
            return self;

        for (var i = 0; i < behaviours?.Count; i++)
        {
            if (behaviours[i] is T match)
                return match;
        }

        return null;
    }

    /// <summary>The nearest <typeparamref name="T"/> on this node or an ancestor.</summary>
    public T? FindAbove<T>() where T : class => Get<T>() ?? Parent?.FindAbove<T>();

    /// <summary>The first <typeparamref name="T"/> on this node or under it.</summary>
    public T? Find<T>(bool includeInactive = false) where T : class => FindAll<T>(includeInactive).FirstOrDefault();

    /// <summary>Every node and behaviour of a type, on this node or under it, in drawing order.</summary>
    public List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        Collect(found, includeInactive);
        return found;
    }

    public void DestroyChildren()
    {
        foreach (var child in children)
            child.Destroy();
    }

    public sealed override void DestroyImmediate()
    {
        if (IsDestroyed)
            return;

        var parts = FindAll<Component>(includeInactive: true);
        foreach (var part in parts)
            part.End();

        Parent?.children.Remove(this);
        Parent = null;
        FollowParent();
        Stage.AnyDestroyed = true;
    }

    public override string ToString() => this.GetFullPath();

    internal static Node CreateRoot(string name, Scheduler scheduler) =>
        new() { Name = name, rootScheduler = scheduler, isLive = true };

    internal void Remove(Behaviour behaviour)
    {
        behaviours?.Remove(behaviour);
        Stage.AnyDestroyed = true;
    }

    private void Collect<T>(List<T> found, bool includeInactive) where T : class
    {
        if (this is T self)
            found.Add(self);
        if (behaviours is not null)
            found.AddRange(behaviours.OfType<T>());

        foreach (var child in children)
        {
            if (child.Active || includeInactive)
                child.Collect(found, includeInactive);
        }
    }

    private void FollowParent()
    {
        Stage.LayoutIsStale = Stage.PictureIsStale = true;
        var live = Active && !IsDestroyed && Parent is { isLive: true };
        if (live == isLive)
            return;

        if (!live)
        {
            Sleep();
            Scheduler.StopRoutinesOfInactive();
            return;
        }

        var waking = new List<Component>();
        Rouse(waking);
        foreach (var part in waking)
            part.Announce();
        foreach (var part in waking)
            part.Wake();
    }

    private void Rouse(List<Component> waking)
    {
        isLive = true;
        if (behaviours is not null)
            waking.AddRange(behaviours);

        foreach (var child in children)
        {
            if (child.Active)
                child.Rouse(waking);
        }

        waking.Add(this);
    }

    private void Sleep()
    {
        isLive = false;
        foreach (var child in children)
            child.Sleep();
    }
}
