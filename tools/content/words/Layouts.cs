/*
 * Checks the hand-made layouts of one language against its levels and writes the usable ones out
 * as presets. Package first looks for the files the lessons need, then takes the JSON files in the
 * folder through Read, which finds the level from the file name and has FaultOf compare the two.
 * An unusable layout comes back to Package as an exception, so the loop can go on to the next file
 * while Report chooses between error and warning.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;
using Tavolin.Devaz;

namespace Tavolin.Content;

/// <summary>
/// The hand-made layouts. The editor saves work in progress too, so an unusable one is only a warning, except for the
/// levels whose lessons need theirs: level 1 for the tutorial, and level 7, whose first board must show ice.
/// </summary>
public static partial class Layouts
{
    private static readonly Dictionary<int, string> Lessons = new()
    {
        [1] = "the tutorial",
        [LevelRules.IceLevel] = "the ice lesson",
    };

    public static void Package(ContentBuild build, LevelSet set)
    {
        var folder = build.Source($"Presets/{set.Language}/Normal");
        // A set too short to reach a lesson's level needs no file for it: with 5 levels, level 1
        // is asked for and level 7 is not.
        foreach (var (number, lesson) in Lessons.Where(lesson => lesson.Key <= set.Levels.Count))
        {
            var file = Path.Combine(folder, FileOf(number));
            if (!File.Exists(file))
                build.Error(file, 1, $"Level {number} needs a hand-made layout for {lesson}.");
        }

        foreach (var file in Directory.Exists(folder) ? Directory.GetFiles(folder, "*.json") : [])
        {
            // A file without a lesson gets the default pair, key 0 and a null name; Report tells
            // the two cases apart by that null.
            var lesson = Lessons.FirstOrDefault(lesson => FileOf(lesson.Key) == Path.GetFileName(file));
            try
            {
                var layout = Read(file, set);
                if (lesson.Key == LevelRules.IceLevel && !HasIce(layout))
                    throw new InvalidDataException("its first board has no ice");
                var packaged = Encoding.UTF8.GetBytes(layout.ToJson());
                build.Write($"LevelsPreset/{set.Language}/Normal/{Path.GetFileName(file)}", packaged);
            }
            catch (JsonException fault)
            {
                Report(build, lesson, file, JsonSource.LineOf(fault), JsonSource.ReasonOf(fault));
            }
            catch (InvalidDataException fault)
            {
                Report(build, lesson, file, 1, $"{fault.Message}.");
            }
        }
    }

    private static string FileOf(int number) => $"Level_{number - 1}.json";

    /// <summary>
    /// The stack holds the first board at its end, hence the last item here and the reversal in
    /// FaultOf.
    /// </summary>
    private static bool HasIce(GameCore layout) =>
        layout.subLevelStack is [.., var first] && first.tips?.Any(tip => tip.tip == GameCore.Tips.Ice) == true;

    private static void Report(ContentBuild build, KeyValuePair<int, string> lesson, string file, int line, string reason)
    {
        if (lesson.Value is { } name)
            build.Error(file, line, $"Level {lesson.Key} needs a usable hand-made layout for {name}: {reason}");
        else
            build.Warn(file, line, $"The layout is left out: {reason}");
    }

    private static GameCore Read(string file, LevelSet set)
    {
        // A name that does not match gives an empty group, which TryParse refuses along with
        // numbers too big for an int.
        var digits = FileName().Match(Path.GetFileName(file)).Groups[1].Value;
        if (!int.TryParse(digits, CultureInfo.InvariantCulture, out var index) || index >= set.Levels.Count)
            throw new InvalidDataException($"its name must be Level_0.json to Level_{set.Levels.Count - 1}.json");

        var layout = GameCore.FromJson(File.ReadAllText(file));
        return FaultOf(layout, set.Levels[index]) is { } reason ? throw new InvalidDataException(reason) : layout;
    }

    private static string? FaultOf(GameCore layout, Level level)
    {
        var check = layout.Validate();
        if (!check.IsWellFormed)
            return check.ToString();

        var boards = Enumerable.Reverse(layout.subLevelStack).ToList();
        // gameLevel counts from 0, so level 7 carries 6, on the layout and on its boards alike.
        if (layout.gameLevel != level.Number - 1 || boards.Exists(board => board.gameLevel != layout.gameLevel))
            return $"it was made for another level than level {level.Number}";
        // Zip stops at the shorter list, so the counts are compared first; otherwise a layout that
        // lacks a board could pass.
        if (boards.Count != level.Groups.Length || !boards.Zip(level.Groups, HasWords).All(same => same))
            return $"its words are not those of level {level.Number}";
        return check.IsPlayable ? null : check.ToString();
    }

    private static bool HasWords(GameCore.SubLevel board, string[] group) =>
        board.wordDatas.Select(word => word.content).SequenceEqual(group) && board.wordExists.Count == group.Length;

    [GeneratedRegex(@"^Level_(0|[1-9][0-9]*)\.json$")]
    private static partial Regex FileName();
}
