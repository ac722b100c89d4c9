namespace Tavolin.Tests;

/// <summary>
/// What the packaged content holds: its languages, their levels and the themes. Tests read these instead of listing them,
/// so that a language or a theme added, or levels grown, break only the tests about them.
/// </summary>
internal static class Shipped
{
    /// <summary>The packaged configuration, as a run starts with it; reading it needs no run.</summary>
    public static GameConfig Config { get; } = GameConfig.Parse(Resources.Require<string>(GameConfig.ResourcePath));

    public static LanguageId[] Languages => [.. Config.localization.languages.Select(info => info.language)];

    public static ThemeInfo[] Themes => Config.theme.themeInfos;

    public static TheoryData<LanguageId> EveryLanguage => [.. Languages];

    /// <summary>The levels of the language's Normal set.</summary>
    public static int LevelCount(LanguageId language) =>
        Config.localization.languages.Single(info => info.language == language).chapter * Config.general.chapterLevelCount;

    /// <summary>The last level of the language's Normal set, counted from 0.</summary>
    public static int LastLevel(LanguageId language) => LevelCount(language) - 1;
}
