/*
 * Searches the levels by word count in up to two passes, the first leaving out used ones. Choosing
 * saves nothing, so an index is skipped later only once the caller has recorded it.
 */
namespace Tavolin.Strategy;

/// <summary>Picks a daily challenge to suit the player's progress, and remembers per language which are used.</summary>
public static class DailyChallengeStrategy
{
    private const int unlockLevel1 = 25;
    private const int unlockLevel2 = 35;
    private const int wordCount1 = 7;
    private const int wordCount2 = 9;
    private const int wordCount3 = 10;
    private const int FirstCandidate = 100;

    /// <summary>The index of a level, or -1 when none qualifies. The choice is not recorded.</summary>
    public static int GetDailyChallengeLevel(List<List<Orvella.WordData>> levels, int unlockLevel)
    {
        // Progress 24 asks for 7 to 8 words, 25 to 34 for 9 to 10.
        var fewest = unlockLevel < unlockLevel1 ? wordCount1 : wordCount2;
        // From 35 on, or when the first pass finds nothing, the empty filter lets used levels of
        // ten or more words return.
        if (unlockLevel >= unlockLevel2 || !TryFindDailChallengeLevel(levels, LoadUsed(), fewest, fewest + 1, out var level))
            TryFindDailChallengeLevel(levels, [], wordCount3, int.MaxValue, out level);
        return level;
    }

    /// <summary>
    /// Saves under the language current now, so switching language after choosing would record the
    /// index for the new one.
    /// </summary>
    public static void AddDailyChallengeLevelUsed(int levelIndex)
    {
        var used = LoadUsed();
        used.Add(levelIndex);
        DataManager.SaveData(FileManager.Prefs.challengeLevelUsed, used, LocalizationManager.Instance.Language);
    }

    private static HashSet<int> LoadUsed() =>
        DataManager.LoadData(FileManager.Prefs.challengeLevelUsed, new HashSet<int>(), LocalizationManager.Instance.Language);

    private static bool TryFindDailChallengeLevel(
        List<List<Orvella.WordData>> levels, HashSet<int> filter, int minWordCount, int maxWordCount, out int challengeLevel)
    {
        // Skips indices, not levels, so results still index the full list; 100 levels or fewer
        // give no candidates.
        var candidates = Enumerable.Range(0, levels.Count).Skip(FirstCandidate)
            .Where(index => !filter.Contains(index) && levels[index].Count >= minWordCount && levels[index].Count <= maxWordCount)
            .ToList();
        challengeLevel = candidates.Count > 0 ? candidates.GetRandomItem(Stage.Current.Host.Time) : -1;
        return candidates.Count > 0;
    }
}
