namespace Tavolin.Platform;

/// <summary>Anything that lives in the scene: it wakes, runs each frame, owns timed work, and is destroyed.</summary>
public abstract partial class Component
{
    private static int lastId;

    private bool isAwake;

    public int InstanceId { get; } = Interlocked.Increment(ref lastId);

    public bool IsDestroyed { get; private set; }

    /// <summary>Whether it is in the scene with itself and all its ancestors active.</summary>
    public abstract bool IsLive { get; }

    /// <summary>Whether it will be destroyed at the end of this frame.</summary>
    internal bool IsDoomed { get; private set; }

    internal bool HasStarted { get; set; }

    /// <summary>The per-frame steps that it has not yet shown to be empty.</summary>
    internal Steps Steps { get; private set; } = Steps.All;

    internal abstract Scheduler Scheduler { get; }

    private protected Stage Stage { get; } = Stage.Current;

    /// <summary>Destroys it at the end of this frame.</summary>
    public void Destroy()
    {
        if (IsDoomed || IsDestroyed)
            return;

        IsDoomed = true;
        Stage.Doom(this);
    }

    public void Destroy(float delay) => Invoke(nameof(Destroy), delay, Destroy);

    public abstract void DestroyImmediate();

    /// <summary>Runs once, when it first becomes live. Its behaviours and children have woken before it.</summary>
    protected virtual void Awake() { }

    /// <summary>The first run: once, before its first update, after everything built with it has woken.</summary>
    protected internal virtual void Start() { }

    // The three empty steps strike themselves off, so a frame costs nothing for the many components without one.
    // An override therefore never calls them.
    protected internal virtual void Update() => Steps &= ~Steps.Update;

    protected internal virtual void FixedUpdate() => Steps &= ~Steps.Fixed;

    protected internal virtual void LateUpdate() => Steps &= ~Steps.Late;

    /// <summary>
    /// Seconds of its clock until its per-frame steps have work: zero while they have, as by default, and infinity when only
    /// something else can give them any. They are skipped until then, and with nothing else to do the host may leave the
    /// stage asleep until the next input or the soonest such time. A step that polls for something that happens elsewhere
    /// keeps this at zero while it waits.
    /// </summary>
    protected internal virtual float UntilFrameWork => 0;

    /// <summary>The game has gone to the background (true) or come back (false).</summary>
    protected internal virtual void OnApplicationPause(bool paused) { }

    protected internal virtual void OnApplicationQuit() { }

    /// <summary>Runs when a component that has woken is destroyed.</summary>
    protected virtual void OnDestroy() { }

    private protected virtual void Register() { }

    private protected virtual void Unregister() { }

    internal void Announce()
    {
        if (!isAwake)
            Register();
    }

    internal void Wake()
    {
        if (isAwake || !IsLive)
            return;

        isAwake = true;
        Scheduler.Add(this);
        Guard.Run(this, static component => component.Awake());
    }

    internal void End()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        if (isAwake)
            Guard.Run(this, static component => component.OnDestroy());
        Unregister();
    }
}
