using System.Text.Json;
using Tavolin.Storage;

namespace Tavolin.Content;

/// <summary>The configuration, read as the game reads it.</summary>
public sealed class ConfigFile
{
    private const string Name = "config.json";
    private const int LevelsPerChapter = 10;

    private readonly SourceFile file;
    private readonly JsonSource json;

    private ConfigFile(SourceFile file, JsonSource json) =>
        (this.file, this.json, Config) = (file, json, GameConfig.Parse(file.Text));

    public GameConfig Config { get; }

    /// <summary>Null, with the reasons reported, when the game could not run on the file.</summary>
    public static ConfigFile? Read(ContentBuild build)
    {
        if (SourceFile.Read(build, Name) is not { } file || JsonSource.Parse(file) is not { } json)
            return null;

        try
        {
            var config = new ConfigFile(file, json);
            return config.Check() ? config : null;
        }
        catch (JsonException fault)
        {
            JsonSource.Report(file, fault);
            return null;
        }
    }

    public void Package() => file.Package(Name, file.Text);

    public void CheckAgainst(LanguageInfo language, LevelSet set)
    {
        var entry = json["localization"]["languages"].Items[language.index];
        var promised = language.chapter * LevelsPerChapter;
        if (promised != set.Levels.Count)
            file.Error(entry["chapter"].Line, $"{language.name}: chapter asks for {promised} levels, not {set.Levels.Count}.");

        if (set.Levels is not [{ Groups: var groups }, ..])
            return;
        var guide = language.guideWord;
        if (guide.Length != groups.Length || guide.Zip(groups).Any(pair => pair.First >= pair.Second.Length))
            file.Error(entry["guideWord"].Line, $"{language.name}: guideWord must point at one word in each group of level 1.");
    }

    private bool Check()
    {
        var faults = Config.Check().Select(reason => (Line: LineOf(reason), Reason: reason)).ToList();

        // The game reads a malformed colour as white, which would go unnoticed.
        var themes = json["theme"]["themeInfos"].Items;
        faults.AddRange(
            from color in json["theme"]["themeColors"].Items.Concat(themes.Select(theme => theme["sweepColor"]))
            where color.Kind != JsonTokenType.None
            where color.Text is not { Length: 6 or 8 } || !color.Text.All(char.IsAsciiHexDigit)
            select (color.Line, $"\"{color.Text}\" is not a colour; write RRGGBB or RRGGBBAA."));

        // Progress is counted in tens whatever the level list shows.
        if (Config.general.chapterLevelCount is > 0 and not LevelsPerChapter)
            faults.Add((json["general"]["chapterLevelCount"].Line, $"general.chapterLevelCount must be {LevelsPerChapter}."));

        foreach (var (line, reason) in faults)
            file.Error(line, reason);
        return faults.Count == 0;
    }

    /// <summary>A reason begins by naming a member or an entry: this finds the last line that quotes the name.</summary>
    private int LineOf(string reason) =>
        reason.Split(' ')
            .Select(word => $"\"{word.TrimEnd(':', '.').Split('.')[^1]}\"")
            .Select(name => file.Lines.LastOrDefault(line => line.Text.Contains(name, StringComparison.Ordinal)).Number)
            .FirstOrDefault(number => number > 0, 1);
}
