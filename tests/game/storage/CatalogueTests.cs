/*
 * Pins down how `DataManager` keeps game state: its preference keys, file paths, text forms,
 * defaults and handling of damaged data. A test opens a run over the shared `host`, saves through
 * the static methods or plants raw text, then reads back through the loaders or directly through
 * `SavedPreferences` and `Stored`. File contents are checked after a frame or after the run has
 * been disposed. The expected strings are the format of players' saved data, so a change to one of
 * them means that existing saves no longer load as before.
 */
using System.Globalization;
using Tavolin.Strategy;
using static Tavolin.Storage.DataManager;
using static Tavolin.Storage.LanguageId;

namespace Tavolin.Tests.Storage;

public sealed class CatalogueTests
{
    /// <summary>
    /// A day above 12 and an hour above 12 make a swapped day and month, or a 12-hour clock, show
    /// up in the stored text.
    /// </summary>
    private static readonly DateTime Christmas = new(2026, 12, 25, 18, 5, 0);

    /// <summary>
    /// xUnit builds a new instance for each test case, so cases don't share stored data, while runs
    /// opened within one test do; that is how a restart is played.
    /// </summary>
    private readonly TestHost host = new();

    [Fact]
    public void AFreshInstallGivesTheDefaults()
    {
        using var run = new StorageRun(host);

        var (gold, items) = (Economy.InitialGold, Economy.InitialItem);
        Assert.Equal((gold, items, items, items), (LoadGold(), LoadMagnifierCount(), LoadHintCount(), LoadResetCount()));
        Assert.Equal((0, Economy.FirstGoal, Economy.FirstReward), (LoadBonusWordsCount(), LoadBonusNeedCount(), LoadBonusGold()));
        Assert.Equal((0, -1), (LoadUnlock(English, GameMode.Normal), LoadLevelPresetEnable(English, GameMode.Normal)));
        // -1 means that nothing is stored, since 0 is a real level.
        Assert.Equal((-1, -1, -1), (LoadGameLevel(), LoadMagnifiterNoSave(), LoadDailyChallengeInfo().level));
        Assert.Equal((GuideType.None, DateTime.MinValue), (LoadGuideInfo(GameMode.Normal), LoadDailyRewardTime()));
        Assert.Equal([true], LoadThemeUnlock());
        Assert.All(new object?[] { LoadGameData(), LoadGameComplete(), LoadContrastInfo() }, Assert.Null);
        Assert.Empty(LoadListBonusWords());
        Assert.True(IsFirstEnterLevel(0, GameMode.Normal));

        run.Frame();
        // Loading the missing level leaves an empty file behind, so loaders must treat empty text
        // like absent data.
        Assert.Equal("", host.Stored("game_game_level.txt"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("tr-TR")]
    [InlineData("de-DE")]
    [InlineData("ar-SA")]
    public void KeysAndStoredFormsAreTheSameInEveryLocale(string locale)
    {
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(locale);
        // The block ends the run before the files are read and before a second run opens on the
        // same host.
        using (var run = new StorageRun(host, French))
        {
            SaveGold(12345);
            RemoveItemCount(GameItemType.Hint, 3);
            AddItemCount(GameItemType.Shuffle, 1);
            AddItemCount(GameItemType.Magnifier, 2);
            SaveMusic(false);
            SaveDailyRewardTime(Christmas);
            SaveBonusWordsCount(3);
            SaveUnlock(7, English, GameMode.Normal);
            SaveUnlock(4, French, GameMode.Bible);
            SaveIsAllComplete(true, French, GameMode.Normal);
            SaveAskMeans(["NIÑO"], Spanish, GameMode.Normal);
            SaveHintWord("CHIEN", French);
            SaveThemeUnlock([true, false, true]);
            SaveGuideInfo(GuideType.HintIce, GameMode.DailyChallenge);
            SaveGameItemEnable(GameItemType.Hint, true);
            SaveFirstOpenTime();
            DoSaveFirstInstallVersion();
            // A null action is accepted, and the first visit is still marked, as the
            // `first_page_game` entry shows.
            DoLogPageGameInFirst(null);
            ContrastStrategy.InitUser(French);
            SaveData("times", new Dictionary<GameMode, Dictionary<LanguageId, (int, float)>>
            {
                [GameMode.Bible] = new() { [French] = (3, 1.5f) },
            });
            SaveLanguage();
            SaveFirstEnterLevel(10, GameMode.Bible);
            SaveDailyChallengeInfo(new() { time = Christmas, language = French, level = 12 });
            SaveGameLevel(-1);
            SaveListBonusWords(["SEA", "EAT"], isClear: false);
            SaveGoldQuadPoint(new() { [new Point(1, 2)] = true, [new Point(0, -3)] = true });

            // The whole set of preferences is compared, so a stray key fails as surely as a
            // missing one. Enum members appear by name in keys, in dictionary keys and as bare
            // values (`HintIce`), but as numbers in JSON properties (`"language":14` for French);
            // renaming or renumbering a member would therefore orphan saved data.
            Dictionary<string, object> expected = new()
            {
                ["game_gold"] = 12345,
                ["game_hint"] = Economy.InitialItem - 3,
                ["game_reset"] = Economy.InitialItem + 1,
                ["game_magnifier"] = Economy.InitialItem + 2,
                ["game_music"] = 0,
                ["game_daily_reward"] = "12/25/2026 18:05:00",
                ["French_game_bonus_count"] = 3,
                ["English_game_unlock"] = 7,
                ["French_BibleMode_game_unlock"] = 4,
                ["French_game_complete"] = 1,
                ["Spanish_game_ask_means"] = """["NIÑO"]""",
                ["French_game_hint_word"] = "CHIEN",
                ["game_theme_unlock"] = "[true,false,true]",
                ["DailyChallenge_guide_info"] = "HintIce",
                ["game_item_Hint_enable"] = 1,
                ["game_first_open"] = "12/26/2026 09:30:00",
                ["first_install_version"] = GameConfig.Current.general.versionCode,
                ["first_page_game"] = "",
                ["reward_contrast_info"] = """{"country":"US","language":14,"levelMode":0,"rewardStyle":0}""",
                ["times"] = """{"Bible":{"French":{"Item1":3,"Item2":1.5}}}""",
            };
            Assert.Equal(expected, run.SavedPreferences());
        }

        Assert.Equal("French", host.Stored("game_language.txt"));
        // The file has no content: its existence is the record that the level has been entered.
        Assert.Equal("", host.Stored("BibleMode/game_first_level_10.txt"));
        Assert.Equal(
            """{"time":"2026-12-25T18:05:00","language":14,"level":12,"isCompleted":false}""", host.Stored("game_challenge.txt"));
        Assert.Equal("-1", host.Stored("French/game_game_level.txt"));
        Assert.Equal("SEA EAT", host.Stored("French/game_bonus_words.txt"));
        // The points are written as a bare list, without the dictionary's values, so a `false`
        // entry could not be told from a `true` one after loading.
        Assert.Equal("""["(i:1,j:2)","(i:0,j:-3)"]""", host.Stored("French/game_game_gold_quad_point.txt"));

        using var restarted = new StorageRun(host, French);
        Assert.Equal((French, Christmas, Christmas), (LoadLanguage(), LoadDailyRewardTime(), LoadDailyChallengeInfo().time));
        Assert.Equal(GuideType.HintIce, LoadGuideInfo(GameMode.DailyChallenge));
        // The guide was saved for the daily challenge alone, and the normal mode must not see it.
        Assert.Equal(GuideType.None, LoadGuideInfo(GameMode.Normal));
        Assert.Equal((-1, "US"), (LoadGameLevel(), LoadContrastInfo()?.country));
        Assert.Equal(["NIÑO"], LoadAskMeans(Spanish, GameMode.Normal));
        Assert.Equal(["SEA", "EAT"], LoadListBonusWords());
        Assert.Equal([new Point(1, 2), new Point(0, -3)], LoadGoldQuadPoint().Keys);
        // Reading back what the game itself wrote must not log anything.
        Assert.Empty(restarted.Logged);
    }

    /// <summary>
    /// English and the normal mode add no folder of their own. Other languages and modes add one
    /// each, language first, and the daily challenge adds one more for its day, here 7.
    /// </summary>
    [Theory]
    [InlineData(English, GameMode.Normal, "")]
    [InlineData(French, GameMode.Bible, "French/BibleMode/")]
    [InlineData(Spanish, GameMode.DailyChallenge, "Spanish/DailyChallenge/DailyChallenge_7/")]
    public void EachLanguageAndModeKeepsItsOwnBoard(LanguageId language, GameMode mode, string folder)
    {
        using var run = new StorageRun(host, language);
        (GameSlot.Current.Mode, GameSlot.Current.DailyChallengeDay) = (mode, 7);
        var board = LoadLevelPreset($@"LevelsPreset\{language}\Normal\Level_0")!;
        SaveGameData(board);
        run.Frame();
        // Boards are compared through their JSON, which covers their whole stored content and does
        // not depend on object identity.
        Assert.Equal(board.ToJson(), host.Stored(folder + "game_game_data.txt"));
        Assert.Equal(board.ToJson(), LoadGameData()?.ToJson());

        ClearAllDailyChallengeData(GameConfig.Current.localization.languages);
        // Clearing the challenges removes the board of the third row and must leave those of the
        // other two modes.
        Assert.Equal(mode == GameMode.DailyChallenge, LoadGameData() is null);
        // No row saves a French challenge, so this shows that clearing does not leave an empty
        // folder for a language without one.
        Assert.False(host.Files.FolderExists(host.PathOf("French/DailyChallenge")));
    }

    [Fact]
    public void AFileAskedForTooEarlyIsStillInTheDataFolder()
    {
        // A plain `TestRun` is used where the other tests open a `StorageRun`. The save then logs
        // an error about `persistentDataPath`, yet the file must still reach its proper folder.
        using var run = new TestRun(host);
        run.ExpectError("persistentDataPath");
        FileManager.SaveFile("game_game_level.txt", 7, French, "DailyChallenge/DailyChallenge_7");
        run.Frame();

        Assert.Equal("7", host.Stored("French/DailyChallenge/DailyChallenge_7/game_game_level.txt"));
        Assert.NotEmpty(run.Logged);
    }

    [Fact]
    public void ALayoutWhoseWordCannotBeTracedIsRefused()
    {
        using var run = new StorageRun(host);
        run.ExpectError("CAT does not form a path");
        var cat = new WordData("CAT", 0);
        var layout = new GameCore(0, [[cat]], new IntVector2(1, 5));
        // Doubling the positions puts C, A and T in columns 0, 2 and 4 of a one-row board, so no
        // two letters of the word are neighbours and no path can join them.
        foreach (var letter in cat.GetLetterDatas())
            layout.CurrentSubLevel.letterDatas[0, 2 * letter.pos] = [letter];
        Resources.Replace("Scattered", System.Text.Encoding.UTF8.GetBytes(layout.ToJson()));

        Assert.Null(LoadLevelPreset("Scattered"));
        // A missing layout gives the same null as a refused one, so callers have a single case to
        // handle.
        Assert.Null(LoadLevelPreset("Absent"));
    }

    /// <summary>
    /// The last row holds a double space, a Windows line end, a repeated word and a trailing space.
    /// Splitting must yield no empty words and keep SEA once, in the order of first appearance.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData(" \n")]
    [InlineData("SEA  EAT\r\nSEA ")]
    public void StoredBonusWordsAreOnlyTheWordsInTheFile(string stored)
    {
        host.Store("game_bonus_words.txt", stored);
        using var run = new StorageRun(host);

        Assert.Equal(stored.Contains("SEA") ? ["SEA", "EAT"] : [], LoadListBonusWords());
    }

    /// <summary>
    /// Each text is planted in five files and five preferences at once, so it has to be unusable
    /// for all ten. `null` is valid JSON without an object, 99999999999 exceeds the range of an
    /// int, and the longer rows parse as JSON but hold values out of range or of the wrong type,
    /// such as language 999 or level -9.
    /// </summary>
    [Theory]
    [InlineData("{\"broken")]
    [InlineData("null")]
    [InlineData("99999999999")]
    [InlineData("""{"year":2026,"month":12,"infos":[null],"time":3,"subLevelStack":[]}""")]
    [InlineData("""{"time":"2026-12-25T18:05:00","language":999,"level":12,"year":2026,"month":12}""")]
    [InlineData("""{"time":"2026-12-25T18:05:00","language":14,"level":-9,"year":2026,"month":12}""")]
    public void WhatCannotBeDecodedIsSetAsideAndTheRestStays(string damage)
    {
        string[] files = ["language", "challenge", "game_data", "game_level", "game_gold_quad_point"];
        string[] keys = ["game_daily_reward", "game_theme_unlock", "English_game_ask_means", "game_month_collect", "guide_info"];
        Array.ForEach(files, name => host.Store($"game_{name}.txt", damage));
        using var run = new StorageRun(host);
        // The files can be planted on the host beforehand, but preferences are set once the run is
        // open. The gold saved next is the healthy neighbour that must survive.
        Array.ForEach(keys, key => Preferences.Current.SetString(key, damage));
        SaveGold(777);

        Assert.Equal((English, -1, -1), (LoadLanguage(), LoadDailyChallengeInfo().level, LoadGameLevel()));
        Assert.Equal((DateTime.MinValue, GuideType.None), (LoadDailyRewardTime(), LoadGuideInfo(GameMode.Normal)));
        Assert.Null(LoadGameData());
        Assert.Empty(LoadGoldQuadPoint());
        Assert.Empty(LoadAskMeans(English, GameMode.Normal));
        Assert.Equal([true], LoadThemeUnlock());
        // The damaged month is replaced by a default with 31 days, the length of December, in
        // which the test clock stands.
        Assert.Equal(31, LoadData(FileManager.Prefs.monthCollect, MonthCollectInfo.Default).infos.Length);

        var saved = run.SavedPreferences();
        Assert.Equal(777, saved["game_gold"]);
        // The damaged text is kept word for word beside its old place, under the same name with
        // `.damaged` added, so falling back to a default does not destroy what the player had.
        Assert.All(keys, key => Assert.Equal(damage, saved[key + ".damaged"]));
        Assert.All(files, name => Assert.Equal(damage, host.Stored($"game_{name}.txt.damaged")));
        // Five files and five keys make ten log entries: one per damaged item.
        Assert.Equal(files.Length + keys.Length, run.Logged.Count);
    }

    /// <summary>
    /// A language named in the file wins. Without a file, stored gold marks an old install, which
    /// gets English and no file. An empty file outranks the gold, so the third row follows the
    /// device like a fresh install.
    /// </summary>
    [Theory]
    [InlineData(false, null, German, "")]
    [InlineData(true, null, English, null)]
    [InlineData(true, "", German, "")]
    [InlineData(true, "Spanish", Spanish, "Spanish")]
    public void TheLanguageIsTheStoredOneElseEnglishForAnOldInstallElseTheDevices(
        bool hasGold, string? file, LanguageId expected, string? fileAfterwards)
    {
        host.Device = host.Device with { Language = "de" };
        if (file is not null)
            host.Store("game_language.txt", file);
        using var run = new StorageRun(host);
        if (hasGold)
            SaveGold(1);

        Assert.Equal(expected, LoadLanguage());
        run.Frame();
        // Null stands for no file at all, as opposed to an empty one.
        Assert.Equal(fileAfterwards, host.Stored("game_language.txt"));
    }

    [Fact]
    public void EventsAndFirstTimesHappenOnce()
    {
        using var run = new StorageRun(host);
        var (counts, actions) = (new List<int>(), 0);
        // The handler notes the count at the moment it is called. A single entry of one less than
        // the initial count proves that the event comes after the new value is stored, and that
        // saving gold does not raise it.
        UpdateItemCount += () => counts.Add(LoadHintCount());
        RemoveItemCount(GameItemType.Hint, 1);
        SaveGold(5);
        // Stored before the loop so that `DoSaveFirstInstallVersion` meets an existing version and
        // has to keep it.
        SaveFirstInstallVersion(3);
        // The second pass runs a day later. If the first opening were overwritten, its day would
        // read 27 instead of 26.
        for (var i = 0; i < 2; i++)
        {
            DoLogPageLoadingInFirst(() => actions++);
            DoSaveFirstInstallVersion();
            SaveFirstOpenTime();
            host.Time.Advance(TimeSpan.FromDays(1));
        }

        Assert.Equal([Economy.InitialItem - 1], counts);
        Assert.Equal((1, 3, 26), (actions, LoadFirstInstallVersion(), LoadFirstOpenTime().Day));
    }

    [Fact]
    public void AMonthKeepsEachLanguagesLevelAndPurchase()
    {
        using var run = new StorageRun(host);
        var month = new MonthCollectInfo(2024, 2);
        // Buying comes before any level is set, so the entry must exist with level -1, and setting
        // the level afterwards must not lose the purchase.
        month.infos[0].Buy(French);
        Assert.Equal(-1, month.infos[0].GetLevel(French));
        month.infos[0].SetLevel(French, 5);
        // Index 28 is 29 February, which exists because 2024 is a leap year.
        month.infos[28].starCollected = true;
        SaveData(FileManager.Prefs.monthCollect, month);

        // `Item1` is the level and `Item2` the purchase, the names System.Text.Json gives to tuple
        // fields. The remaining days follow, hence the comparison of the start alone.
        Assert.StartsWith(
            """{"year":2024,"month":2,"infos":[{"starCollected":false,"challengeLevels":{"French":{"Item1":5,"Item2":true}}},""",
            (string)run.SavedPreferences()["game_month_collect"]);
        var days = LoadData(FileManager.Prefs.monthCollect, MonthCollectInfo.Default).infos;
        Assert.Equal((5, true, false), (days[0].GetLevel(French), days[0].IsBuy(French), days[0].IsBuy(English)));
        Assert.Equal((29, true), (days.Length, days[28].starCollected));
    }
}
