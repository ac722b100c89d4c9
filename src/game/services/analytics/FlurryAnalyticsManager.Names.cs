/*
 * Holds the event names and the tables that turn enum values into the words written to the
 * analytics file. The logging methods of this class pair a name with a table entry and hand both
 * to Log. The words are kept apart from the enum names, so an enum member can be renamed without
 * changing what is recorded. The private tables are read by indexer, which throws on a missing
 * key, so a new enum member needs a row before it is logged.
 */
using EventType = Tavolin.Event.SkipLevelButtonListenerBase.EventType;

namespace Tavolin.Manage;

public static partial class FlurryAnalyticsManager
{
    public const string PageLoading = "PageLoading";
    public const string PageGame = "PageGame";
    public const string TapNormal = "TapNormal";
    public const string TapBible = "TapBible";
    public const string TapChallenge = "TapChallenge";
    public const string TapBoost1 = "TapBoost1";
    public const string TapBoost2 = "TapBoost2";
    public const string TapBoost3 = "TapBoost3";
    /// <summary>
    /// The range in the name is plain text and has to be kept in step with LevelsWithProps by hand.
    /// </summary>
    public const string LevelUseProps = "LevelUseProps[1-80]";
    /// <summary>
    /// This name and the next two are formats: they must go through ForRegion, or the event is
    /// recorded with a literal {0}.
    /// </summary>
    public const string NormalLevelPassed = "NormalLevelPassed_{0}";
    public const string BibleLevelPassed = "BibleLevelPassed_{0}";
    public const string ChallengeLevelPassed = "ChallengeLevelPassed_{0}";
    public const string VideoSource = "VideoSource";
    public const string ThemeUsed = "ThemeUsed";
    public const string ThemeUnlocked = "ThemeUnlocked";
    public const string PlayAnimation = "PlayAnimation";
    public const string DailyChallengeAdd = "DailyChallengeAdd";
    public const string SkipDialogShow = "SkipDialogShow";
    public const string SkipDialogTapSkip = "SkipDialogTapSkip";
    public const string ButtonTest_TapShow = "ButtonTest_TapShow";
    public const string ButtonTest_TapVideo = "ButtonTest_TapVideo";
    public const string ButtonTest_TapCoin = "ButtonTest_TapCoin";
    public const string TapAdsIcon = "TapAdsIcon";

    /// <summary>The trailing blank is part of the name.</summary>
    public const string LevelTestPlayer = "LevelTestPlayer ";
    public const string UserRewardContrast = "UserRewardContrast";
    public const string NewDoubleReward = "NewDoubleReward";
    public const string LevelTestStacksPassed = "LevelTestStacksPassed";
    public const string LevelTestOurPassed = "LevelTestOurPassed";
    public const string LevelTestLayoutPassed = "LevelTestLayoutPassed";
    public const string LevelTestFullAds = "LevelTestFullAds";
    public const string LevelTestVideoAds = "LevelTestVideoAds";

    /// <summary>
    /// Serves both the level event and the three button test events, so a changed word shows up in
    /// all of them.
    /// </summary>
    private static readonly Dictionary<Props, string> LevelUsePropsParameters = new()
    {
        [Props.Boost1] = "Boost1",
        [Props.Boost2] = "Boost2",
        [Props.Boost3] = "Boost3",
        [Props.Dictionary] = "Dictionary",
    };

    /// <summary>
    /// ControlAds looks a source up after it has asked for the video, so a missing row would throw
    /// with the video already requested.
    /// </summary>
    private static readonly Dictionary<RewardRequestSource, string> VideoSourceParameters = new()
    {
        [RewardRequestSource.FreeCoinsClaim] = "dialog",
        [RewardRequestSource.GameReward] = "icon",
        [RewardRequestSource.CheckinReward] = "daily",
        [RewardRequestSource.GameTextReward1] = "chapter",
        [RewardRequestSource.GameTextReward2] = "level",
        [RewardRequestSource.GameAskMean] = "dictionary",
        [RewardRequestSource.BonusCollect] = "ExtraCoin",
        [RewardRequestSource.ItemVideoBoost2] = "Boost2",
        [RewardRequestSource.ItemVideoBoost3] = "Boost3",
    };

    /// <summary>
    /// Both skip dialog events use these words, so showing and skipping can be matched by reason.
    /// </summary>
    private static readonly Dictionary<EventType, string> SkipLevelButtonListenerType = new()
    {
        [EventType.LongTime] = "LongTime",
        [EventType.NoValid] = "NoValid",
        [EventType.ManyErrors] = "ManyErrors",
        [EventType.ManyProps] = "ManyProps",
    };

    /// <summary>
    /// Leads from an item on the board to its analytics value: Hint gives Props.Boost2, which is
    /// logged as "Boost2". Props.Dictionary has no row because the word-meaning box is not among
    /// these items.
    /// </summary>
    public static IReadOnlyDictionary<GameItemType, Props> propsDict { get; } = new Dictionary<GameItemType, Props>
    {
        [GameItemType.Magnifier] = Props.Boost1,
        [GameItemType.Hint] = Props.Boost2,
        [GameItemType.Shuffle] = Props.Boost3,
    };
}
