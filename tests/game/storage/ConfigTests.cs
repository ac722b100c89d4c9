/*
 * Checks the packaged configuration and the reading of colours. The tests parse the shipped JSON
 * with `GameConfig.Parse`, then expect `Check` to return no reasons for it and one fitting reason
 * after a single deliberate mistake.
 */
using System.Text.Json;

namespace Tavolin.Tests.Storage;

public sealed class ConfigTests
{
    private static string Packaged => Resources.Require<string>(GameConfig.ResourcePath);

    private static ThemeInfo Last => Shipped.Themes[^1];

    [Fact]
    public void ThePackagedRecordIsSoundAndItsEntriesKnowTheirPlaces()
    {
        var config = GameConfig.Parse(Packaged);

        Assert.Empty(config.Check());
        // Names and indexes must agree with the enum and with the position in the list, so entries
        // can be found by either.
        Assert.All(config.localization.languages.Index(), entry =>
            Assert.Equal((entry.Item.language.ToString(), entry.Index), (entry.Item.name, entry.Item.index)));
        Assert.Equal(Enumerable.Range(0, config.theme.themeInfos.Length), config.theme.themeInfos.Select(info => info.index));
        // A misspelt property stops the parse; it does not quietly leave a default price.
        Assert.Throws<JsonException>(() => GameConfig.Parse(Packaged.Replace("HintPrice", "HintPrize")));
    }

    [Fact]
    public void TheCheckGivesAReasonForEachMistake()
    {
        (Action<GameConfig> Make, string Reason)[] mistakes =
        [
            (config => config.localization.languages[^1].language = config.localization.languages[0].language, "listed twice"),
            (config => config.localization.defaultLanguage = LanguageId.Unknown, "defaultLanguage"),
            (config => config.localization.languages[0].guideWord = [], "guideWord"),
            (config => config.theme.themeInfos[^1].indexTheme = config.theme.themeColors.Length, $"{Last.themeName}: indexTheme"),
            (config => config.theme.themeInfos[^1].sweepColor = null, $"{Last.themeName}: sweepColor"),
            (config => config.theme.defaultTheme = config.theme.themeInfos.Length, "defaultTheme"),
            (config => config.game.HintPrice = -60, "HintPrice"),
            (config => config.game.levelPassword = "short", "levelPassword"),
            (config => config.links.storeHost = "https://store.example", "storeHost"),
            (config => config.links.onlineConfigFolder = "http://config.example", "onlineConfigFolder"),
        ];
        Assert.All(mistakes, mistake =>
        {
            // A fresh parse for each mistake keeps them from adding up, and `Assert.Single` also
            // fails if one mistake triggers a second complaint.
            var config = GameConfig.Parse(Packaged);
            mistake.Make(config);
            Assert.Contains(mistake.Reason, Assert.Single(config.Check()));
        });
    }

    /// <summary>
    /// Two digits make one channel, and a channel that is absent or unreadable becomes FF. So `1`
    /// gives white without an error, while `GG` logs one. A fifth pair is ignored, and an alpha of
    /// FF is not written out.
    /// </summary>
    [Theory]
    [InlineData("ff8800", "FF8800", 0)]
    [InlineData("FF880080", "FF880080", 0)]
    [InlineData("FF8800FF11", "FF8800", 0)]
    [InlineData("1", "FFFFFF", 0)]
    [InlineData("GG8800", "FF8800", 1)]
    public void AColourIsReadPairByPair(string text, string expected, int errors)
    {
        using var run = new TestRun();
        run.ExpectError("Format doesn't match.");

        Assert.Equal($"\"{expected}\"", JsonSerializer.Serialize(new SerializationColor(text)));
        Assert.Equal(errors, run.Logged.Count);
    }
}
