namespace Tavolin.Event;

/// <summary>The state rules that all listeners share; a subclass fills in the handlers.</summary>
public abstract class UserActionListenerBase : IUserActionListener
{
    private Action? unsubscribe;

    public bool IsInitialized { get; private set; }

    public bool IsStart { get; private set; }

    public bool IsDone { get; private set; }

    protected static UserActionListenManager Manager => UserActionListenManager.Instance;

    /// <summary>Whether it starts again by itself after it has fired.</summary>
    protected abstract bool AutoRestart { get; }

    public void Init()
    {
        if (IsInitialized)
            return;

        IsInitialized = true;
        InitHandler();
    }

    public void Start()
    {
        if (IsStart)
            return;

        IsStart = true;
        StartHandler();
    }

    public void Restart()
    {
        Reset();
        Start();
    }

    public float UntilCheck => !IsStart ? float.PositiveInfinity : IsDone ? 0 : Math.Max(0, UntilCheckHandler);

    /// <summary>While started and not done: seconds until <see cref="UpdateHandler"/> may find something.</summary>
    protected virtual float UntilCheckHandler => 0;

    public void Update()
    {
        if (IsStart)
            UpdateHandler();
    }

    public void Invoke()
    {
        if (!IsStart)
            return;

        InvokeHandler();
        if (AutoRestart)
            Restart();
        else
            Stop();
    }

    public void Reset()
    {
        if (!IsStart)
            return;

        Stop();
        ResetHandler();
    }

    public void Stop()
    {
        if (!IsStart)
            return;

        IsStart = IsDone = false;
        StopHandler();
    }

    public void Dispose()
    {
        if (!IsInitialized)
            return;

        DisposeHandler();
        IsInitialized = false;
    }

    /// <summary>The goal is reached: the manager will invoke it.</summary>
    protected void Done() => IsDone = IsStart;

    /// <summary>Subscribes until the listener is disposed.</summary>
    protected void Listen<T>(UserActionEventBase<T> source, T action, bool enableWhenStop = false) where T : Delegate
    {
        source.AddListener(this, action, enableWhenStop);
        unsubscribe += () => source.RemoveListener(this, action, enableWhenStop);
    }

    protected virtual void InitHandler() { }

    protected virtual void StartHandler() { }

    protected virtual void UpdateHandler() { }

    protected virtual void InvokeHandler() { }

    protected virtual void ResetHandler() { }

    protected virtual void StopHandler() { }

    /// <summary>Ends the subscriptions made with <see cref="Listen"/>.</summary>
    protected virtual void DisposeHandler()
    {
        unsubscribe?.Invoke();
        unsubscribe = null;
    }
}
