/*
 * Looks up a preset by language, mode and level, and stores for each language and mode the highest
 * level that has used one. The lookup does not move that mark, so a caller that takes the layout
 * must call UseLevel afterwards.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tavolin.Strategy;

/// <summary>When a hand-made layout replaces the generated board: once, and only above every level that has used one.</summary>
public static class LevelPresetStrategy
{
    public const string levelFileName = "Level_";

    public static bool TryGetLevelPreset(
        LanguageId language, GameMode mode, int level, bool isGuide, [NotNullWhen(true)] out GameCore? preset)
    {
        var path = ContrastStrategy.GetKey(GetResourcesPath(language, mode, level), language);
        preset = DataManager.LoadLevelPreset(path);
        // A guide skips the mark. On false, the out value may still hold a loaded preset.
        return preset is not null && (isGuide || CheckLevel(language, mode, level));
    }

    public static string GetResourcesPath(LanguageId language, GameMode mode, int level) =>
        $"{FileManager.Resource.levelsPreset}/{language}/{mode}/{levelFileName}{level}";

    /// <summary>
    /// With 7 stored, level 7 is refused because 7 &lt; 7 fails, while level 8 passes.
    /// </summary>
    public static bool CheckLevel(LanguageId language, GameMode mode, int level) =>
        DataManager.LoadLevelPresetEnable(language, mode) < level;

    public static void UseLevel(LanguageId language, GameMode mode, int level)
    {
        if (CheckLevel(language, mode, level))
            DataManager.SaveLevelPresetEnable(level, language, mode);
    }

    public static bool IsNeedCut(LanguageId language) => language == LanguageId.English;
}
