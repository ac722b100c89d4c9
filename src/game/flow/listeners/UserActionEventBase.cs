namespace Tavolin.Event;

/// <summary>An event whose subscriptions each belong to a listener, and are silent while it is stopped unless marked.</summary>
public abstract class UserActionEventBase<T> where T : Delegate
{
    private readonly List<(IUserActionListener Listener, T? Action, bool EnableWhenStop)> list = [];

    public void AddListener(IUserActionListener listener, T? action, bool enableWhenStop) =>
        list.Add((listener, action, enableWhenStop));

    /// <summary>Removes the first subscription that was added with exactly these three.</summary>
    public void RemoveListener(IUserActionListener listener, T? action, bool enableWhenStop) =>
        list.Remove((listener, action, enableWhenStop));

    /// <summary>Each listener's state is read when its turn comes, so one callback can let the next ones through.</summary>
    protected void Dispatch<TArguments>(TArguments arguments, Action<T, TArguments> call)
    {
        foreach (var (listener, action, enableWhenStop) in list)
        {
            if (action is not null && (enableWhenStop || listener.IsStart))
                call(action, arguments);
        }
    }
}
