/*
 * Gives the editor level files, presets and field texts it cannot use, and checks that it names
 * the trouble and goes on working. Each test puts the bad input on a TestHost before EditorRun
 * starts the editor, or types it afterwards. The outcome is read from Messages, where the first
 * entry is the complaint made while starting, and from the controller.
 */
using static Tavolin.Tests.Editor.EditorRun;

namespace Tavolin.Tests.Editor;

public sealed class BadInputTests
{
    private const string Preset = "Presets/English/Normal/Level_0.json";

    public static TheoryData<string, string> DamagedPresets => new()
    {
        { "{\n\"gameLevel\": oops", "line 2" },
        { "", "line 1" },
        { "{}", "no sub-level" },
        { new GameCore(0, [[new WordData("CAT", 0)]]).ToJson(), "a grid is not 1 to 20" },
    };

    [Theory]
    [InlineData("Notes.txt", Levels, "not named after a language")]
    [InlineData("14.txt", Levels, "not named after a language")]
    [InlineData("English.old.txt", Levels, "read from English.txt only")]
    [InlineData("French.txt", "UN---Un\r\n\r\nDEUX;TROIS", "Line 3")]
    [InlineData("French.txt", "UN|;---Un", "Line 1")]
    public void AnUnusableLevelFileIsNamedAndLeftOut(string file, string text, string reason)
    {
        using var run = new EditorRun(HostWith(($"Levels/Normal/{file}", text)));

        Assert.Contains($"{file} is left out", Messages[0]);
        Assert.Contains(reason, Messages[0]);
        Assert.Equal(["English"], Controller.dropdownLanguage.Options);
        // The complaint does not stop the start: the usable English file is loaded right after it.
        Assert.Equal("English Normal level 1 loaded.", Messages[1]);
    }

    [Fact]
    public void AnOverlongLineIsRefusedBeforeItIsParsed()
    {
        // Parsing such a line once took twenty seconds and gigabytes, and the editor did not answer meanwhile.
        var line = string.Concat(Enumerable.Repeat("CAT;DOG|", 1_000_000)) + "---Pets";
        // The third line has just over eight million characters. One such line rules out the whole
        // file, although the two before it are good.
        using var run = new EditorRun(HostWith(("Levels/Normal/French.txt", $"UN---Un\nDEUX---Deux\n{line}")));

        Assert.Contains("French.txt is left out. Line 3 is longer than 4096 characters", Messages[0]);
        Assert.Equal(["English"], Controller.dropdownLanguage.Options);
    }

    /// <summary>
    /// Null stands for a machine without any files, the empty text for a level file that exists but
    /// holds nothing.
    /// </summary>
    [Theory]
    [InlineData(null, "No levels in")]
    [InlineData("", "English.txt holds no level")]
    public void WithoutALevelEveryButtonIsHarmless(string? levels, string message)
    {
        using var run = new EditorRun(levels is null ? new TestHost() : HostWith(("Levels/Normal/English.txt", levels)));
        // Dropdowns are buttons too, but are left out here.
        foreach (var button in Controller.FindAll<Button>().Where(button => button is not Dropdown))
            run.Click(button);

        Assert.Null(Controller.currentGameData);
        Assert.All(Messages, line => Assert.Contains(message, line));
        Assert.True(run.Close());
    }

    [Fact]
    public void ALanguageWithoutTextsStillHasATitle()
    {
        using var run = new EditorRun(HostWith(("Levels/Normal/Dutch.txt", "KAT---Dieren")));
        // The editor opens in Dutch here without a choice being made. The title falls back to the
        // English word "Level", where French has "Niveau".
        Assert.Equal((LanguageId.Dutch, "Level 1-1"), (Controller.currentLanguage, Controller.textLevel.Value));
    }

    [Theory]
    [MemberData(nameof(DamagedPresets))]
    public void ADamagedPresetIsNeverOverwrittenWithoutACopy(string damaged, string reason)
    {
        // The name for the copy is already taken, so the save has to find another one and leave
        // the earlier copy alone.
        using var run = new EditorRun(HostWith((Preset, damaged), ($"{Preset}.damaged", "an earlier copy")));
        Assert.Contains("Level_0.json is damaged", Messages[0]);
        Assert.Contains(reason, Messages[0]);

        run.Move(LetterOf(0, 0), Cell(0, 0));
        run.Click(Controller.buttonSave);
        // The second save finds a sound preset and must not make another copy, so the folder ends
        // with three files: the new preset, the earlier copy and the damaged text.
        run.Click(Controller.buttonSave);
        var files = run.Host.Files.ListFiles(PathOf("Presets/English/Normal")).Select(run.Host.Files.ReadText);
        Assert.Equal([Controller.currentGameData!.ToJson(), "an earlier copy", damaged], files);
    }

    [Fact]
    public void APresetOfOtherWordsIsShownWithAWarning()
    {
        var outdated = new GameCore(0, [[new WordData("OWL", 0)]], new IntVector2(2, 2));
        using var run = new EditorRun(HostWith((Preset, outdated.ToJson())));
        // The letter O comes from OWL in the preset. The level file would have given the C of CAT.
        Assert.Equal('O', LetterOf(0, 0).LetterData.content);
        Assert.Contains("Level_0.json was made for other words", Messages[0]);
    }

    [Theory]
    [InlineData("abc", "Width field takes a whole number, not \"abc\"")]
    [InlineData("-3", "Width field takes a number from 1 to 20, not -3")]
    [InlineData("9999", "not 9999")]
    public void AFieldKeepsItsNumberOverBadText(string typed, string message)
    {
        using var run = new EditorRun();
        run.Enter(Controller.inputFieldWidth, "4");
        run.Enter(Controller.inputFieldHeight, "3");
        run.Enter(Controller.inputFieldWidth, typed);

        Assert.Contains(message, Messages[^1]);
        // The refused text is replaced by the last good number. GetSize puts rows first, so height
        // 3 and width 4 read as (3, 4).
        Assert.Equal(("4", new IntVector2(3, 4)), (Controller.inputFieldWidth.Value, Controller.GetSize()));
    }
}
