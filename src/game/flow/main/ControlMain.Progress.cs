namespace Tavolin.Flow;

// How far the player has come, and their coins. Levels count from 0.
public sealed partial class ControlMain
{
    private GameUnlockData normalUnlockData = new(0, 0, false, false);
    private GameUnlockData bibleUnlockData = new(0, 0, false, false);

    public int gold { get; private set; }

    /// <summary>Coins that are earned and stored, but have not reached the counter.</summary>
    public int ExpectedGold { get; private set; }

    public DailyChallengeInfo DailyChallengeInfo { get; private set; } = DailyChallengeInfo.GetDefaultValue();

    /// <summary>The day of the month of the daily challenge being played, which also names its save folder.</summary>
    public int CurrentDailyChallengeDay
    {
        get => GameSlot.Current.DailyChallengeDay;
        set => GameSlot.Current.DailyChallengeDay = value;
    }

    public int CurrentDailyChallengeLevel { get; set; }

    private static LanguageId Language => LocalizationManager.Instance.Language;

    private int LastNormalLevel => GetChapter(GameMode.Normal) * GameConfig.Current.general.chapterLevelCount - 1;

    public static string GetGameModeName(GameMode mode) => mode switch
    {
        GameMode.Bible => "Bible Mode",
        GameMode.DailyChallenge => "Daily Challenge Mode",
        _ => "Normal Mode",
    };

    /// <summary>The level being started or played.</summary>
    public int GetLevel(GameMode mode) => mode == GameMode.DailyChallenge ? CurrentDailyChallengeLevel : RecordOf(mode).level;

    public void SetLevel(GameMode mode, int level) => RecordOf(mode).level = level;

    public int GetUnlock(GameMode mode) => RecordOf(mode).unlock;

    /// <summary>Raises and stores the highest unlocked level; it never goes down.</summary>
    public void SetUnlock(GameMode mode, int unlock) => CheckAndSaveUnlock(StoredMode(mode), RecordOf(mode), unlock);

    public bool GetIsAllComplete(GameMode mode) => RecordOf(mode).isAllComplete;

    public void SetIsAllComplete(GameMode mode, bool flag) => CheckAndSaveIsAllComplete(StoredMode(mode), RecordOf(mode), flag);

    public bool GetIsAllCompleteCollect(GameMode mode) => RecordOf(mode).isAllCompleteCollect;

    public void SetIsAllCompleteCollect(GameMode mode, bool flag) => RecordOf(mode).isAllCompleteCollect = flag;

    /// <summary>The number of chapters in the current language.</summary>
    public int GetChapter(GameMode mode)
    {
        var info = LocalizationManager.Instance.LanguageInfo;
        return mode == GameMode.Bible ? info.bibleChapter : info.chapter;
    }

    /// <summary>Whether the newest Normal level lies within the language's set.</summary>
    public bool LevelCheck() => normalUnlockData.unlock <= LastNormalLevel;

    /// <summary>Closes the Normal set at its last level, without the reward for completing it.</summary>
    public void ResetLevel()
    {
        normalUnlockData.level = normalUnlockData.unlock = LastNormalLevel;
        normalUnlockData.isAllComplete = true;
        DataManager.SaveUnlock(LastNormalLevel, Language, GameMode.Normal);
        DataManager.SaveIsAllComplete(true, Language, GameMode.Normal);
    }

    /// <summary>Gives the day being played its star.</summary>
    public void ChallengeCompleted()
    {
        var day = CurrentDailyChallengeDay;
        var month = DataManager.LoadData(FileManager.Prefs.monthCollect, MonthCollectInfo.Default);
        if (month.infos.ElementAtOrDefault(day - 1) is not { } entry)
        {
            Log.Warning($"There is no daily challenge on day {day}.");
            return;
        }

        DailyChallengeInfo.isCompleted |= day == DailyChallengeInfo.time.Day;
        entry.starCollected = true;
        DataManager.SaveData(FileManager.Prefs.monthCollect, month);
        DataManager.SaveDailyChallengeInfo(DailyChallengeInfo);
    }

    public int GetGold() => gold;

    /// <summary>Takes coins without looking at the balance: the caller checks it, and opens the shop when it is short.</summary>
    public void Pay(int i) => Bonus(-i);

    public void Bonus(int i)
    {
        ShowGold(gold + i);
        DataManager.SaveGold(gold + ExpectedGold);
    }

    /// <summary>Stores earned coins at once, so that no stop can lose them on their way to the counter.</summary>
    public void ExpectGold(int count)
    {
        ExpectedGold += count;
        DataManager.SaveGold(gold + ExpectedGold);
    }

    /// <summary>Expected coins have reached the counter, and can be spent.</summary>
    public void ReceiveGold(int count)
    {
        ExpectedGold -= count;
        Bonus(count);
    }

    /// <summary>A chapter's gift that an earlier run won but never paid, because it was stopped first.</summary>
    private void PayChapterGift()
    {
        if (DataManager.LoadChapterGift() is not (> 0 and var owed))
            return;
        Bonus(owed);
        DataManager.SaveChapterGift(0);
    }

    /// <summary>The daily challenge has no progress of its own.</summary>
    private static GameMode StoredMode(GameMode mode) => mode == GameMode.Bible ? GameMode.Bible : GameMode.Normal;

    private static void CheckAndSaveUnlock(GameMode mode, GameUnlockData record, int unlock)
    {
        if (unlock < record.unlock)
            return;

        record.unlock = unlock;
        DataManager.SaveUnlock(unlock, Language, mode);
    }

    private static void CheckAndSaveIsAllComplete(GameMode mode, GameUnlockData record, bool flag)
    {
        record.isAllCompleteCollect |= flag && !record.isAllComplete;
        record.isAllComplete = flag;
        DataManager.SaveIsAllComplete(flag, Language, mode);
    }

    private static GameUnlockData LoadRecord(LanguageId language, GameMode mode)
    {
        var unlock = Math.Max(0, DataManager.LoadUnlock(language, mode));
        return new GameUnlockData(unlock, unlock, DataManager.LoadIsAllComplete(language, mode), isAllCompleteCollect: false);
    }

    private GameUnlockData RecordOf(GameMode mode) => mode == GameMode.Bible ? bibleUnlockData : normalUnlockData;

    private void InitLoadData() => LoadUnlockData(Language);

    private void LoadUnlockData(LanguageId language)
    {
        (normalUnlockData, bibleUnlockData) = (LoadRecord(language, GameMode.Normal), LoadRecord(language, GameMode.Bible));
        ReopenGrownSet(language, GameMode.Normal, normalUnlockData);
        ReopenGrownSet(language, GameMode.Bible, bibleUnlockData);
    }

    /// <summary>
    /// A set that was completed and has since grown has new levels: the one after the last won becomes the newest, so
    /// that it counts as new and the end of the larger set pays its reward.
    /// </summary>
    private void ReopenGrownSet(LanguageId language, GameMode mode, GameUnlockData record)
    {
        var last = GetChapter(mode) * GameConfig.Current.general.chapterLevelCount - 1;
        if (!record.isAllComplete || record.unlock >= last)
            return;

        record.level = record.unlock = record.unlock + 1;
        record.isAllComplete = false;
        DataManager.SaveUnlock(record.unlock, language, mode);
        DataManager.SaveIsAllComplete(false, language, mode);
        Log.Info($"The {GetGameModeName(mode)} set has grown past level {record.unlock}; it is open again.");
    }

    private void ShowGold(int balance)
    {
        gold = balance;
        canvasButtonShop.SetGold(balance);
    }
}
