/*
 * Reads the level files of a mode into one table by language. LoadDatas takes the listed files one
 * at a time, and each must pass a check of its name, its size and every line before LevelParse
 * sees it. A FormatException or a disk failure drops only the file concerned, with a warning,
 * while broken texts cost a language just its texts.
 */
using System.Text.Json;

namespace Tavolin.LevelEditor;

public static partial class UtilityTools
{
    // Far above any level that fits a board of 20 by 20 with its clue; a longer line is damage, and would take the parser
    // seconds and gigabytes before it failed.
    private const int LongestLevelLine = 4096;
    /// <summary>
    /// Checked against the file's length before the read, so that an oversized file is never
    /// brought into memory.
    /// </summary>
    private const long LargestLevelFile = 64L * 1024 * 1024;
    /// <summary>The levels and texts of every language that has a usable level file, in the order of the files' names.</summary>
    public static OrderedDictionary<LanguageId, (GameLevelData Levels, Localization Texts)> LoadDatas(GameMode mode)
    {
        var datas = new OrderedDictionary<LanguageId, (GameLevelData, Localization)>();
        foreach (var path in ListLevelFiles(mode))
        {
            try
            {
                var language = LanguageOf(path, mode);
                // Add throws on a key it already has, but LanguageOf accepts a single path for
                // each language, so no key comes twice.
                datas.Add(language, (ReadLevels(path), LoadLocalization(language)));
            }
            catch (Exception failure) when (failure is FormatException || IsDiskFailure(failure))
            {
                MessageLog.Warn($"{ShortPath(path)} is left out. {failure.Message}");
            }
        }

        return datas;
    }

    private static string[] ListLevelFiles(GameMode mode)
    {
        var folder = GetLevelDirectoryPath(mode);
        try
        {
            // Creates the folder if it is missing, so a new root gives an empty list and not a
            // failure.
            CheckDirectory(folder);
            var files = Files.ListFiles(folder).Where(path => Path.GetExtension(path) == LevelExtension);
            // Building the array here runs the lazy query inside the try; returned as a query, it
            // could fail in the caller, past this catch.
            return [.. files.Order(StringComparer.Ordinal)];
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            MessageLog.Warn($"{folder} cannot be opened. {failure.Message}");
            return [];
        }
    }

    private static LanguageId LanguageOf(string path, GameMode mode)
    {
        // Takes the name up to the first dot, so a file such as NAME.old.txt passes as NAME here
        // and is refused by the path comparison below.
        var name = Path.GetFileName(path).Split('.')[0];
        // Compares with the exact names because Enum.Parse alone would also accept a number such
        // as "3" or a list with commas.
        if (name == nameof(LanguageId.Unknown) || !Enum.GetNames<LanguageId>().Contains(name))
            throw new FormatException("It is not named after a language.");

        var language = Enum.Parse<LanguageId>(name);
        return path == GetLevelFilePath(language, mode)
            ? language
            : throw new FormatException($"The {name} levels are read from {name}{LevelExtension} only.");
    }

    private static GameLevelData ReadLevels(string path)
    {
        if (Files.Length(path) > LargestLevelFile)
            throw new FormatException($"It is larger than {LargestLevelFile / (1024 * 1024)} MB.");

        var bytes = Files.Read(path);
        foreach (var (index, line) in FileManager.TextOf(bytes).ReplaceLineEndings("\n").Split('\n').Index())
        {
            // Comes before IsLevel, so the parser is never given an overlong line. Empty lines
            // pass both checks.
            if (line.Length > LongestLevelLine)
                throw new FormatException($"Line {index + 1} is longer than {LongestLevelLine} characters.");
            if (line.Length > 0 && !IsLevel(line))
                throw new FormatException($"Line {index + 1} is not of the form CAT;DOG|FISH---Clue.");
        }

        var data = new GameLevelData();
        // Parses the bytes that were just checked, not a second read of the file, which could have
        // changed in between.
        LevelDataParse.LevelParse(bytes, decrypt: false, out data.tips, out data.levelWords);
        return data;
    }

    /// <summary>
    /// The parsed result is thrown away; only whether LevelLine.Parse throws a FormatException
    /// matters.
    /// </summary>
    private static bool IsLevel(string line)
    {
        try
        {
            LevelLine.Parse(line);
            return true;
        }
        catch (FormatException)
        {
            return false;
        }
    }

    private static Localization LoadLocalization(LanguageId language)
    {
        var resource = $"Localizations/{language}";
        try
        {
            // A language without a text resource gets an empty Localization, as does one whose
            // JSON is broken, so its levels can still be edited.
            return Resources.Load<byte[]>(resource) is { } bytes ? Localization.Parse(bytes) : new Localization();
        }
        catch (JsonException failure)
        {
            MessageLog.Warn($"The texts in {resource} cannot be read. {failure.Message}");
            return new Localization();
        }
    }
}
