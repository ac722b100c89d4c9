namespace Tavolin.Strategy;

public static partial class ContrastStrategy
{
    private const int BibleEnableLevel = 5;

    // The bonus-word economy: goals of 5, 10, 20, 30 words and on, paying 10, 15, 20 coins and on.
    private const int FirstBonusWordNeed = 5;
    private const int SecondBonusWordNeedStep = 5;
    private const int BonusWordNeedStep = 10;
    private const int FirstBonusReward = 10;
    private const int BonusRewardStep = 5;

    private static readonly RunLocal<Experiments> Local = new(() => new Experiments());

    /// <summary>The features that are switched off in this build.</summary>
    public static Experiments Switches => Local.Value;

    public static bool IsNewUser() => Switches.NewUser;

    public static bool IsShowItemPopup() => Switches.ItemPopup;

    /// <summary>Whether a Hint or a Shuffle that is used up is offered for a video first. The Magnifier is always bought.</summary>
    public static bool IsShowItemPopup(GameItemType type) => type != GameItemType.Magnifier && Switches.ItemPopup;

    public static bool SkipLevelEnable() => Switches.SkipLevel;

    public static bool IsNewUser_32() => false;

    public static bool LevelPresetEnable() => false;

    public static LevelMode GetLevelMode(string country) => LevelMode.Our;

    public static ButtonRewardContent.RewardStyle GetRewardStyle() => ButtonRewardContent.RewardStyle.Old;

    public static int GetBibleEnableLevel() => BibleEnableLevel;

    public static bool IsContrastCountry(string? country) =>
        country is PlatformUtility.Country.INDIA or PlatformUtility.Country.CHINA;

    public static bool IsContrastCountry() => IsContrastCountry(GetContrastInfo()?.country);

    /// <summary>The first bonus-word goal; the stored goal starts here.</summary>
    public static int GetInitialBonusWordNeed() => FirstBonusWordNeed;

    /// <summary>The coins for the first goal; the stored reward starts here.</summary>
    public static int GetInitialBonusReward() => FirstBonusReward;

    /// <summary>The goal that follows: 5, 10, 20, 30 and so on.</summary>
    public static int CalculateBonusWordNeed(int count) =>
        count + (count == FirstBonusWordNeed ? SecondBonusWordNeedStep : BonusWordNeedStep);

    /// <summary>The reward that follows: 10, 15, 20 and so on.</summary>
    public static int CalculateBonusReward(int count) => count + BonusRewardStep;

    public static int GetNowBonusWordNeed() => ControlGame.Instance.GetBonusNeedCount();

    public static int GetNowBonusReward() => ControlGame.Instance.GetBonusGold();

    /// <summary>The switches of one run. The game never turns one on; a test may.</summary>
    public sealed class Experiments
    {
        public bool NewUser { get; set; }

        public bool ItemPopup { get; set; }

        public bool SkipLevel { get; set; }

        public bool NativeAds { get; set; }

        /// <summary>The language whose players send the experiments' analytics events; none while no experiment runs.</summary>
        public LanguageId? ReportingLanguage { get; set; }
    }
}
