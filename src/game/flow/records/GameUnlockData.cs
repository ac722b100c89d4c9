namespace Tavolin.Flow;

/// <summary>The progress of one mode in the current language. Levels count from 0.</summary>
public sealed class GameUnlockData(int level, int unlock, bool isAllComplete, bool isAllCompleteCollect)
{
    /// <summary>The level being started or played; not stored.</summary>
    public int level = level;

    /// <summary>The highest unlocked level.</summary>
    public int unlock = unlock;
    public bool isAllComplete = isAllComplete;

    /// <summary>The last level was won during this run and its reward is still to be shown; not stored.</summary>
    public bool isAllCompleteCollect = isAllCompleteCollect;
}
