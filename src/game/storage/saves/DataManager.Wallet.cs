/*
 * Keeps what the player owns: coins, item counts, a pending chapter gift, the daily reward time
 * and unlocked themes. Items can be reached by their own methods or by type through SaveItems and
 * LoadItems, and both ways of saving end in SaveItemCount, which stores the count and then raises
 * UpdateItemCount. Saving gold raises no event.
 */
using static Tavolin.Storage.FileManager;

namespace Tavolin.Storage;

public static partial class DataManager
{
    /// <summary>
    /// A type without an entry makes the indexer in AddItemCount throw, so a new countable item
    /// needs one here and in LoadItems. Shuffle is served by the methods named Reset.
    /// </summary>
    public static readonly IReadOnlyDictionary<GameItemType, Action<int>> SaveItems = new Dictionary<GameItemType, Action<int>>
    {
        [GameItemType.Magnifier] = SaveMagnifierCount,
        [GameItemType.Hint] = SaveHintCount,
        [GameItemType.Shuffle] = SaveResetCount,
    };

    public static readonly IReadOnlyDictionary<GameItemType, Func<int>> LoadItems = new Dictionary<GameItemType, Func<int>>
    {
        [GameItemType.Magnifier] = LoadMagnifierCount,
        [GameItemType.Hint] = LoadHintCount,
        [GameItemType.Shuffle] = LoadResetCount,
    };

    private static readonly RunLocal<ItemListeners> Listeners = new(() => new ItemListeners());

    /// <summary>Raised after every save of an item count.</summary>
    public static event Action UpdateItemCount
    {
        add => Listeners.Value.Handlers += value;
        remove => Listeners.Value.Handlers -= value;
    }

    /// <summary>
    /// Stored gold is also what LoadLanguage takes as the sign of an older install: saving gold
    /// before the language file exists makes it answer English.
    /// </summary>
    public static void SaveGold(int gold) => SetPrefInt(Prefs.gold, gold);

    public static int LoadGold() => GetPrefInt(Prefs.gold, GameConfig.Current.game.initialGold);

    public static void SaveMagnifierCount(int count) => SaveItemCount(Prefs.magnifier, count);

    public static int LoadMagnifierCount() => LoadItemCount(Prefs.magnifier);

    public static void SaveHintCount(int count) => SaveItemCount(Prefs.hint, count);

    public static int LoadHintCount() => LoadItemCount(Prefs.hint);

    /// <summary>Stores the Shuffle count.</summary>
    public static void SaveResetCount(int count) => SaveItemCount(Prefs.reset, count);

    /// <summary>The Shuffle count.</summary>
    public static int LoadResetCount() => LoadItemCount(Prefs.reset);

    /// <summary>
    /// With 3 stored, adding 2 saves 5 and raises the event once; removing 1 arrives here as -1. If
    /// nothing is stored, the sum starts from the configured initial count.
    /// </summary>
    public static void AddItemCount(GameItemType type, int count) => SaveItems[type](LoadItems[type]() + count);

    /// <summary>Takes items away. It does not stop at zero: the caller checks the count first.</summary>
    public static void RemoveItemCount(GameItemType type, int count) => AddItemCount(type, -count);

    /// <summary>Stores the coins of a chapter's gift that is won but not collected; 0 once it is paid.</summary>
    public static void SaveChapterGift(int gold) => SetPrefInt(Prefs.chapterGift, gold);

    public static int LoadChapterGift() => GetPrefInt(Prefs.chapterGift, 0);

    public static void SaveDailyRewardTime(DateTime time) => SaveTime(Prefs.dailyReward, time);

    public static DateTime LoadDailyRewardTime() => LoadTime(Prefs.dailyReward);

    public static void SaveThemeUnlock(IEnumerable<bool> unlocked) => SaveData(Prefs.themeUnlock, unlocked.ToArray());

    /// <summary>
    /// The default has one element, so only the theme at index 0 starts unlocked, and the array's
    /// length does not tell how many themes exist.
    /// </summary>
    public static bool[] LoadThemeUnlock() => LoadData<bool[]>(Prefs.themeUnlock, [true]);

    private static void SaveItemCount(string key, int count)
    {
        // The count is stored before the handlers run, since a handler that loads it would
        // otherwise read the old number.
        SetPrefInt(key, count);
        Listeners.Value.Handlers?.Invoke();
    }

    private static int LoadItemCount(string key) => GetPrefInt(key, GameConfig.Current.game.initialItem);

    private sealed class ItemListeners
    {
        /// <summary>
        /// A plain delegate field, because an event could not be invoked from the enclosing class.
        /// </summary>
        public Action? Handlers;
    }
}
