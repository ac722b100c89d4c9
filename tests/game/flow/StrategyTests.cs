/*
 * Checks the rules that decide when a tutorial step, a rating offer or a prepared board layout is
 * due. The strategies are called directly on a StorageRun, without playing the game, and keep what
 * has been done in storage. A guide check hands its step to a callback, with None when nothing is
 * due, and GuideComplete then marks the step as done. Calls within one test therefore build on
 * each other.
 */
using System.Text;
using Tavolin.Tests.Storage;

namespace Tavolin.Tests.Flow;

public sealed class StrategyTests
{
    private const GameMode Normal = GameMode.Normal;

    [Fact]
    public void Each_tutorial_step_and_rate_offer_falls_due_on_its_level_and_only_once()
    {
        using var run = new StorageRun();
        string[] expected =
        [
            "1 RemoveWord", "2 LevelClues", "3 GameItemShuffle", "3 WordDefinition", "6 GameItemHint", "7 HintIce",
            "9 GameItemMagnifier", "10 rate", "20 rate", "40 rate",
        ];

        Assert.Equal(expected, PlayThrough());
        // The second pass runs on the same storage, so an empty list shows that the steps and
        // offers were remembered.
        Assert.Empty(PlayThrough());
        Assert.All(Enum.GetValues<GameItemType>(), item => Assert.True(DataManager.LoadGameItemEnable(item)));

        static List<string> PlayThrough()
        {
            var seen = new List<string>();
            for (var level = 0; level < 50; level++)
            {
                // This call takes no callback. The step it makes due reaches the list through Show
                // in the next check, so it has to come first.
                GuideStrategy.CheckGuideRemoveWord(Normal, level);
                GuideStrategy.CheckGuideLevel(Normal, level, Show);
                RateStrategy.CheckRate(Normal, level, () => seen.Add($"{level + 1} rate"));
                GuideStrategy.CheckGuideGameItem(Normal, level, Show);
                GuideStrategy.CheckGuideShowWordDefinition(Normal, level, Show);

                void Show(GuideType step)
                {
                    // None is left out of the list, but GuideComplete is called for it too. Level
                    // index 2 gives "3 GameItemShuffle".
                    if (step != GuideType.None)
                        seen.Add($"{level + 1} {step}");
                    GuideStrategy.GuideComplete(Normal);
                }
            }

            return seen;
        }
    }

    [Fact]
    public void The_bonus_step_waits_for_a_bonus_word_on_the_newest_level()
    {
        using var run = new StorageRun();
        var seen = new List<GuideType>();
        foreach (var (isCurrent, isFound) in new[] { (false, true), (true, false), (true, true), (true, true) })
        {
            GuideStrategy.CheckGuideBonus(Normal, isCurrent, isFound, seen.Add);
            GuideStrategy.GuideComplete(Normal);
        }

        // Four checks give three reports, so one of the first two makes no callback and the other
        // reports None. The third finds both conditions met, and the fourth gets None because the
        // step is done.
        Assert.Equal([GuideType.None, GuideType.BonusButton, GuideType.None], seen);
    }

    [Fact]
    public void The_daily_challenge_has_every_item_one_step_of_its_own_and_no_rate_offer()
    {
        using var run = new StorageRun();
        // In normal mode index 2 brings the shuffle step and index 9 a rate offer, so these levels
        // would show a rule that ignored the mode. The callback may not even be called with None.
        GuideStrategy.CheckGuideGameItem(GameMode.DailyChallenge, 2, _ => Assert.Fail("No item is explained."));
        RateStrategy.CheckRate(GameMode.DailyChallenge, 9, () => Assert.Fail("No rating is asked for."));
        // The callback may be null: the step is stored all the same, and under its own mode, as
        // the last two checks show.
        GuideStrategy.CheckGuideLevel(GameMode.DailyChallenge, 1, null);

        Assert.True(DataManager.LoadGameItemEnable(GameItemType.Magnifier));
        Assert.Equal(GuideType.DailyChallengeCategory, DataManager.LoadGuideInfo(GameMode.DailyChallenge));
        Assert.Equal(GuideType.None, DataManager.LoadGuideInfo(Normal));
    }

    [Fact]
    public void A_layout_is_used_only_above_every_level_that_has_used_one()
    {
        using var run = new StorageRun();
        Assert.True(HasLayout(0));
        Assert.False(HasLayout(250));

        LevelPresetStrategy.UseLevel(LanguageId.English, Normal, 12);
        // Using a lower level afterwards must not bring the mark down from 12.
        LevelPresetStrategy.UseLevel(LanguageId.English, Normal, 0);
        Assert.False(HasLayout(0));
        // A guide gets the layout despite the mark.
        Assert.True(HasLayout(0, isGuide: true));
        // Level 12 itself is refused, so a level has to be above the mark. French has a mark of
        // its own and still allows level 0.
        Assert.False(LevelPresetStrategy.CheckLevel(LanguageId.English, Normal, 12));
        Assert.True(LevelPresetStrategy.CheckLevel(LanguageId.French, Normal, 0));
    }

    [Fact]
    public void A_broken_or_unfinished_layout_is_logged_and_not_used()
    {
        using var run = new StorageRun();
        var path = LevelPresetStrategy.GetResourcesPath(LanguageId.English, Normal, 0);
        // CAT is listed for a 3 by 3 board but has not been placed on it: the text is valid JSON,
        // yet the layout is unfinished.
        var unplaced = new GameCore(0, [[new WordData("CAT", 0)]], new IntVector2(3, 3)).ToJson();
        run.ExpectError(path);

        foreach (var layout in new[] { "{", unplaced })
        {
            Resources.Replace(path, Encoding.UTF8.GetBytes(layout));
            // Level 0 does have a layout when its resource is intact, so the refusal comes from
            // the replaced content.
            Assert.False(HasLayout(0));
        }

        Assert.Equal(2, run.Logged.Count(entry => entry.Message.Contains(path)));
    }

    private static bool HasLayout(int level, bool isGuide = false) =>
        LevelPresetStrategy.TryGetLevelPreset(LanguageId.English, Normal, level, isGuide, out _);
}
