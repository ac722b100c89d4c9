/*
 * Runs WordsStep over a sample folder, as written or with something changed, and checks what is
 * packaged or which problem is reported. xUnit makes a new instance for each test case, so a case
 * changes a SampleContent of its own through Write, Replace or Delete, and builds after that.
 * Errors are matched by file, line and reason in AssertStops. An unusable layout of a later level
 * brings only a warning and is not packaged.
 */
using Tavolin.Devaz;
using Tavolin.Storage;

namespace Tavolin.Tests.Content;

public sealed class WordsStepTests : IDisposable
{
    /// <summary>
    /// Paths are relative to the content folder, except those named Packaged, which are relative to
    /// the output: layouts move from Presets to LevelsPreset. Level_0 and Level_1 belong to levels
    /// 1 and 2.
    /// </summary>
    private const string Config = "config.json";
    private const string Levels = "Levels/Normal/English.txt";
    private const string Meanings = "Mean/English.json";
    private const string Dictionary = "Dict/English.txt";
    private const string English = "Localizations/English.json";
    private const string French = "Localizations/French.json";
    private const string Layout = "Presets/English/Normal/Level_0.json";
    private const string PackagedLayout = "LevelsPreset/English/Normal/Level_0.json";
    private const string IceLayout = "Presets/English/Normal/Level_6.json";
    private const string ThemeSets = "Themes/UI/variants.txt";
    private const string PraiseWords = "LocalizationImages/variants.txt";
    private const string SecondLayout = "Presets/English/Normal/Level_1.json";
    private const string PackagedSecondLayout = "LevelsPreset/English/Normal/Level_1.json";

    private readonly SampleContent content = new();

    public void Dispose() => content.Dispose();

    [Fact]
    public void SoundContentIsPackagedWhereTheGameLooksForIt()
    {
        var levels = content.Read(Levels);
        // A byte order mark and Windows line ends must leave no trace: the decrypted text is
        // compared with the text read before they were added.
        content.Write(Levels, "\uFEFF" + levels.ReplaceLineEndings("\r\n"));
        content.Write(SecondLayout, SampleContent.Layout(1, ["OAK", "ELM"]));

        Assert.Empty(content.Build().Problems);

        Assert.Equal(levels, LevelCipher.Decrypt(content.Packaged(Levels)!, SampleContent.Password));
        Assert.All([Config, Meanings, English, French], path => Assert.Equal(content.Read(path), content.Packaged(path)));
        Assert.All(
            [PackagedLayout, PackagedSecondLayout],
            path => Assert.True(GameCore.FromJson(content.Packaged(path)!).Validate().IsPlayable));
        // The packaged words must be in ordinal order without duplicates, and hold dog, which is
        // in a level but not in the sample's dictionary file.
        var words = LevelLine.Lines(content.Packaged(Dictionary)!);
        Assert.Equal(words.Distinct().Order(StringComparer.Ordinal), words);
        Assert.Superset(new HashSet<string> { "act", "cat", "dog", "niño" }, words.ToHashSet());
    }

    [Theory]
    [InlineData(Levels, "---Scattered trees", "", 2, "then a clue")]
    [InlineData(Levels, "OAK;ELM", "OAK;;ELM", 2, "stray separator")]
    [InlineData(Levels, "OAK;ELM", "\n\nOAK", 4, "2 to 5 words, not 1")]
    [InlineData(Levels, "NIÑO;CAFE", "ONE;TWO;SIX;TEN;OAK;ELM", 8, "2 to 5 words, not 6")]
    [InlineData(Levels, "NIÑO;CAFE", "ONE;TWO|SIX;TEN|OAK;ELM|CAT;DOG|RED;TAN", 8, "1 to 4 groups")]
    [InlineData(Levels, "NIÑO;CAFE", "STRAWBERRY;BLACKBERRY;FIG", 8, "23 letters")]
    [InlineData(Levels, "CAFE", "CAFÉ", 8, "upper-case letters")]
    [InlineData(Levels, "CAFE", "OX", 8, "upper-case letters")]
    [InlineData(Levels, "CAFE", "POMEGRANATE", 8, "upper-case letters")]
    [InlineData(Levels, "NIÑO;CAFE", "OAK;ELM|CAFE;OAK", 8, "OAK is in the level twice")]
    [InlineData(Levels, "QALA;QALB", "QALA;QALB;ZEBRA", 11, "\"zebra\" has no meaning")]
    [InlineData(Levels, "---Clue 1", ";CAT---Clue 1", 12, "CAT is already used 3 times, on lines 1, 10, 11")]
    [InlineData(Levels, "Eighth", "A clue just one letter longer", 8, "29 characters")]
    [InlineData(Levels, "Eighth", "Eighth ", 8, "blank")]
    [InlineData(Levels, "Eighth", "L’heure des cafés", 8, "gives away CAFE")]
    [InlineData(Levels, "CAFE---Eighth", "BOX---Boxes", 8, "gives away BOX")]
    [InlineData(Levels, "CAFE---Eighth", "BERRIES---Berry picking", 8, "gives away BERRIES")]
    [InlineData(Levels, "Eighth", "Cafeteria", 8, "gives away CAFE")]
    [InlineData(Levels, "Fruit bowl", "A lemonade stand", 7, "gives away LEMON")]
    [InlineData(Levels, "Fruit bowl", "Mangue et pomme", 7, "gives away MANGO")]
    [InlineData(Levels, "Eighth", "FRUIT BOWL", 8, "already used on line 7")]
    [InlineData(Levels, "DOG|FISH;BIRD", "DOG", 1, "must have 2 groups")]
    [InlineData(Levels, "QAGA;QAGB", "APPLE;LEMON", 6, "9 letters")]
    [InlineData(Levels, "APPLE;LEMON;MANGO", "APPLE;LEMON;FISH", 7, "explains ice")]
    [InlineData(Levels, "|QDZJ;QDZK", "", 101, "more than 10 words")]
    [InlineData(Levels, "CAFE", "CAF\uFFFD", 8, "not UTF-8")]
    [InlineData(Meanings, "It purrs.", "A house cat.", 2, "gives the word away")]
    [InlineData(Meanings, "It purrs.", "A catlike purr.", 2, "gives the word away")]
    [InlineData(Meanings, "It purrs.", "It chases dogs.", 2, "gives away DOG, of the same group in level 1")]
    [InlineData(Meanings, "It purrs.", " ", 2, "is empty")]
    [InlineData(Meanings, "[\"It purrs.\"]", "[]", 2, "each with a \"MeaningList\"")]
    [InlineData(Meanings, "\"dog\"", "\"Dog\"", 3, "in lower case")]
    [InlineData(Meanings, "\"dog\"", "\"cat\"", 3, "already has an entry on line 2")]
    [InlineData(Meanings, "\"dog\"", "dog", 3, "invalid start of a value")]
    [InlineData(Dictionary, "act", "Paris", 1, "lower-case letters")]
    [InlineData(Dictionary, "niño", "act", 3, "already on line 1")]
    [InlineData(French, "\"Level\"", "\"Niveau\"", 1, "\"Level\" is missing; English has it")]
    [InlineData(English, "\"Level\"", "\"Stage\"", 1, "\"Level\" is missing; French has it")]
    [InlineData(French, "{0}", "{1}", 2, "placeholders [{1}], but in English it has [{0}]")]
    [InlineData(French, "{0}", "{0} {", 2, "brace")]
    [InlineData(French, "\"Green\"", "\"\"", 3, "has no text")]
    [InlineData(French, "\"Meadow\"", "\"Level\"", 3, "already given on line 2")]
    [InlineData(Layout, "\"content\":\"T\"", "\"content\":\"X\"", 1, "Level 1 needs a usable hand-made layout")]
    [InlineData(IceLayout, "\"Item2\":2", "\"Item2\":0", 1, "Level 7 needs a usable hand-made layout for the ice lesson")]
    [InlineData(ThemeSets, "UI0", "UI1", 1, "The theme Meadow needs a row UI0")]
    [InlineData(ThemeSets, "#F08C00", "#F08C01", 2, "accent #F08C01 in its row UI0, but the colour F08C00 in themeColors")]
    [InlineData(PraiseWords, "French |", "German |", 1, "The language French needs a row")]
    [InlineData(Config, "\"fps\": 60", "\"fps\": 0", 3, "fps must be at least 1")]
    [InlineData(Config, "\"fps\"", "\"fsp\"", 3, "'fsp'")]
    [InlineData(Config, "\"chapterLevelCount\": 10", "\"chapterLevelCount\": 12", 2, "must be 10")]
    [InlineData(Config, "11, \"guideWord\": [1", "12, \"guideWord\": [1", 7, "120 levels, not 110")]
    [InlineData(Config, "[0, 1]", "[0, 2]", 6, "guideWord")]
    [InlineData(Config, "[0, 1]", "[0]", 6, "guideWord")]
    [InlineData(Config, "F08C00", "F08COO", 9, "not a colour")]
    [InlineData(Config, "\"EAFF00\"", "\"EAFF0\"", 9, "not a colour")]
    [InlineData(Config, ", \"sweepColor\": \"EAFF00\"", "", 9, "Meadow: sweepColor must be given")]
    public void BrokenContentStopsTheBuildWithFileLineAndReason(string file, string sound, string broken, int line, string reason)
    {
        content.Replace(file, sound, broken);

        // The changed file is also the one the error must name, even where a rule compares two: 12
        // chapters of 10 ask for 120 levels against the 110 written, and the config is blamed.
        AssertStops(file, line, reason);
    }

    [Fact]
    public void AShortWordInsideAnotherGivesNothingAway()
    {
        // Scattered holds cat in its middle, and CAT is a word of level 1. That passes, while
        // Cafeteria, which begins with CAFE, is refused above, so a plain search for the letters
        // would be too strict.
        content.Replace(Levels, "Pets we love", "Scattered pets");

        Assert.Empty(content.Build().Problems);
    }

    [Fact]
    public void AMeaningMayNameAWordOfAnotherGroup()
    {
        // cat shares its group with dog only; bird and fish form the second group of level 1, so
        // naming them is allowed, where "It chases dogs." is an error.
        content.Replace(Meanings, "It purrs.", "It hunts birds and fish.");

        Assert.Empty(content.Build().Problems);
    }

    [Theory]
    [InlineData(Config, "missing")]
    [InlineData(Levels, "missing")]
    [InlineData(Meanings, "missing")]
    [InlineData(Dictionary, "missing")]
    [InlineData(French, "missing")]
    [InlineData(Layout, "needs a hand-made layout")]
    [InlineData(IceLayout, "Level 7 needs a hand-made layout for the ice lesson")]
    [InlineData("Art/Flags/French.svg", "the language French needs it")]
    [InlineData("Themes/Backgrounds/background0.svg", "the theme Meadow needs it")]
    public void AMissingFileStopsTheBuild(string file, string reason)
    {
        content.Delete(file);

        AssertStops(file, 1, reason);
    }

    [Fact]
    public void AThemeNeedsItsNameInTheTexts()
    {
        // Theme names are looked up as keys in the texts, which have Meadow but not Glacier, so
        // the error falls on the language's file and not on the config that was changed.
        content.Replace(Config, "Meadow", "Glacier");

        AssertStops(French, 1, "\"Glacier\" is missing");
    }

    [Theory]
    [InlineData(SecondLayout, """[{"content":"M","index":1,"pos":2}]""", "[]", "ELM")]
    [InlineData(SecondLayout, """{"content":"O","index":0,"pos":0}],[{"content":"A","index":0,"pos":1}""",
        """{"content":"A","index":0,"pos":1}],[{"content":"O","index":0,"pos":0}""", "OAK")]
    [InlineData(SecondLayout, "\"content\":\"K\"", "\"content\":\"X\"", "belongs to no remaining word")]
    [InlineData(SecondLayout, "\"gameLevel\":1", "\"gameLevel\":4", "another level")]
    [InlineData(SecondLayout, "\"gameLevel\":1", "\"gameLevel\"", "invalid")]
    [InlineData(Levels, "OAK;ELM", "OAK;DOG", "not those of level 2")]
    public void AnUnusableLayoutOfALaterLevelIsLeftOutWithAWarning(string file, string sound, string broken, string reason)
    {
        // The sample has no layout for level 2, so one is written before a fragment of it can be
        // replaced. The last row breaks the levels instead, and the warning still names the
        // layout.
        content.Write(SecondLayout, SampleContent.Layout(1, ["OAK", "ELM"]));
        content.Replace(file, sound, broken);

        var warning = Assert.Single(content.Build().Problems);

        Assert.False(warning.IsError);
        Assert.EndsWith(SecondLayout, warning.File.Replace('\\', '/'));
        Assert.Contains(reason, warning.Reason);
        Assert.Null(content.Packaged(PackagedSecondLayout));
    }

    /// <summary>
    /// Looks for one match among the problems, because a change may cause others too; file, line
    /// and reason must fit the same one. Backslashes are turned so that Windows paths compare
    /// alike.
    /// </summary>
    private void AssertStops(string file, int line, string reason) =>
        Assert.Contains(content.Build().Problems, problem =>
            problem.IsError && problem.File.Replace('\\', '/').EndsWith(file, StringComparison.Ordinal)
            && problem.Line == line && problem.Reason.Contains(reason));
}
