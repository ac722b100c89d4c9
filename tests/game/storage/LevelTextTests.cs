using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using static Tavolin.Storage.LevelDataParse;

namespace Tavolin.Tests.Storage;

public sealed class LevelTextTests
{
    [Fact]
    public void LevelsSurviveSloppyTextAndTheCipher()
    {
        using var run = new StorageRun();
        LevelParse(Bytes("CAT;;ACT||NIÑO---Zoo---ignored\r\n\r\nTOP; pot---Pots\n"), false, out var tips, out var levels);
        LevelParse(Bytes(LevelToText(tips, levels, encrypt: true)), true, out tips, out levels);

        Assert.Equal("CAT;ACT|NIÑO---Zoo\nTOP; pot---Pots", LevelToText(tips, levels, encrypt: false));
        Assert.Equal([0, 1, 0], levels[0].SelectMany(group => group).Select(word => word.index));
    }

    [Theory]
    [InlineData("CAT;ACT")]
    [InlineData("CAT---")]
    [InlineData("---Only a clue")]
    [InlineData("|---No group")]
    [InlineData("CAT|;---An empty group")]
    public void ALineNeedsWordsAndAClue(string line) =>
        Assert.Throws<FormatException>(() => LevelParse(Bytes(line), false, out _, out _));

    [Fact]
    public void TheCipherMatchesAnIndependentOne()
    {
        using var run = new StorageRun();

        // From openssl enc -aes-128-cbc, with the password in UTF-16 as key and IV, and then bytes 3 and 11 exchanged.
        Assert.Equal("ntwn6tIzk8vub7KCNRuLlw==", SafetyUtils.Encrypt("CAT---Pet", SafetyUtils.SecretKey));
        Assert.ThrowsAny<CryptographicException>(() => SafetyUtils.Decrypt("ntwn6tIzk8vub7KCNRuLlw==", "Mistaken"));
        Assert.Equal("", SafetyUtils.Encrypt("CAT---Pet", "short"));
    }

    [Fact]
    public void AFailedEmptyOrCancelledParseLeavesWhatWasThere()
    {
        var data = new GameLevelData();
        MeansParse(Bytes("""﻿[{"Word":"cat","PartOfSpeechMeanings":[{"MeaningList":["Pet"]}]}]"""), ref data.wordMeans);
        BonusWordParse(Bytes("\uFEFFdog\r\n\ncat\ncatfish\ncat\nant"), ref data.bonusWords);

        var cancelled = new CancellationToken(canceled: true);
        MeansParse([], ref data.wordMeans);
        MeansParse(Bytes("[]"), ref data.wordMeans, cancelled);
        foreach (var damaged in new[] { "{}", "[{\"Word\":\"cat\"}", "[] []", "" })
            Assert.ThrowsAny<JsonException>(() => MeansParse(Bytes(damaged + " "), ref data.wordMeans));
        BonusWordParse(Bytes("owl"), ref data.bonusWords, cancelled);

        Assert.Equal(["1.Pet"], Meanings.LookUp(data.wordMeans, "CAT").means);
        string[] asked = ["", "ant", "ca", "cat", "catfish", "cats", "dog", "fish", "owl"];
        Assert.Equal(["ant", "cat", "catfish", "dog"], asked.Where(data.bonusWords!.Contains));
    }

    [Fact]
    public void ACancelledDictionaryStopsBeforeItsFirstWord()
    {
        // A dictionary of a hundred thousand words, so that reading it whole would be the fault.
        var words = Bytes(string.Join('\n', Enumerable.Range(0, 100_000).Select(number => $"w{number}")));
        Assert.Throws<OperationCanceledException>(() => new WordSet(words, new CancellationToken(canceled: true)));
        Assert.True(new WordSet(words).Contains("w99999"));
    }

    [Theory]
    [InlineData("ant\ncat\ncatfish\ndog")]
    [InlineData("\uFEFFant\r\ncat\r\ncatfish\r\ndog\r\n")]
    [InlineData("dog\ncatfish\ncat\nant\n")]
    [InlineData("ant\ncat\n\ncatfish\ndog")]
    [InlineData("ant\ncat\ncatfish\ncatfish\ndog")]
    public void AnyTextOfWordsIsSearched(string text)
    {
        var words = new WordSet(Bytes(text));

        string[] asked = ["", "a", "ant", "ca", "cat", "catf", "catfish", "cats", "dog", "dogs", "eel", "niño"];
        Assert.Equal(["ant", "cat", "catfish", "dog"], asked.Where(words.Contains));
        Assert.False(new WordSet([]).Contains("ant"));
    }

    [Fact]
    public void EveryWordOfALongSortedListIsFoundAndNothingBetween()
    {
        var all = Enumerable.Range(0, 3000).Select(i => $"{(char)('a' + i % 26)}{i * 7919 % 10007:x}ñ").Order(StringComparer.Ordinal);
        var words = new WordSet(Bytes(string.Join('\n', all)));

        Assert.All(all, word => Assert.True(words.Contains(word), word));
        Assert.All(all, word => Assert.False(words.Contains(word[..^1]) || words.Contains(word + "a"), word));
    }

    [Theory]
    [InlineData("CAT;DOG|OWL", false)]
    [InlineData("DOG;CAT|OWL", true)]
    [InlineData("CAT;DOG|OWL;BAT", true)]
    [InlineData("CAT;DOG", true)]
    public void ASavedGameNeedsARestartWhenItsWordsHaveChanged(string wordsNow, bool needsRestart)
    {
        LevelParse(Bytes($"CAT;DOG|OWL---Then\n{wordsNow}---Now"), false, out _, out var levels);
        Assert.Equal(needsRestart, new GameDataAnalysis(new GameCore(0, levels[0]), levels[1]).IsNeedRestart());
    }

    [Theory]
    [InlineData(LanguageId.English, "CAT")]
    [InlineData(LanguageId.French, "CHAT")]
    [InlineData(LanguageId.Spanish, "GATO")]
    public void ThePackagedLevelsAreRead(LanguageId language, string tutorialWord)
    {
        using var run = new StorageRun(language: language);
        LevelParse(DataManager.LoadGameLevelData(language, GameMode.Normal), true, out var tips, out var levels);

        var count = Shipped.LevelCount(language);
        Assert.Equal((count, count), (tips.Count, levels.Count));
        Assert.Equal(tutorialWord, levels[0][0][LocalizationManager.Instance.LanguageInfo.guideWord[0]].content);
    }

    private static byte[] Bytes(string text) => Encoding.UTF8.GetBytes(text);
}
