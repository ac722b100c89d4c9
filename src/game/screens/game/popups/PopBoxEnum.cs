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
