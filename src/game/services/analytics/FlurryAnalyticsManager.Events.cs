/*
 * Turns what happens in the game into named analytics events, each with at most one key and value.
 * The methods take names and value tables from the constants of this class and end in the general
 * Log, which only reports an error until Initialize has run. Levels come in counted from zero and
 * go out counted from one. Events that carry a region in their name pass through ForRegion first.
 */
using System.Globalization;
using EventType = Tavolin.Event.SkipLevelButtonListenerBase.EventType;
using LevelMode = Tavolin.Strategy.ContrastStrategy.LevelMode;
using RewardStyle = Tavolin.Screens.Menus.ButtonRewardContent.RewardStyle;

namespace Tavolin.Manage;

public static partial class FlurryAnalyticsManager
{
    private const int LevelsWithProps = 80;
    private const int LevelsInGroup = 95;

    /// <summary>
    /// The send is handed over as a callback, so the event goes out only if DataManager runs it.
    /// </summary>
    public static void LogPageLoading() => DataManager.DoLogPageLoadingInFirst(() => Log(PageLoading));

    public static void LogPageGame() => DataManager.DoLogPageGameInFirst(() => Log(PageGame));

    public static void LogTapNormal() => Log(TapNormal);

    public static void LogTapBible() => Log(TapBible);

    public static void LogTapChallenge() => Log(TapChallenge);

    public static void LogTapBoost1() => Log(TapBoost1);

    public static void LogTapBoost2() => Log(TapBoost2);

    public static void LogTapBoost3() => Log(TapBoost3);

    /// <summary>Sent only for the first English levels of the Normal mode, as the ordinary test group plays them.</summary>
    public static void LogLevelUseProps(GameMode mode, int level, LanguageId language, Props props)
    {
        // The level counts from zero, so 0 to 79 pass and are sent as 1 to 80. Without contrast
        // info the comparison with null is false, and nothing is sent.
        if (mode == GameMode.Normal && level < LevelsWithProps && language == LanguageId.English
            && ContrastStrategy.GetContrastInfo()?.levelMode == LevelMode.Our)
        {
            // Here the level number is the key and the item the value: Boost1 used in level 0
            // gives "1" = "Boost1".
            Log(LevelUseProps, Number(level + 1), LevelUsePropsParameters[props]);
        }
    }

    public static void LogLevelPassed(GameMode mode, int level)
    {
        // A mode without a case sends nothing. The daily challenge sends its event without a
        // level.
        switch (mode)
        {
            case GameMode.Normal:
                LogLevel(ForRegion(NormalLevelPassed), level);
                break;
            case GameMode.Bible:
                LogLevel(ForRegion(BibleLevelPassed), level);
                break;
            case GameMode.DailyChallenge:
                Log(ForRegion(ChallengeLevelPassed));
                break;
        }
    }

    /// <summary>
    /// The lookup throws for a source that has no row in the table, so a new RewardRequestSource
    /// needs one there.
    /// </summary>
    public static void LogVideoSource(RewardRequestSource source) => Log(VideoSource, "source", VideoSourceParameters[source]);

    /// <summary>
    /// The index goes out as it is, without the one that is added to levels.
    /// </summary>
    public static void LogThemeUsed(int themeIndex) => Log(ThemeUsed, "which", Number(themeIndex));

    public static void LogThemeUnlocked(int themeIndex) => Log(ThemeUnlocked, "which", Number(themeIndex));

    public static void LogPlayAnimation(bool isComplete) => Log(PlayAnimation, "source", isComplete ? "complete" : "Incomplete");

    public static void LogDailyChallengeAdd() => Log(DailyChallengeAdd);

    public static void LogSkipDialogShow(EventType type) => Log(SkipDialogShow, "source", SkipLevelButtonListenerType[type]);

    public static void LogSkipDialogTapSkip(EventType type) =>
        Log(SkipDialogTapSkip, "source", SkipLevelButtonListenerType[type]);

    public static void LogButtonTestTapShow(Props props) => Log(ButtonTest_TapShow, "source", LevelUsePropsParameters[props]);

    public static void LogButtonTestTapVideo(Props props) => Log(ButtonTest_TapVideo, "source", LevelUsePropsParameters[props]);

    public static void LogButtonTestTapCoin(Props props) => Log(ButtonTest_TapCoin, "source", LevelUsePropsParameters[props]);

    public static void LogTapAdsIcon(string packageName) => Log(TapAdsIcon, "pkg", packageName);

    public static void LogLevelTestPlayer(LevelMode mode) => Log(LevelTestPlayer, mode);

    public static void LogUserRewardContrast(RewardStyle style) => Log(UserRewardContrast, style);

    public static void LogNewDoubleReward(RewardStyle style) => Log(NewDoubleReward, style);

    /// <summary>
    /// Stacks has an event name of its own; any other mode is counted under the "our" name.
    /// </summary>
    public static void LogLevelTestPassed(LevelMode mode, int level) =>
        LogLevel(mode == LevelMode.Stacks ? LevelTestStacksPassed : LevelTestOurPassed, level);

    public static void LogLevelTestLayoutPassed(int level) => LogLevel(LevelTestLayoutPassed, level);

    public static void LogLevelTestFullAds(LevelMode mode) => Log(LevelTestFullAds, mode);

    public static void LogLevelTestVideoAds(LevelMode mode) => Log(LevelTestVideoAds, mode);

    /// <summary>
    /// An enum as second argument selects this overload instead of the general one. Any style but
    /// New is reported as the old button.
    /// </summary>
    public static void Log(string eventName, RewardStyle style) =>
        Log(eventName, "source", style == RewardStyle.New ? "NewButton" : "OldButton");

    public static void Log(string eventName, LevelMode mode) =>
        Log(eventName, "which", mode == LevelMode.Stacks ? "stacks" : "our");

    /// <summary>
    /// Integer division puts 95 levels in a group: level 94 gives "group1" = "95", and level 95
    /// gives "group2" = "96".
    /// </summary>
    private static void LogLevel(string eventName, int level) =>
        Log(eventName, "group" + Number(level / LevelsInGroup + 1), Number(level + 1));

    /// <summary>
    /// Fills the {0} of a name with the region of the current language, so region "US" turns
    /// "NormalLevelPassed_{0}" into "NormalLevelPassed_US".
    /// </summary>
    private static string ForRegion(string format) =>
        string.Format(CultureInfo.InvariantCulture, format, LocalizationManager.Instance.LanguageInfo.twoLetterISORegionName);
}
