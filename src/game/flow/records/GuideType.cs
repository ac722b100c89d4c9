namespace Tavolin.Flow;

/// <summary>A step of the tutorial. The pending one is stored by its name.</summary>
public enum GuideType
{
    None = 0,
    RemoveWord = 1,
    LevelClues = 2,
    DailyChallengeCategory = 3,
    WordDefinition = 4,
    BonusButton = 5,
    GameItemShuffle = 6,
    GameItemHint = 7,
    GameItemMagnifier = 8,
    RemoveWordComplete = 10,
    HintIce = 11,
}
