namespace Tavolin.Flow;

/// <summary>An item that helps with a level. The names appear in stored keys.</summary>
public enum GameItemType
{
    Magnifier = 0,
    Hint = 1,
    Shuffle = 2,
}
