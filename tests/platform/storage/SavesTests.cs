/*
 * Checks that what a game saves in one frame reaches the disk whole or not at all, through power
 * cuts, failing writes, damaged files and restarts. Save changes the preferences and two files in
 * memory; a frame, or Saves.Flush, then hands them over as one group. TestHost plays the machine,
 * whose files outlive a TestRun, so a second run on the same host is a restart, and StateOf tells
 * what such a start makes of the disk. Tests step in between through the hooks of host.Files and
 * by holding the writer in host.Workers.
 */
using System.Text;

namespace Tavolin.Tests.Storage;

public sealed class SavesTests
{
    /// <summary>
    /// New for each test case, since xunit builds the class anew, so no stored file carries over
    /// from another case.
    /// </summary>
    private readonly TestHost host = new();

    /// <summary>
    /// PowerCuts.During yields the machines that cuts during the frame leave behind. Each is
    /// started through StateOf, and that start is cut in turn, so the repair itself has to survive
    /// being broken off.
    /// </summary>
    [Fact]
    public void AFrameLandsWholeOrNotAtAllWhereverThePowerIsCut()
    {
        List<TestHost> cuts;
        using (var run = new TestRun(host))
        {
            Save(gold: 200, board: "old");
            DataFolder.Current.Write("obsolete.txt", "still needed");
            run.Frame();

            Save(gold: 110, board: "new");
            DataFolder.Current.Delete("obsolete.txt");
            cuts = PowerCuts.During(host, () => run.Frame());
        }

        // The start that repairs a cut can be cut as well.
        var states = cuts.SelectMany(cut => PowerCuts.During(cut, () => StateOf(cut))).Select(StateOf).Distinct();
        // Distinct keeps first appearances in order, so just these two states may occur, the old
        // one first; a mix such as "110 new old True" would add a third.
        Assert.Equal(["200 old old True", "110 new new False"], states);
    }

    /// <summary>
    /// With the writer held, two frames queue up behind the one on disk. obsolete.txt exists in the
    /// middle frame alone, so its flag gives away a frame mixed with its neighbour.
    /// </summary>
    [Fact]
    public void AFrameHandsItsSaveToTheWriterWhichLandsTheFramesInOrderWhereverThePowerIsCut()
    {
        List<TestHost> cuts;
        using (var run = new TestRun(host))
        {
            Save(gold: 200, board: "old");
            run.Frame();

            // A slow disk: the frames go on, and see their own changes.
            host.Workers.IsWriterHeld = true;
            Save(gold: 150, board: "mid");
            DataFolder.Current.Write("obsolete.txt", "made");
            run.Frame();
            Save(gold: 110, board: "new");
            DataFolder.Current.Delete("obsolete.txt");
            run.Frame();
            // Both frames still wait and the disk holds the first, while reads through Preferences
            // and DataFolder give the latest values.
            Assert.Equal((2, "old"), (host.Workers.WaitingTurns, host.Stored("board.txt")));
            var seen = (Preferences.Current.GetInt("gold"), TextOf("board.txt"), DataFolder.Current.Exists("obsolete.txt"));
            Assert.Equal((110, "new", false), seen);
            var listed = DataFolder.Current.ListFiles("").Select(Path.GetFileName).Where(name => name is not Log.FileName);
            Assert.Equal(["board.txt", "prefs.json", "prefs.json.bak"], listed);

            cuts = PowerCuts.During(host, host.Workers.WaitForTurns);
        }

        var states = cuts.Select(StateOf).Distinct();
        Assert.Equal(["200 old old False", "150 mid mid True", "110 new new False"], states);
    }

    [Fact]
    public void TheWriterStoresWhatEachFrameSavedWhileTheFrameGoesOnWithoutAskingTheDisk()
    {
        host.Store("board.txt", "same");
        using var run = new TestRun(host);
        Preferences.UseRules(new GoldIsKept());
        Preferences.Current.SetInt("gold", 200);
        run.Frame();

        host.Workers.IsWriterHeld = true;
        var reads = new List<string>();
        host.Files.BeforeRead = reads.Add;
        Preferences.Current.SetInt("gold", 150);
        DataFolder.Current.Write("board.txt", "same");
        DataFolder.Current.Write("French/level.txt", "new");
        // Each flush closes a group of its own, so gold at 150 and its removal reach the writer as
        // two turns, not as one net change.
        Saves.Flush();
        Preferences.Current.DeleteKey("gold");
        Saves.Flush();
        Assert.Empty(reads);

        // The first frame's values are the last good copy; the second's lose the coins, and may not replace it.
        host.Files.BeforeRead = null;
        var changed = new List<string>();
        host.Files.BeforeChange = (_, path) => changed.Add(Path.GetFileName(path));
        host.Workers.WaitForTurns();
        Saves.Flush();
        // New contents go to a .new name first, so the lack of one shows that the unchanged
        // board.txt was skipped.
        Assert.DoesNotContain("board.txt.new", changed);
        Assert.Equal("new", host.Stored("French/level.txt"));
        Assert.DoesNotContain("gold", host.Stored("prefs.json"), StringComparison.Ordinal);
        Assert.Contains("\"gold\": 150", host.Stored("prefs.json.bak"));
        Assert.Contains("is kept, since the preferences now fail their check", host.Stored(Log.FileName));
    }

    /// <summary>
    /// Disposing a run without Quit acts as a kill: the held frame is lost and 200 stays. Quit has
    /// to land the same frame although the writer is held, which gives 110.
    /// </summary>
    [Fact]
    public void AKillLosesWhatTheWriterHadNotLandedAndAQuitWaitsForIt()
    {
        using (var run = new TestRun(host))
        {
            Save(gold: 200, board: "old");
            run.Frame();
            host.Workers.IsWriterHeld = true;
            Save(gold: 110, board: "new");
            run.Frame();
        }
        Assert.Equal("200 old old False", StateOf(host));

        using (var run = new TestRun(host))
        {
            host.Workers.IsWriterHeld = true;
            Save(gold: 110, board: "new");
            run.Frame();
            run.Quit();
        }
        Assert.Equal("110 new new False", StateOf(host));
    }

    [Fact]
    public void WhenTheWriterFailsTheFramesAfterWaitAndAllAreTriedAgainAsOne()
    {
        using var run = new TestRun(host);
        run.ExpectError("Saving failed");
        Save(gold: 200, board: "old");
        run.Frame();

        host.Workers.IsWriterHeld = true;
        Save(gold: 150, board: "mid");
        DataFolder.Current.Write("mid.txt", "only in the first");
        run.Frame();
        Save(gold: 110, board: "new");
        run.Frame();
        // The failure strikes while contents are still being prepared under their .new names,
        // before board.txt has been replaced.
        host.Files.BeforeChange = (_, path) => FailIf(path.EndsWith("French/level.txt.new", StringComparison.Ordinal));
        host.Workers.IsWriterHeld = false;
        run.Frame();

        Assert.True(Saves.IsFailing);
        Assert.Equal(("old", null), (host.Stored("board.txt"), host.Stored("mid.txt")));
        // Memory is not rolled back: the game goes on with 110 and can read mid.txt, which is not
        // on disk.
        Assert.Equal((110, "only in the first"), (Preferences.Current.GetInt("gold"), TextOf("mid.txt")));

        host.Files.BeforeChange = null;
        run.Advance(3);
        Assert.False(Saves.IsFailing);
        // The retry lands both frames together, so mid.txt from the first comes with 110 from the
        // second.
        Assert.Equal(("110 new new False", "only in the first"), (StateOf(host.Copy()), host.Stored("mid.txt")));
    }

    /// <summary>
    /// Among the rows are an object broken off, an array in place of an object, and an escape for
    /// half a surrogate pair, which no valid text can hold. Such a fault condemns the whole file,
    /// unlike a value of the wrong kind, which costs only itself.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"gold\": 3")]
    [InlineData("[1, 2]")]
    [InlineData("{\"gold\": 1, \"word\": \"\\ud800\"}")]
    public void DamagedPreferencesAreSetAsideForTheLastGoodCopy(string damage)
    {
        using (var run = new TestRun(host))
        {
            Preferences.Current.SetInt("gold", 350);
            Preferences.Current.SetString("word", "NIÑO \"é\"");
            run.Frame();
        }
        var good = host.Stored("prefs.json");
        host.Store("prefs.json", damage);

        using var restarted = new TestRun(host);
        restarted.Frame();

        Assert.Equal((350, "NIÑO \"é\""), (Preferences.Current.GetInt("gold"), Preferences.Current.GetString("word")));
        Assert.Equal(damage, host.Stored("prefs.json.damaged"));
        Assert.Equal(good, host.Stored("prefs.json"));
        Assert.Contains("set aside", host.Stored(Log.FileName));
    }

    /// <summary>
    /// Values are judged one by one: in the third row -5 is refused and 350 taken from the good
    /// copy, while OSO stays. In the first row the missing gold breaks the rule that it is kept
    /// once stored; a missing word breaks none. The last row passes whole, so nothing is logged.
    /// </summary>
    [Theory]
    [InlineData("{}", 350, "", "The preference gold fails its check and is taken from the last good copy: it is kept")]
    [InlineData("{\"word\": \"OSO\"}", 350, "OSO", "gold fails its check and is taken")]
    [InlineData("{\"gold\": -5, \"word\": \"OSO\"}", 350, "OSO", "gold fails its check and is taken")]
    [InlineData("{\"gold\": 20, \"word\": 7}", 20, "NIÑO", "word fails its check and is taken")]
    [InlineData("{\"gold\": 20, \"word\": \"\"}", 20, "", null)]
    public void APreferenceFileIsTrustedOnlyWhenItPassesItsWholeCheck(string found, int gold, string word, string? logged)
    {
        using (var run = new TestRun(host))
        {
            Preferences.UseRules(new GoldIsKept());
            Preferences.Current.SetInt("gold", 350);
            Preferences.Current.SetString("word", "NIÑO");
            run.Frame();
        }
        var good = host.Stored("prefs.json.bak");
        host.Store("prefs.json", found);

        using var restarted = new TestRun(host);
        Preferences.UseRules(new GoldIsKept());
        Assert.Equal((gold, word), (Preferences.Current.GetInt("gold"), Preferences.Current.GetString("word")));
        if (logged is null)
        {
            // A file that passes has become the last good copy before the first frame.
            Assert.Equal(found, host.Stored("prefs.json.bak"));
            return;
        }

        // The last good copy outlives the start, and gives way only to the repaired file.
        Assert.Contains(logged, host.Stored(Log.FileName));
        Assert.Equal(good, host.Stored("prefs.json.bak"));
        restarted.Frame();
        Assert.Equal(host.Stored("prefs.json"), host.Stored("prefs.json.bak"));
        Assert.Contains($"\"gold\": {gold}", host.Stored("prefs.json"));
    }

    [Fact]
    public void AFileTooLargeForAnythingStoredIsSetAsideUnread()
    {
        using (var run = new TestRun(host))
        {
            Preferences.Current.SetInt("gold", 350);
            run.Frame();
        }
        // One byte over the limit is enough. The preferences fall back on their good copy, while
        // board.txt has none and reads as null.
        host.Files.Put(host.PathOf("prefs.json"), new byte[DataFolder.LargestFile + 1]);
        host.Files.Put(host.PathOf("board.txt"), new byte[DataFolder.LargestFile + 1]);

        using var restarted = new TestRun(host);
        Assert.Equal((350, null), (Preferences.Current.GetInt("gold"), DataFolder.Current.Read("board.txt")));
        Assert.True(host.Files.Exists(host.PathOf("board.txt.damaged")));
        Assert.Contains("larger than 16 MB", host.Stored(Log.FileName));
    }

    [Fact]
    public void AValueOfTheWrongKindCostsOnlyItself()
    {
        host.Store("prefs.json", """{"gold": "lots", "hint": 1e30, "music": true, "word": 4, "unlock": 17}""");
        using var run = new TestRun(host);
        var prefs = Preferences.Current;

        // No rules are set, so type and range decide: a text, 1e30, which no int can hold, and a
        // boolean give the default 9, while 17 is read.
        Assert.Equal([9, 9, 9, 17], new[] { "gold", "hint", "music", "unlock" }.Select(key => prefs.GetInt(key, 9)));
        Assert.Equal("none", prefs.GetString("word", "none"));
        run.Frame();
        Assert.Contains("\"gold.damaged\": \"lots\"", host.Stored("prefs.json"));
    }

    [Theory]
    [InlineData(nameof(IFileSystem.Write))]
    [InlineData(nameof(IFileSystem.Move))]
    public void AFailedSaveHarmsNothingIsReportedOnceAndIsTriedAgain(string failing)
    {
        using var run = new TestRun(host);
        run.ExpectError("Saving failed");
        var reports = 0;
        Saves.WriteFailed += () => reports++;
        Save(gold: 200, board: "old");
        run.Frame();

        host.Files.BeforeChange = (operation, _) => FailIf(operation == failing);
        Save(gold: 110, board: "new");
        // A retry comes within 3 s, as the end of this test needs, so 10 s leave room for repeated
        // failures, which still make one report.
        run.Advance(10);
        Assert.Equal(1, reports);
        Assert.Equal("new"u8.ToArray(), DataFolder.Current.Read("board.txt"));
        Assert.Equal("old", host.Stored("board.txt"));
        Assert.Contains("200", host.Stored("prefs.json"));

        host.Files.BeforeChange = null;
        run.Advance(3);
        Assert.Equal("110 new new False", StateOf(host));
    }

    /// <summary>
    /// The refusal under French stops the group, so board.txt and gold stay old too, though nothing
    /// hinders them. The throwing listener is logged and must not disturb the save. Once the hook
    /// is gone, Quit makes the last try.
    /// </summary>
    [Fact]
    public void AGroupThatCannotBeWrittenWholeWaitsWholeAndGetsALastChanceAtQuit()
    {
        using var run = new TestRun(host);
        run.ExpectError("Saving failed");
        run.ExpectError("A handler of");
        Save(gold: 200, board: "old");
        run.Frame();

        Saves.WriteFailed += () => throw new InvalidOperationException("Nor must a broken listener.");
        host.Files.BeforeChange = (_, path) =>
        {
            if (path.Contains("French", StringComparison.Ordinal))
                throw new UnauthorizedAccessException("Access to the path is denied.");
        };
        Save(gold: 110, board: "new");
        run.Frame();
        Assert.Equal(SaveFailure.NoPermission, Saves.Failure);
        Assert.Equal(("old", "old"), (host.Stored("board.txt"), host.Stored("French/level.txt")));
        Assert.Contains("200", host.Stored("prefs.json"));

        host.Files.BeforeChange = null;
        run.Quit();
        Assert.Equal("110 new new False", StateOf(host));
    }

    /// <summary>
    /// A folder, or a file that cannot be replaced, stands at a target or at its .new name. It is
    /// renamed with .damaged added and its contents kept, after which the hook finds no obstacle
    /// and lets the move through.
    /// </summary>
    [Theory]
    [InlineData("board.txt", true)]
    [InlineData("French/level.txt", true)]
    [InlineData("French/level.txt.new", true)]
    [InlineData("French/level.txt", false)]
    public void AnObstacleAtAStoredPathIsSetAsideSoThatTheFrameLandsWhole(string name, bool isFolder)
    {
        var obstacle = host.PathOf(name);
        if (isFolder)
            host.Store($"{name}/inside.txt", "kept");
        else
            host.Store(name, "read-only");
        using var run = new TestRun(host);

        // As a read-only file is on Windows: it may be renamed, but nothing may be renamed onto it.
        host.Files.BeforeChange = (operation, path) =>
        {
            if (!isFolder && operation == nameof(IFileSystem.Move) && path == obstacle && host.Files.Exists(obstacle))
                throw new UnauthorizedAccessException("Access to the path is denied.");
        };
        Save(gold: 110, board: "new");
        run.Frame();

        Assert.False(Saves.IsFailing);
        Assert.Equal("110 new new False", StateOf(host.Copy()));
        Assert.Equal(isFolder ? "kept" : "read-only", host.Stored(isFolder ? $"{name}.damaged/inside.txt" : $"{name}.damaged"));
        Assert.Contains("set aside", host.Stored(Log.FileName));
    }

    [Fact]
    public void WhatHasNotChangedCostsNothing()
    {
        using var run = new TestRun(host);
        Save(gold: 200, board: "same");
        run.Frame(2);
        host.Files.BeforeChange = (operation, path) => Assert.Fail($"{operation} {path}");
        Save(gold: 200, board: "same");

        // Measured after Save, so the count covers Flush alone: with nothing changed it may not
        // allocate a single byte on this thread.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Saves.Flush();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>
    /// A line with + names a file whose .new contents are to take its place, and "end" closes the
    /// list. Here the last line breaks off at "en", so the journal does not count: gold stays 200,
    /// and the .new files go along with the journal.
    /// </summary>
    [Fact]
    public void ContentsLeftWithoutAWholeJournalAreClearedAtStart()
    {
        host.Store("prefs.json", "{\"gold\": 200}");
        host.Store("prefs.json.new", "{\"gold\": 110}");
        host.Store("French/BibleMode/level.txt.new", "new");
        host.Store("save.journal", "+prefs.json\n+French/BibleMode/level.txt\nen");

        using var run = new TestRun(host);
        Assert.Equal(200, Preferences.Current.GetInt("gold"));
        Assert.DoesNotContain(host.Files.Paths, path => path.EndsWith(".new", StringComparison.Ordinal));
        Assert.Null(host.Stored("save.journal"));
    }

    /// <summary>
    /// This journal is whole, so the start completes it: the folder at board.txt is renamed and the
    /// new contents take its place. Gold is 0 because no preferences were stored.
    /// </summary>
    [Fact]
    public void AStartFinishesAJournalPastAFolderThatStandsInItsWay()
    {
        host.Store("board.txt.new", "new");
        host.Store("French/level.txt.new", "new");
        host.Store("board.txt/inside.txt", "kept");
        host.Store("save.journal", "+board.txt\n+French/level.txt\nend");

        Assert.Equal("0 new new False", StateOf(host));
        Assert.Equal("kept", host.Stored("board.txt.damaged/inside.txt"));
    }

    /// <summary>
    /// The journal is whole and its line well formed, so the path alone has to stop it. StateOf is
    /// called for the start it performs, not for its result.
    /// </summary>
    [Fact]
    public void AJournalCannotReachOutsideTheDataFolder()
    {
        host.Store("../other.txt", "not ours");
        host.Store("save.journal", "-../other.txt\nend");
        StateOf(host);
        Assert.Equal("not ours", host.Stored("../other.txt"));
    }

    [Fact]
    public void TheLogIsBoundedAndOutlivesAFailingDisk()
    {
        using var run = new TestRun(host);
        // 200 lines of some 10,000 characters come to about 2 MB, of which the newest must survive
        // while the total stays within twice the limit.
        for (var i = 0; i < 200; i++)
            Log.Info(new string('x', 10_000) + i);

        Assert.EndsWith("x199\n", host.Stored(Log.FileName));
        Assert.InRange(host.Files.Paths.Sum(host.Files.Length), DataFolder.DefaultLogLimit / 2, 2 * DataFolder.DefaultLogLimit);

        host.Files.BeforeChange = (_, _) => FailIf(true);
        Log.Info("unwritten");
        Assert.Equal("unwritten", run.Logged.Last().Message);
    }

    /// <summary>Coins are an integer from 0 up, and once stored are never missing; a word is a text.</summary>
    private sealed class GoldIsKept : IPreferenceRules
    {
        /// <summary>
        /// Null means that the value passes; otherwise the text goes into the log line. IsText is
        /// asked first, so Number is not read from a text.
        /// </summary>
        public string? Check(string key, PreferenceValue value) => key switch
        {
            "gold" when value.IsText || value.Number < 0 => "it is not a count.",
            "word" when !value.IsText => "it is not a text.",
            _ => null,
        };

        public string? CheckFollows(string key, PreferenceValue good, PreferenceValue? value) =>
            key == "gold" && value is null ? "it is kept once stored." : null;
    }

    /// <summary>
    /// Changes memory only; a frame, a flush or a quit has to follow. The values go to three files,
    /// so a torn save shows up as a mix of old and new.
    /// </summary>
    private static void Save(int gold, string board)
    {
        Preferences.Current.SetInt("gold", gold);
        DataFolder.Current.Write("board.txt", board);
        DataFolder.Current.Write("French/level.txt", board);
    }

    /// <summary>
    /// The null-forgiving mark checks nothing: for a missing file GetString throws.
    /// </summary>
    private static string TextOf(string name) => Encoding.UTF8.GetString(DataFolder.Current.Read(name)!);

    /// <summary>
    /// Starts a run, which repairs the disk, then gives gold, both files and whether obsolete.txt
    /// exists, as in "110 new new False". The start may change the machine's files, so pass a copy
    /// where that matters.
    /// </summary>
    private static string StateOf(TestHost machine)
    {
        using var run = new TestRun(machine);
        var (gold, hasObsolete) = (Preferences.Current.GetInt("gold"), DataFolder.Current.Exists("obsolete.txt"));
        return $"{gold} {machine.Stored("board.txt")} {machine.Stored("French/level.txt")} {hasObsolete}";
    }

    private static void FailIf(bool fails)
    {
        if (fails)
            throw new IOException("The disk is full.");
    }
}
