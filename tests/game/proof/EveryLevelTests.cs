using System.Globalization;

namespace Tavolin.Tests.Proof;

/// <summary>A new player wins every shipped level by pointer and Escape alone, whatever comes up on the way.</summary>
public sealed class EveryLevelTests
{
    private const GameMode Normal = GameMode.Normal;

    /// <summary>By then every tutorial, box and kind of advert has been seen, and the pools are full.</summary>
    private const int WarmUpLevels = 30;

    private const int LongestWord = 12;

    [Fact]
    public Task Every_level_of_every_language_can_be_won()
    {
        using var catalogue = new TestRun();
        return Task.WhenAll(GameConfig.Current.localization.languages.ToList().Select(info =>
            Task.Factory.StartNew(() => PlayThrough(info), TaskCreationOptions.LongRunning)));
    }

    private static void PlayThrough(LanguageInfo info)
    {
        var locale = CultureInfo.GetCultures(CultureTypes.NeutralCultures).First(each => each.EnglishName == $"{info.language}");
        var host = new TestHost();
        host.Device = host.Device with { Language = locale.TwoLetterISOLanguageName };
        using var run = GameRun.FirstStart(new() { Host = host });
        Assert.Equal(info.language, LocalizationManager.Instance.Language);

        var levels = run.Main.GetTips().Count;
        var alive = new List<(int Nodes, int Tweens, int Routines)>();
        run.Hurry(() =>
        {
            for (var level = 0; level < levels; level++)
            {
                // On the clue, the last level has gone and the next board is yet to be built.
                run.Advance(1.5f);
                Assert.Equal((ControlCanvasState.Other, level), (run.State, run.Main.GetLevel(Normal)));
                alive.Add(Census(run));
                try
                {
                    run.WaitForBoard().WinLevel().LeaveWonLevel();
                }
                catch (Exception failure)
                {
                    run.Screenshot($"stuck-{info.language}");
                    throw new InvalidOperationException($"{info.language}, level {level + 1}: {failure.Message}", failure);
                }
            }
        });

        run.Settle().Settle().Screenshot($"finished-{info.language}");
        Assert.True(run.IsVisible(CanvasLevel.Instance) && CanvasLevel.Instance.AllLevelComplete);
        Assert.Equal(levels - 1, run.Main.GetUnlock(Normal));
        Assert.All(run.Root.FindAll<LevelItem>(), chapter => Assert.True(chapter.imageMedal.Active));

        AssertNoGrowth("Nodes", [.. alive.Select(census => census.Nodes)]);
        AssertNoGrowth("Tweens", [.. alive.Select(census => census.Tweens)]);
        AssertNoGrowth("Timers", [.. alive.Select(census => census.Routines)]);

        // A set no longer than the warm-up has nothing after it to compare.
        void AssertNoGrowth(string what, int[] counts) => Assert.True(
            counts.Length <= WarmUpLevels || counts.Max() == counts[..WarmUpLevels].Max(),
            $"{what} grow in {info.language}: {string.Join(' ', counts)}");
    }

    /// <summary>Without the tiles of the strip above the board, which keeps the last word until the next is traced.</summary>
    private static (int Nodes, int Tweens, int Routines) Census(GameRun run)
    {
        var strip = run.Root.FindAll<ImageSelect>(includeInactive: true).Single();
        var tiles = strip.FindAll<Letter>(includeInactive: true);
        Assert.InRange(tiles.Count, 0, LongestWord);
        var census = run.Stage.Census;
        return census with { Nodes = census.Nodes - tiles.Sum(tile => tile.FindAll<Node>(includeInactive: true).Count) };
    }
}
