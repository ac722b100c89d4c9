using Tavolin.Storage;

namespace Tavolin.Content;

/// <summary>The levels of one language.</summary>
public sealed record LevelSet(string Language, SourceFile File, IReadOnlyList<Level> Levels)
{
    /// <summary>Each word once, in lower case as meanings and dictionaries spell it, with the first level that has it.</summary>
    public IEnumerable<(string Word, Level Level)> Vocabulary =>
        Levels.SelectMany(level => level.Words.Select(word => (Word: word.ToLowerInvariant(), level)))
            .DistinctBy(use => use.Word);

    /// <summary>Null, with the reasons reported, when the file is missing or a line is not a level.</summary>
    public static LevelSet? Read(ContentBuild build, string language)
    {
        if (SourceFile.Read(build, PathOf(language)) is not { } file)
            return null;

        var levels = new List<Level>();
        foreach (var (number, text) in file.Lines)
        {
            try
            {
                var line = LevelLine.Parse(text);
                levels.Add(new Level(levels.Count + 1, number, line.Groups, line.Clue));
                if (line.ToString() != text)
                    file.Error(number, "The line has a stray separator.");
            }
            catch (FormatException fault)
            {
                file.Error(number, fault.Message);
            }
        }

        return levels.Count == file.Lines.Count() ? new LevelSet(language, file, levels) : null;
    }

    public void Package(string password) => File.Package(PathOf(Language), LevelCipher.Encrypt(File.Text, password));

    private static string PathOf(string language) => $"Levels/Normal/{language}.txt";
}
