namespace Tavolin.Event;

/// <summary>Fires on the sixteenth item used on one level, counted across visits. It leaves the early levels alone.</summary>
public sealed class ManyPropsSkipLevelButtonListener : SkipLevelButtonListenerBase
{
    public const string prefKey = "cache_skip_level_many_props";

    private const int limitLevel = 20;
    private const int limitProp = 15;

    private readonly ListenerRecords<(int Level, int Count)> propCountDatas = new(prefKey, (0, 0));

    protected override EventType ListenerEventType => EventType.ManyProps;

    protected override void InitHandler()
    {
        base.InitHandler();
        Listen(Manager.onUseGameItem, _ => propCountDatas[Slot] = (currentLevel, propCountDatas[Slot].Count + 1));
        propCountDatas.Load();
    }

    protected override void StartHandler()
    {
        if (propCountDatas[Slot].Level != currentLevel)
            propCountDatas[Slot] = (0, 0);
    }

    protected override void UpdateHandler()
    {
        if (propCountDatas[Slot].Count > limitProp)
            Done();
    }

    protected override void OnGameStart(GameMode mode, int level)
    {
        base.OnGameStart(mode, level);
        if (level < limitLevel)
            Stop();
    }

    protected override void OnGameWin()
    {
        propCountDatas[Slot] = (0, 0);
        base.OnGameWin();
    }
}
