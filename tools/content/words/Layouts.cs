using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;
using Tavolin.Devaz;

namespace Tavolin.Content;

/// <summary>
/// The hand-made layouts. The editor saves work in progress too, so an unusable one is only a warning, except for level 1,
/// which the tutorial needs.
/// </summary>
public static partial class Layouts
{
    public static void Package(ContentBuild build, LevelSet set)
    {
        var folder = build.Source($"Presets/{set.Language}/Normal");
        var first = Path.Combine(folder, "Level_0.json");
        if (!File.Exists(first))
            build.Error(first, 1, "Level 1 needs a hand-made layout for the tutorial.");

        foreach (var file in Directory.Exists(folder) ? Directory.GetFiles(folder, "*.json") : [])
        {
            try
            {
                var layout = Encoding.UTF8.GetBytes(Read(file, set).ToJson());
                build.Write($"LevelsPreset/{set.Language}/Normal/{Path.GetFileName(file)}", layout);
            }
            catch (JsonException fault)
            {
                Report(build, file == first, file, JsonSource.LineOf(fault), JsonSource.ReasonOf(fault));
            }
            catch (InvalidDataException fault)
            {
                Report(build, file == first, file, 1, $"{fault.Message}.");
            }
        }
    }

    private static void Report(ContentBuild build, bool isFirst, string file, int line, string reason)
    {
        if (isFirst)
            build.Error(file, line, $"Level 1 needs a usable hand-made layout for the tutorial: {reason}");
        else
            build.Warn(file, line, $"The layout is left out: {reason}");
    }

    private static GameCore Read(string file, LevelSet set)
    {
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
        if (layout.gameLevel != level.Number - 1 || boards.Exists(board => board.gameLevel != layout.gameLevel))
            return $"it was made for another level than level {level.Number}";
        if (boards.Count != level.Groups.Length || !boards.Zip(level.Groups, HasWords).All(same => same))
            return $"its words are not those of level {level.Number}";
        return check.IsPlayable ? null : check.ToString();
    }

    private static bool HasWords(GameCore.SubLevel board, string[] group) =>
        board.wordDatas.Select(word => word.content).SequenceEqual(group) && board.wordExists.Count == group.Length;

    [GeneratedRegex(@"^Level_(0|[1-9][0-9]*)\.json$")]
    private static partial Regex FileName();
}
