/*
 * Loads and saves the preset of a single level as JSON. Both directions judge a file with
 * ReadPreset, so what loading refuses as damaged is also what saving copies aside before it
 * replaces the file. Disk failures end as a warning and a null or false result; other exceptions
 * reach the caller.
 */
using System.Text;
using System.Text.Json;

namespace Tavolin.LevelEditor;

public static partial class UtilityTools
{
    /// <summary>The level's preset; null when it has none that can be edited.</summary>
    public static GameCore? LoadGameData(LanguageId language, GameMode mode, int level)
    {
        var path = GetPresetFilePath(language, mode, level);
        try
        {
            // A missing preset is normal and gives no warning. LoadGameData in the controller
            // answers null by building a new game from the level's words.
            if (!Files.Exists(path))
                return null;

            var (game, damage) = ReadPreset(Files.Read(path));
            if (game is null)
                MessageLog.Warn($"{ShortPath(path)} is damaged: {damage}. Saving will keep a copy of it.");
            return game;
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            MessageLog.Warn($"{ShortPath(path)} cannot be read. {failure.Message}");
            return null;
        }
    }

    /// <summary>Replaces the level's preset whole, or not at all. False when it could not be written.</summary>
    public static bool SaveGameData(LanguageId language, GameMode mode, int level, GameCore game)
    {
        var path = GetPresetFilePath(language, mode, level);
        try
        {
            CheckDirectory(GetPresetDirectoryPath(language, mode));
            // Must come before the move. If the copy cannot be written, the exception skips the
            // rest, and the damaged file stays where it is.
            KeepCopyIfDamaged(path);
            // Written beside the target and then moved over it, so a write that breaks off leaves
            // the old preset untouched.
            Files.Write(path + ".tmp", Encoding.UTF8.GetBytes(game.ToJson()));
            Files.Move(path + ".tmp", path);
            return true;
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            MessageLog.Warn($"{ShortPath(path)} could not be saved. {failure.Message}");
            return false;
        }
    }

    private static void KeepCopyIfDamaged(string path)
    {
        if (!Files.Exists(path))
            return;

        var bytes = Files.Read(path);
        // A preset that reads well is simply replaced, without a copy.
        if (ReadPreset(bytes).Game is not null)
            return;

        var copy = $"{path}.damaged";
        // Looks for a free name, so earlier copies survive: .damaged first, then .damaged2,
        // .damaged3 and so on.
        for (var number = 2; Files.Exists(copy); number++)
            copy = $"{path}.damaged{number}";
        Files.Write(copy, bytes);
        MessageLog.Warn($"The damaged preset is kept as {ShortPath(copy)}.");
    }

    /// <summary>
    /// Exactly one half of the result is null: either the game is usable or there is a reason why
    /// not.
    /// </summary>
    private static (GameCore? Game, string? Damage) ReadPreset(byte[] bytes)
    {
        try
        {
            var game = GameCore.FromJson(FileManager.TextOf(bytes));
            return FindDamage(game) is { } damage ? (null, damage) : (game, null);
        }
        catch (JsonException failure)
        {
            var (line, column) = (failure.LineNumber ?? 0, failure.BytePositionInLine ?? 0);
            return (null, $"it cannot be read from line {line + 1}, column {column + 1}");
        }
    }

    /// <summary>
    /// Gives the first reason found, or null for a game that can be edited. The game's own
    /// validation runs first, then the editor's stricter rules.
    /// </summary>
    private static string? FindDamage(GameCore game)
    {
        if (game.Validate() is { IsWellFormed: false } check)
            return check.Faults[0];
        // A board fit for editing lists as many words in wordExists as in wordDatas; one with
        // differing counts is taken for a game in progress.
        if (game.subLevelStack.Exists(board => board.wordExists.Count != board.wordDatas.Count))
            return "some of its words have been found already";
        return game.subLevelStack.TrueForAll(board => Fits(board.letterDatas, 0) && Fits(board.letterDatas, 1))
            ? null
            : $"a grid is not 1 to {LetterTileArea.LongestSide} cells wide and high";

        // Dimension 0 is the rows and 1 the columns. The lower bound refuses a grid without cells.
        static bool Fits(Array grid, int dimension) => grid.GetLength(dimension) is >= 1 and <= LetterTileArea.LongestSide;
    }
}
