namespace Tavolin.Strategy;

/// <summary>When a tutorial step falls due, and when the item buttons unlock. Each mode has at most one pending step.</summary>
public static class GuideStrategy
{
    private const int WordDefinitionLevel = 2;
    private const int LastVersionWithoutItemGuides = 30;
    private const int RemoveWordSteps = 2;

    private static readonly Dictionary<int, GuideType> removeWordGuides = new()
    {
        [0] = GuideType.RemoveWord,
        [6] = GuideType.HintIce,
    };

    private static readonly Dictionary<int, GuideType> guideLevels = new() { [1] = GuideType.LevelClues };

    private static readonly (int Level, GuideType Step, GameItemType Item)[] gameItemLevels =
    [
        (2, GuideType.GameItemShuffle, GameItemType.Shuffle),
        (5, GuideType.GameItemHint, GameItemType.Hint),
        (8, GuideType.GameItemMagnifier, GameItemType.Magnifier),
    ];

    public static void CheckGuideRemoveWord(GameMode mode, int level)
    {
        if (mode == GameMode.Normal)
            CheckTable(removeWordGuides, level);
    }

    public static void CheckGuideLevel(GameMode mode, int level, Action<GuideType>? callback)
    {
        if (mode == GameMode.DailyChallenge)
            CheckGuideDailyChallenge();
        else if (mode == GameMode.Normal)
            CheckGuideNormal(level);
        InvokeAction(mode, callback);
    }

    /// <summary>Hands the pending step, whatever it is, to the callback, which picks out the kinds that it shows.</summary>
    public static void CheckGuide(GameMode mode, Action<GuideType>? callback) => InvokeAction(mode, callback);

    public static void CheckGuideShowWordDefinition(GameMode mode, int level, Action<GuideType>? callback)
    {
        var isDue = mode == GameMode.Normal && level == WordDefinitionLevel
            && LocalizationManager.Instance.LanguageInfo.meanEnable;
        if (isDue && !FileManager.HasPref(FileManager.Prefs.guideWordDefinition))
        {
            DataManager.SaveGuideInfo(GuideType.WordDefinition, mode);
            FileManager.SetPrefInt(FileManager.Prefs.guideWordDefinition, 1);
        }

        InvokeAction(mode, callback);
    }

    /// <param name="mode">The mode whose pending step the callback gets.</param>
    /// <param name="isCurrent">Whether the level is the newest one; on any other nothing happens.</param>
    /// <param name="isFoundHandler">Whether a bonus word has just been found.</param>
    /// <param name="callback">Gets the pending step.</param>
    public static void CheckGuideBonus(GameMode mode, bool isCurrent, bool isFoundHandler, Action<GuideType>? callback)
    {
        if (!isCurrent)
            return;

        if (isFoundHandler && !DataManager.LoadBonusButtonGuide())
        {
            DataManager.SaveGuideInfo(GuideType.BonusButton, mode);
            DataManager.SaveBonusButtonGuide(true);
        }

        InvokeAction(mode, callback);
    }

    public static void CheckGuideGameItem(GameMode mode, int level, Action<GuideType>? callback)
    {
        if (mode != GameMode.Normal)
        {
            EnableAllButton();
            return;
        }

        foreach (var (guideLevel, step, item) in gameItemLevels)
        {
            if (guideLevel < level)
                DataManager.SaveGameItemEnable(item, true);
            else if (guideLevel == level && FirstEntry.ClaimLevel(level, mode) && !DataManager.LoadGameItemEnable(item))
                DataManager.SaveGuideInfo(step, mode);
        }

        InvokeAction(mode, callback);
    }

    public static void GuideComplete(GameMode mode) => DataManager.ClearGuideInfo(mode);

    /// <summary>The step falls due on the first level alone, so <paramref name="onlyFirstLevel"/> changes nothing.</summary>
    public static bool IsRemoveWordGuide(GameMode mode, bool onlyFirstLevel = false) =>
        DataManager.LoadGuideInfo(mode) == GuideType.RemoveWord;

    public static void ClearRemoveWordGuide(GameMode mode)
    {
        if (IsRemoveWordGuide(mode))
            GuideComplete(mode);
    }

    /// <summary>Runs the action once for each of the first two words that is still to be found.</summary>
    public static void CheckGuideRemoveWordCount(Func<int> removedCount, Action action)
    {
        for (var found = removedCount(); found < RemoveWordSteps; found++)
            action();
    }

    public static void EnableAllButton()
    {
        foreach (var item in Enum.GetValues<GameItemType>())
            DataManager.SaveGameItemEnable(item, true);
    }

    public static void EnableAllButtonForOldUser()
    {
        if (IsNewUser())
            return;

        EnableAllButton();
        DataManager.SaveBonusButtonGuide(true);
    }

    public static bool IsNewUser() => DataManager.LoadFirstInstallVersion() > LastVersionWithoutItemGuides;

    private static void InvokeAction(GameMode mode, Action<GuideType>? callback) =>
        callback?.Invoke(DataManager.LoadGuideInfo(mode));

    private static void CheckGuideDailyChallenge()
    {
        if (FirstEntry.Claim(nameof(GameMode.DailyChallenge), GameMode.Normal))
            DataManager.SaveGuideInfo(GuideType.DailyChallengeCategory, GameMode.DailyChallenge);
    }

    private static void CheckGuideNormal(int level) => CheckTable(guideLevels, level);

    private static void CheckTable(Dictionary<int, GuideType> steps, int level)
    {
        if (steps.TryGetValue(level, out var step) && FirstEntry.ClaimLevel(level, GameMode.Normal))
            DataManager.SaveGuideInfo(step, GameMode.Normal);
    }
}
