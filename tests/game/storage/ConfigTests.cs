using System.Text.Json;

namespace Tavolin.Tests.Storage;

public sealed class ConfigTests
{
    private static string Packaged => Resources.Require<string>(GameConfig.ResourcePath);

    [Fact]
    public void ThePackagedRecordIsSoundAndItsEntriesKnowTheirPlaces()
    {
        var config = GameConfig.Parse(Packaged);

        Assert.Empty(config.Check());
        Assert.Equal(
            ["English 0", "French 1", "Spanish 2"], config.localization.languages.Select(info => $"{info.name} {info.index}"));
        Assert.Equal([0, 1, 2, 3, 4], config.theme.themeInfos.Select(info => info.index));
        Assert.Throws<JsonException>(() => GameConfig.Parse(Packaged.Replace("HintPrice", "HintPrize")));
    }

    [Fact]
    public void TheCheckGivesAReasonForEachMistake()
    {
        (Action<GameConfig> Make, string Reason)[] mistakes =
        [
            (config => config.localization.languages[2].language = LanguageId.French, "French is listed twice"),
            (config => config.localization.defaultLanguage = LanguageId.Thai, "defaultLanguage"),
            (config => config.localization.languages[0].guideWord = [], "guideWord"),
            (config => config.theme.themeInfos[4].indexTheme = config.theme.themeColors.Length, "Dunes: indexTheme"),
            (config => config.theme.defaultTheme = config.theme.themeInfos.Length, "defaultTheme"),
            (config => config.game.HintPrice = -60, "HintPrice"),
            (config => config.game.levelPassword = "short", "levelPassword"),
            (config => config.links.storeHost = "https://store.example", "storeHost"),
            (config => config.links.onlineConfigFolder = "http://config.example", "onlineConfigFolder"),
        ];
        Assert.All(mistakes, mistake =>
        {
            var config = GameConfig.Parse(Packaged);
            mistake.Make(config);
            Assert.Contains(mistake.Reason, Assert.Single(config.Check()));
        });
    }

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
