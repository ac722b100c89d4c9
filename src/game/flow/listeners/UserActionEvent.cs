namespace Tavolin.Event;

/// <summary>A user-action event without arguments.</summary>
public sealed class UserActionEvent : UserActionEventBase<Action>
{
    public void Invoke() => Dispatch(0, static (action, _) => action());
}
