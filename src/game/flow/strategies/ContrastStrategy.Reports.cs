/*
 * Sends the experiments' analytics events through overloads of Log that build on one another: the
 * one with a level wraps the one with a level set, which wraps the plain one, where the language
 * is checked.
 */
namespace Tavolin.Strategy;

// What an experiment reports. Each event passes a gate, which is shut while no experiment runs.
public static partial class ContrastStrategy
{
    private static LanguageId Language => LocalizationManager.Instance.Language;

    public static void LogLevelPassed(GameMode mode, int level)
    {
        if (mode != GameMode.Normal)
            return;

        Log(Language, FlurryAnalyticsManager.LogLevelTestPassed, level);
        Log(Language, () => FlurryAnalyticsManager.LogLevelTestLayoutPassed(level));
    }

    public static void LogFullAds() => Log(Language, FlurryAnalyticsManager.LogLevelTestFullAds);

    public static void LogVideoAds() => Log(Language, FlurryAnalyticsManager.LogLevelTestVideoAds);

    /// <summary>
    /// The stored group is loaded inside the lambda, so only once the gate has opened; an install
    /// without a record reports GetRewardStyle().
    /// </summary>
    public static void LogRewardStyle() =>
        Log(Language, () => FlurryAnalyticsManager.LogNewDoubleReward(GetContrastInfo()?.rewardStyle ?? GetRewardStyle()));

    public static void Log(LanguageId language, Action report)
    {
        // A null ReportingLanguage equals no language, so nothing is reported then.
        if (language == Switches.ReportingLanguage)
            report();
    }

    /// <summary>Reports the set of levels that the install plays.</summary>
    public static void Log(LanguageId language, Action<LevelMode> report) =>
        Log(language, () => report(GetContrastInfo()?.levelMode ?? LevelMode.Our));

    public static void Log(LanguageId language, Action<LevelMode, int> report, int level) =>
        Log(language, levelMode => report(levelMode, level));
}
