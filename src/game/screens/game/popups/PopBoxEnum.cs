namespace Tavolin.Screens.Game;

/// <summary>The pop-up boxes. Each has a template named "Pre_PopBox" and its name here.</summary>
public enum PopBoxEnum
{
    Settings,
    AskMean,
    ThemeUnlock,
    FreeCoins,
    Language,
    Dictionary,
    Rate,
    Checkin,
    AppUpdate,
    AskBonusReward,
    ItemVideo,
    SkipLevel,
    GuideIce,
}

/// <summary>
/// The box of each key. The switch has no default, so a key without a box does not compile; the boxes themselves are
/// registered with every other template by <see cref="Templates.Register"/>.
/// </summary>
public static class PopBoxTemplates
{
    // A named key that misses is CS8509, an error like every warning. Only a number outside the enum could miss (CS8524).
#pragma warning disable CS8524
    public static Template Of(PopBoxEnum key) => key switch
    {
        PopBoxEnum.Settings => PopBoxSettings.Template,
        PopBoxEnum.AskMean => PopBoxAskMean.Template,
        PopBoxEnum.ThemeUnlock => PopBoxThemeUnlock.Template,
        PopBoxEnum.FreeCoins => PopBoxFreeCoins.Template,
        PopBoxEnum.Language => PopBoxLanguage.Template,
        PopBoxEnum.Dictionary => PopBoxDictionary.Template,
        PopBoxEnum.Rate => PopBoxRate.Template,
        PopBoxEnum.Checkin => PopBoxCheckin.Template,
        PopBoxEnum.AppUpdate => PopBoxAppUpdate.Template,
        PopBoxEnum.AskBonusReward => PopBoxAskBonusReward.Template,
        PopBoxEnum.ItemVideo => PopBoxItemVideo.Template,
        PopBoxEnum.SkipLevel => PopBoxSkipLevel.Template,
        PopBoxEnum.GuideIce => PopBoxGuideIce.Template,
    };
#pragma warning restore CS8524

    /// <summary>The name of the key's template in the folder of the pop-up boxes.</summary>
    public static string NameOf(PopBoxEnum key) => $"Pre_PopBox{key}";
}
