/*
 * Writes a small content folder that builds without problems, for tests to break and build. The
 * constructor fills the folder; Write, Delete and Replace change it, Build runs WordsStep into
 * resources beside it, and Packaged reads what came out. Tests refer to lines by number, so the
 * order of lines in the texts here is part of what they rely on.
 */
using System.Text.Json;
using Tavolin.Content;

namespace Tavolin.Tests.Content;

/// <summary>A small, sound content folder in two languages, to be broken in one place and built.</summary>
public sealed class SampleContent : IDisposable
{
    public const string Password = "password";

    /// <summary>
    /// 11 chapters of 10 levels call for the 110 levels that the constructor writes. With $$ a
    /// single brace is plain JSON, and only the password is filled in.
    /// </summary>
    private const string Config = $$"""
        {
          "general": { "appName": "Game", "appId": "game", "versionCode": 1, "chapterLevelCount": 10,
            "fps": 60 },
          "game": { "MagnifierPrice": 3, "HintPrice": 2, "ShufflePrice": 1, "levelPassword": "{{Password}}" },
          "localization": { "defaultLanguage": "English", "languages": [
            { "language": "English", "twoLetterISORegionName": "US", "localName": "English", "chapter": 11, "guideWord": [0, 1] },
            { "language": "French", "twoLetterISORegionName": "FR", "localName": "Français", "chapter": 11, "guideWord": [1, 0] }
          ] },
          "theme": { "themeColors": ["F08C00"], "themeInfos": [{ "themeName": "Meadow", "sweepColor": "EAFF00" }] },
          "ads": { "EnableLevel": 1, "rewardVideoBonus": 1 },
          "links": { "storeHost": "store.example", "supportMail": "help@game.example" }
        }
        """;

    private const string Drawing = """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 2 2"><rect width="2" height="2"/></svg>""";

    private readonly string root = Directory.CreateTempSubdirectory("pelloran-content-").FullName;

    public SampleContent()
    {
        var levels = Enumerable.Range(1, 110).Select(LevelText).ToList();
        var words = levels.SelectMany(level => level.Split("---")[0].ToLowerInvariant().Split(';', '|'));
        var meanings = words.Select(word => JsonSerializer.Serialize(new
        {
            Word = word,
            PartOfSpeechMeanings = new[] { new { PartOfSpeech = "noun", MeaningList = new[] { MeaningOf(word) } } },
        }));

        Write("config.json", Config);
        Write("Themes/UI/variants.txt", "set | accent\nUI0 | #F08C00\n");
        Write("Themes/Backgrounds/background0.svg", Drawing);
        Write("LocalizationImages/variants.txt", "language | win\nEnglish | Wow!\nFrench | Bravo !\n");
        foreach (var (language, level) in new[] { ("English", "Level"), ("French", "Niveau") })
        {
            Write($"Levels/Normal/{language}.txt", string.Join('\n', levels));
            Write($"Mean/{language}.json", $"[\n{string.Join(",\n", meanings)}\n]");
            // dog is left out here, so finding it in the packaged dictionary shows that the build
            // adds words.
            Write($"Dict/{language}.txt", "act\ncat\nniño\n");
            Write($"Localizations/{language}.json", $$"""
                { "localization": {
                  "Level": "{{level}} {0}",
                  "Meadow": "Green"
                } }
                """);
            // File names and layouts count levels from 0: Level_0 is the layout of level 1,
            // Level_6 that of level 7.
            Write($"Presets/{language}/Normal/Level_0.json", Layout(0, ["CAT", "DOG"], ["FISH", "BIRD"]));
            Write($"Presets/{language}/Normal/Level_6.json", IceLayout);
            Write($"Art/Flags/{language}.svg", Drawing);
        }
    }

    public void Write(string path, string text)
    {
        var file = Path.Combine(root, "content", path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, text);
    }

    public string Read(string path) => File.ReadAllText(Path.Combine(root, "content", path));

    public void Delete(string path) => File.Delete(Path.Combine(root, "content", path));

    /// <summary>
    /// Asserts first that the fragment is there, as a test would otherwise build unbroken content
    /// without noticing. Every occurrence is replaced, not just the first.
    /// </summary>
    public void Replace(string path, string sound, string broken)
    {
        Assert.Contains(sound, Read(path));
        Write(path, Read(path).Replace(sound, broken));
    }

    public ContentBuild Build()
    {
        var build = new ContentBuild(Path.Combine(root, "content"), Path.Combine(root, "resources"));
        WordsStep.Run(build);
        return build;
    }

    /// <summary>
    /// Gives null for a file that the build did not write, which is how a test sees that something
    /// was left out.
    /// </summary>
    public string? Packaged(string path) =>
        Path.Combine(root, "resources", path) is var file && File.Exists(file) ? File.ReadAllText(file) : null;

    public void Dispose() => Directory.Delete(root, recursive: true);

    private static string MeaningOf(string word) => word == "cat" ? "It purrs." : "A thing.";

    /// <summary>
    /// Level 103 is the only one with more than 10 words, 5 + 4 + 2 = 11; without its last group
    /// the chapter that starts at 101 has none. Level 8 brings in the letter Ñ, and the words of
    /// level 7 must match IceLayout.
    /// </summary>
    private static string LevelText(int number) => number switch
    {
        1 => "CAT;DOG|FISH;BIRD---Pets we love",
        2 => "OAK;ELM---Scattered trees",
        7 => "APPLE;LEMON;MANGO---Fruit bowl",
        8 => "NIÑO;CAFE---Eighth",
        101 => Filler(number, 4, 3),
        102 => Filler(number, 5, 4),
        103 => Filler(number, 5, 4, 2),
        _ => Filler(number, 2),
    };

    /// <summary>A level with groups of the given sizes, whose words no other level has.</summary>
    private static string Filler(int number, params int[] sizes)
    {
        // The stem writes the number in base 26, and letter runs on through the groups: 103 gives
        // QDZ, with the words QDZA to QDZK. Past 675 the second letter would leave the alphabet.
        var stem = $"Q{(char)('A' + number / 26)}{(char)('A' + number % 26)}";
        var letter = 'A';
        var groups = sizes.Select(size => string.Join(';', Enumerable.Range(0, size).Select(_ => stem + letter++)));
        return $"{string.Join('|', groups)}---Clue {number}.";
    }

    /// <summary>The layout of level 7, whose first board has a frozen letter.</summary>
    public static string IceLayout => Layout(6, ["APPLE", "LEMON", "MANGO"]).Replace(
        "\"hintIndex\":-1", "\"hintIndex\":-1,\"tips\":[{\"Item1\":{\"x\":0,\"y\":0},\"Item2\":2}]", StringComparison.Ordinal);

    /// <summary>A layout of the level of this index with each word in a row of its own.</summary>
    public static string Layout(int level, params string[][] groups) => JsonSerializer.Serialize(new
    {
        gameLevel = level,
        subLevelStack = Enumerable.Reverse(groups).Select(group => new
        {
            gameLevel = level,
            wordDatas = group.Select((content, index) => new { content, index }),
            wordExists = group.Select((content, index) => new { content, index }),
            letterDatas = group.Select((word, index) => word.Select((content, pos) => new[] { new { content, index, pos } })),
            hintIndex = -1,
        }),
    });
}
