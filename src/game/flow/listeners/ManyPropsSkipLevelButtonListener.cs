/*
 * Keeps a stored count of used items with the level it belongs to, for each mode and language, and
 * sets Done when the count passes its limit. Items count only while the listener is started. A win
 * or a start on another level clears the count, but firing does not.
 */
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
        Listen(Manager.onUseGameItem, OnUserGameItem);
        propCountDatas.Load();
    }

    protected override void StartHandler()
    {
        if (GetPropCount().Level != currentLevel)
            ClearPropsCount();
    }

    /// <summary>
    /// The stored count decides, not time: 15 gives infinity and 16 gives zero.
    /// </summary>
    protected override float UntilCheckHandler => CheckProps() ? 0 : float.PositiveInfinity;

    protected override void UpdateHandler()
    {
        if (CheckProps())
            Done();
    }

    protected override void OnGameStart(GameMode mode, int level)
    {
        // The base may start the watch, so the stop has to follow it. Level 19 is stopped and
        // level 20 goes on.
        base.OnGameStart(mode, level);
        if (level < limitLevel)
            Stop();
    }

    protected override void OnGameWin()
    {
        ClearPropsCount();
        base.OnGameWin();
    }

    private (int Level, int Count) GetPropCount() => propCountDatas[Slot];

    private void SetPropCount(int level, int count) => propCountDatas[Slot] = (level, count);

    private void ClearPropsCount() => SetPropCount(0, 0);

    private bool CheckProps() => GetPropCount().Count > limitProp;

    private void OnUserGameItem(GameItemType type) => SetPropCount(currentLevel, GetPropCount().Count + 1);
}
