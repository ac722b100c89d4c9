/*
 * Plays a range of seeds with RestlessPlayer and fails if one of them throws. The seeds run in
 * parallel, each with a player of its own, so the two bags that they share are concurrent ones. A
 * failure is caught and kept with the last 40 trail lines, and the other seeds go on; the
 * assertions come after the loop. The usual seeds must between them also see each of the Sights.
 */
using System.Collections.Concurrent;
using System.Globalization;

namespace Tavolin.Tests.Proof;

/// <summary>
/// Nothing a player does breaks the game. PELLORAN_SEEDS plays other seeds: "1000-2999" for a longer search, "1234" to replay
/// a failure.
/// </summary>
public sealed class RestlessPlayerTests(ITestOutputHelper output)
{
    private const string UsualSeeds = "1-50";
    private const int ActionsPerSeed = 1000;

    /// <summary>All that a player can reach. The calendar and its tutorial belong to a mode that has no levels.</summary>
    private static IEnumerable<string> Sights =>
    [
        nameof(CanvasMain), nameof(CanvasGameTips), nameof(LetterArea), nameof(ButtonNext), nameof(CanvasBonusWord),
        nameof(CanvasLevel), nameof(CanvasShop), nameof(CanvasTheme), nameof(CanvasThemePreview),
        nameof(VideoCard), nameof(InterstitialCard), nameof(BlackCover),
        .. Enum.GetNames<PopBoxEnum>().Select(box => nameof(PopBox) + box),
        .. new[]
        {
            GuideType.RemoveWord, GuideType.LevelClues, GuideType.WordDefinition, GuideType.BonusButton,
            GuideType.GameItemShuffle, GuideType.GameItemHint, GuideType.GameItemMagnifier,
        }.Select(step => step.ToString()),
    ];

    [Fact]
    public void Nothing_a_player_does_breaks_the_game()
    {
        var seeds = Environment.GetEnvironmentVariable("PELLORAN_SEEDS") is { Length: > 0 } chosen ? chosen : UsualSeeds;
        // A single number gives an array of one, so it is both the first and the last seed.
        var range = Array.ConvertAll(seeds.Split('-'), end => int.Parse(end, CultureInfo.InvariantCulture));
        var failures = new ConcurrentBag<string>();
        var seen = new ConcurrentBag<string>();

        Parallel.For(range[0], range[^1] + 1, new() { MaxDegreeOfParallelism = Environment.ProcessorCount }, seed =>
        {
            using var player = new RestlessPlayer(seed);
            try
            {
                player.Play(ActionsPerSeed);
            }
            catch (Exception failure)
            {
                failures.Add($"PELLORAN_SEEDS={seed} fails: {failure}\n{string.Join('\n', player.Trail.TakeLast(40))}");
                player.Screenshot();
            }

            // Runs for a failed seed too, so what it saw before still counts.
            foreach (var sight in player.Seen)
                seen.Add(sight);
        });

        var counts = seen.CountBy(sight => sight).OrderBy(count => count.Value);
        output.WriteLine($"Seeds that saw each sight: {string.Join(", ", counts)}");
        Assert.True(failures.IsEmpty, string.Join("\n\n", failures));
        // A chosen range may be too short to meet every sight, so only the usual seeds answer for
        // that.
        if (seeds == UsualSeeds)
            Assert.Empty(Sights.Except(seen));
    }
}
