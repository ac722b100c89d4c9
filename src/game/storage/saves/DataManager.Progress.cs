/*
 * Keeps how far the player has come: unlocked levels, completion, learned words, bonus counters
 * and the daily challenge. Level progress is kept apart by language and mode, the hint word by
 * language, and the bonus counters by whichever language is current. The bonus methods take no
 * language argument, so LocalizationManager must have its language set before they are called.
 */
using Tavolin.Strategy;
using static Tavolin.Storage.FileManager;

namespace Tavolin.Storage;

public static partial class DataManager
{
    /// <summary>
    /// Read afresh at each use, so after a language switch the bonus methods address the new
    /// language's counters. A count that belongs to the old language has to be saved before the
    /// switch.
    /// </summary>
    private static LanguageId CurrentLanguage => LocalizationManager.Instance.Language;

    public static void SaveUnlock(int unlock, LanguageId language, GameMode mode) =>
        SetPrefInt(KeyOf(Prefs.unlock, language, mode), unlock);

    public static int LoadUnlock(LanguageId language, GameMode mode) => GetPrefInt(KeyOf(Prefs.unlock, language, mode), 0);

    public static void SaveIsAllComplete(bool isAllComplete, LanguageId language, GameMode mode) =>
        SaveBool(KeyOf(Prefs.complete, language, mode), isAllComplete);

    public static bool LoadIsAllComplete(LanguageId language, GameMode mode) =>
        LoadBool(KeyOf(Prefs.complete, language, mode), false);

    /// <summary>
    /// The whole set is one entry, so a save replaces it; to add a word, load the set, add to it
    /// and save it again.
    /// </summary>
    public static void SaveAskMeans(HashSet<string> words, LanguageId language, GameMode mode) =>
        SaveData(Prefs.askMeans, words, language, mode);

    /// <summary>The words whose meaning was unlocked.</summary>
    public static HashSet<string> LoadAskMeans(LanguageId language, GameMode mode) =>
        LoadData<HashSet<string>>(Prefs.askMeans, [], language, mode);

    /// <summary>
    /// The level is stored as given, without a comparison to the stored one, so the caller must
    /// keep it the highest.
    /// </summary>
    public static void SaveLevelPresetEnable(int level, LanguageId language, GameMode mode) =>
        SetPrefInt(KeyOf(Prefs.levelPresetEnable, language, mode), level);

    /// <summary>The highest level whose hand-made layout was used, or -1.</summary>
    public static int LoadLevelPresetEnable(LanguageId language, GameMode mode) =>
        GetPrefInt(KeyOf(Prefs.levelPresetEnable, language, mode), -1);

    public static void SaveHintWord(string word, LanguageId language) => SetPrefString(Prefs.hintWord, word, language);

    public static string LoadHintWord(LanguageId language) => GetPrefString(Prefs.hintWord, "", language);

    public static void SaveBonusWordsCount(int count) => SetPrefInt(Prefs.bonusCount, count, CurrentLanguage);

    public static int LoadBonusWordsCount() => GetPrefInt(Prefs.bonusCount, 0, CurrentLanguage);

    public static void SaveBonusNeedCount(int count) => SetPrefInt(Prefs.bonusNeed, count, CurrentLanguage);

    /// <summary>
    /// The strategy is asked on each call, even when a count is stored, because its answer is
    /// passed as an argument.
    /// </summary>
    public static int LoadBonusNeedCount() =>
        GetPrefInt(Prefs.bonusNeed, ContrastStrategy.GetInitialBonusWordNeed(), CurrentLanguage);

    public static void SaveBonusGold(int gold) => SetPrefInt(Prefs.bonusGold, gold, CurrentLanguage);

    public static int LoadBonusGold() => GetPrefInt(Prefs.bonusGold, ContrastStrategy.GetInitialBonusReward(), CurrentLanguage);

    /// <summary>
    /// Filed under English whatever language is in use, so there is a single record; its own
    /// language field tells which language the challenge is in.
    /// </summary>
    public static void SaveDailyChallengeInfo(DailyChallengeInfo info) => SaveFile(Files.challengeInfo, info, LanguageId.English);

    /// <summary>
    /// The fallback is built anew for each call, so a caller may change it without affecting later
    /// loads. Its level is -1, meaning no challenge.
    /// </summary>
    public static DailyChallengeInfo LoadDailyChallengeInfo() =>
        LoadFile(Files.challengeInfo, DailyChallengeInfo.GetDefaultValue(), LanguageId.English);
}
