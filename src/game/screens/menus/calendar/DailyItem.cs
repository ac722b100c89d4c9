namespace Tavolin.Screens.Menus;

/// <summary>One day of the calendar.</summary>
public sealed class DailyItem : Node
{
    public static Template<DailyItem> Template { get; } = new("Prefabs/Common/Pre_DailyItem", () => new DailyItem());

    public DailyItem SetDay(int day) => this;

    public DailyItem SetState(DayState state) => this;

    public DailyItem SetCurrent(bool current, float duration) => this;

    public void PlayAnimationCollect(Action? onComplete) { }

    public void PlayAnimationMoveToProgress(Vector2 position, Action? onComplete) { }

    public void DestroySelf() => Destroy();
}
