/*
 * Checks that a save kept as one text file per value moves into the single preferences file
 * without loss, even when the move is interrupted. OldInstall fills a TestHost from the OldValues
 * table, and Migrate starts the storage layer on it, runs the transfer and returns the preferences
 * then on the disk. A table row is both the input and the expected result.
 */
using System.Text.Json.Nodes;
using Tavolin.Manage;

namespace Tavolin.Tests.Storage;

public sealed class MigrationTests
{
    private static readonly (string File, string Content, string Key, object Value)[] OldValues =
    [
        ("game_unlock.txt", "41", "English_game_unlock", 41),
        ("game_complete.txt", "\0", "English_game_complete", 0),
        ("game_hint_word.txt", "OTTER", "English_game_hint_word", "OTTER"),
        ("game_bonus_count.txt", "7\r\n", "English_game_bonus_count", 7),
        ("game_bonus_need.txt", "20", "English_game_bonus_need", 20),
        ("game_bonus_gold.txt", "\uFEFF25", "English_game_bonus_gold", 25),
        ("French/game_unlock.txt", "99", "French_game_unlock", 99),
        ("French/game_complete.txt", "\u0001", "French_game_complete", 1),
        ("French/game_bonus_need.txt", "", "French_game_bonus_need", Economy.FirstGoal),
        ("French/game_bonus_gold.txt", "", "French_game_bonus_gold", Economy.FirstReward),
        ("Spanish/game_hint_word.txt", "NIÑO", "Spanish_game_hint_word", "NIÑO"),
        ("game_gold.txt", "350", "game_gold", 350),
        ("game_reset.txt", "4", "game_reset", 4),
        ("game_hint.txt", "not a number", "game_hint", Economy.InitialItem),
        ("game_magnifier.txt", "0", "game_magnifier", 0),
        ("game_music.txt", "\0", "game_music", 0),
        ("game_sound.txt", "", "game_sound", 1),
        ("game_daily_reward.txt", "12/24/2026 08:00:00", "game_daily_reward", "12/24/2026 08:00:00"),
    ];

    [Fact]
    public void AnOldFolderComesThroughWithEveryValueWhereverTheMigrationIsCutOff()
    {
        // This time, level and completion state keep the challenge alive; the theory below changes
        // one of them per row.
        var host = OldInstall("2026-12-26T07:00:00", level: 12, isCompleted: false);
        foreach (var cut in PowerCuts.During(host, () => Migrate(host)))
        {
            // A cut is a host whose first migration stopped part-way, so running it again must
            // still reach the full result.
            var saved = Migrate(cut);
            // The null demands that the old file is gone once its value is saved.
            Assert.All(OldValues, old => Assert.Equal((old.Value, null), (saved[old.Key], cut.Stored(old.File))));
            Assert.Equal((1, 1), (saved["transfer1"], saved["transfer2"]));
            // The unreadable count became a default, but its text must survive under another name.
            Assert.Equal("not a number", cut.Stored("game_hint.txt.damaged"));

            const string Day = "Spanish/DailyChallenge/DailyChallenge_26/";
            // Only the board in the challenge's own language is kept, moved into a folder for day
            // 26 with its level beside it; the English board goes.
            Assert.Equal([cut.PathOf(Day + "game_game_data.txt"), cut.PathOf(Day + "game_game_level.txt")], DailyFiles(cut));
            Assert.Equal("Spanish board", cut.Stored(Day + "game_game_data.txt"));
            Assert.Equal("12", cut.Stored(Day + "game_game_level.txt"));

            var days = JsonNode.Parse((string)saved["game_month_collect"])!["infos"]!;
            // The list counts from zero, so the 26th is at index 25. Other days gain an empty
            // challengeLevels.
            Assert.Equal("""{"starCollected":true,"challengeLevels":{}}""", days[0]!.ToJsonString());
            Assert.Equal("""{"Spanish":{"Item1":12,"Item2":false}}""", days[25]!["challengeLevels"]!.ToJsonString());
        }

        // The hook fails on the first change to the disk, which also covers the frame that
        // SavedPreferences ends.
        host.Files.BeforeChange = (operation, path) => Assert.Fail($"A second start changed something: {operation} {path}");
        Migrate(host);
    }

    [Theory]
    [InlineData("2026-12-25T23:59:00", 12, false)]
    [InlineData("2026-12-26T07:00:00", 12, true)]
    [InlineData("2026-12-26T07:00:00", -1, false)]
    public void AChallengeThatIsOverIsCleared(string time, int level, bool isCompleted)
    {
        var host = OldInstall(time, level, isCompleted);
        Assert.Equal(1, Migrate(host)["transfer2"]);
        Assert.Empty(DailyFiles(host));
    }

    [Fact]
    public void WithoutTheFirstRunMarkerOnlyTheFlagsAreSet()
    {
        var host = new TestHost();
        // Without game_first_level_0.txt the gold must not be carried over, so game_gold may not
        // appear among the keys.
        host.Store("game_gold.txt", "350");
        Assert.Equal(["transfer1", "transfer2"], Migrate(host).Keys);
    }

    private static TestHost OldInstall(string time, int level, bool isCompleted)
    {
        var host = new TestHost();
        Array.ForEach(OldValues, old => host.Store(old.File, old.Content));
        // The presence of this file is what counts; its content is empty.
        host.Store("game_first_level_0.txt", "");
        host.Store("DailyChallenge/game_game_data.txt", "English board");
        host.Store("Spanish/DailyChallenge/game_game_data.txt", "Spanish board");
        var challenge = new JsonObject { ["time"] = time, ["language"] = 34, ["level"] = level, ["isCompleted"] = isCompleted };
        host.Store("game_challenge.txt", challenge.ToJsonString());

        var days = string.Join(',', Enumerable.Repeat("""{"starCollected":true}""", 31));
        var month = $$"""{"year":2026,"month":12,"infos":[{{days}}]}""";
        // The month is JSON text inside a JSON string, so it has to be parsed a second time when
        // read.
        host.Store(Preferences.FileName, new JsonObject { ["game_month_collect"] = month }.ToJsonString());
        return host;
    }

    private static Dictionary<string, object> Migrate(TestHost host)
    {
        // The run must exist first, because its constructor sets the data path that the transfer
        // works in.
        using var run = new StorageRun(host);
        TransferFiles.CheckTransferFiles();
        return run.SavedPreferences();
    }

    /// <summary>
    /// Matching anywhere in the path finds boards at the root, in a language folder and in a day
    /// folder, so an empty result rules out leftovers in all three.
    /// </summary>
    private static IEnumerable<string> DailyFiles(TestHost host) =>
        host.Files.Paths.Where(path => path.Contains("DailyChallenge", StringComparison.Ordinal));
}
