/*
 * Checks how DailyChallengeStrategy picks the index of a daily level from a list, an unlock number
 * and the levels already used. Both tests share one fixed list, in which indexes 100 to 103 hold
 * 6, 8, 9 and 12 words. A StorageRun is opened before the strategy is called, because used levels
 * are kept in the saved preferences.
 */
using Tavolin.Tests.Storage;

namespace Tavolin.Tests.Variant;

public class DailyPickerTests
{
    /// <summary>A hundred levels that would suit but come too early, then levels of 6, 8, 9 and 12 words.</summary>
    private static readonly List<List<Orvella.WordData>> Levels = [.. Enumerable.Repeat(10, 100).Concat([6, 8, 9, 12])
        .Select(count => VariantScreen.Words(string.Join(' ', Enumerable.Repeat("WORD", count))))];

    [Theory]
    [InlineData(24, 101)]
    [InlineData(25, 102)]
    [InlineData(34, 102)]
    [InlineData(35, 103)]
    public void PicksByProgressAndFallsBackOnLongLevelsOnceTheOthersAreUsed(int unlock, int expected)
    {
        using var run = new StorageRun();
        Assert.Equal(expected, DailyChallengeStrategy.GetDailyChallengeLevel(Levels, unlock));
        // The slice ends at index 100, so the expected level is cut off and the answer is -1.
        Assert.Equal(-1, DailyChallengeStrategy.GetDailyChallengeLevel(Levels[..101], unlock));

        // With unlock 24, index 101 is used up and the pick goes to 103, not 102. With unlock 35,
        // 103 itself is used and still comes back.
        DailyChallengeStrategy.AddDailyChallengeLevelUsed(expected);
        Assert.Equal(103, DailyChallengeStrategy.GetDailyChallengeLevel(Levels, unlock));
    }

    [Fact]
    public void UsedLevelsAreStoredOnceAndPerLanguage()
    {
        var host = new TestHost();
        using (var run = new StorageRun(host))
        {
            DailyChallengeStrategy.AddDailyChallengeLevelUsed(101);
            DailyChallengeStrategy.AddDailyChallengeLevelUsed(101);
            // Adding 101 twice must leave one entry holding one number.
            Assert.Equal("[101]", run.SavedPreferences().Single(entry => entry.Key.Contains("challenge_level_used")).Value);
        }

        // The same host keeps the English record, yet 101 is free again in French.
        using var french = new StorageRun(host, LanguageId.French);
        Assert.Equal(101, DailyChallengeStrategy.GetDailyChallengeLevel(Levels, 0));
    }
}
