using Tavolin.Screens.Menus;

namespace Tavolin.Strategy;

/// <summary>The switches of the A/B scheme, and the bonus-word economy.</summary>
public static partial class ContrastStrategy
{
    /// <summary>Which set of English levels an install plays.</summary>
    public enum LevelMode
    {
        Our = 0,
        Stacks = 1,
    }

    /// <summary>Stores the install's record, unless it has one.</summary>
    public static void InitUser(LanguageId language)
    {
        if (GetContrastInfo() is not null)
            return;
        var info = new ContrastInfo(PlatformUtility.CountryCode, language, LevelMode.Our, ButtonRewardContent.RewardStyle.Old);
        DataManager.SaveContrastInfo(info);
        Log(language, FlurryAnalyticsManager.LogLevelTestPlayer);
        Log(language, () => FlurryAnalyticsManager.LogUserRewardContrast(info.rewardStyle));
    }

    public static ContrastInfo? GetContrastInfo() => DataManager.LoadContrastInfo();

    /// <summary>The resource path that this install uses in place of the given one.</summary>
    public static string GetKey(string key, LanguageId language) =>
        language == LanguageId.English && GetContrastInfo()?.levelMode == LevelMode.Stacks
            ? $"{FileManager.Resource.contrast}/{key}"
            : key;

    /// <summary>The groups that an install was put in at its first start.</summary>
    public sealed record ContrastInfo(
        string country, LanguageId language, LevelMode levelMode, ButtonRewardContent.RewardStyle rewardStyle);
}
