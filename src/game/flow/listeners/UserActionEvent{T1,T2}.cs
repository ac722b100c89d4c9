namespace Tavolin.Event;

/// <summary>A user-action event with two arguments.</summary>
public sealed class UserActionEvent<T1, T2> : UserActionEventBase<Action<T1, T2>>
{
    public void Invoke(T1 param1, T2 param2) =>
        Dispatch((param1, param2), static (action, pair) => action(pair.param1, pair.param2));
}
