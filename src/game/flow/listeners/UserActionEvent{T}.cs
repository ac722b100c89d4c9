namespace Tavolin.Event;

/// <summary>A user-action event with one argument.</summary>
public sealed class UserActionEvent<T> : UserActionEventBase<Action<T>>
{
    public void Invoke(T param) => Dispatch(param, static (action, argument) => action(argument));
}
