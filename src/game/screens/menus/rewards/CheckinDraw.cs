namespace Tavolin.Screens.Menus;

/// <summary>A daily gift. The types 0 to 2 are one <see cref="GameItemType"/>; 3 to 5 are coins.</summary>
public readonly record struct CheckinDraw(int rewardType, int bonusGold)
{
    public const int LeastCoins = 50;
    public const int MiddleCoins = 100;
    public const int MostCoins = 150;

    public bool IsItem => bonusGold == 0;

    public int Count => IsItem ? 1 : bonusGold;

    /// <summary>The gift for a uniform random number between 0 and 1.</summary>
    public static CheckinDraw For(float r) => r switch
    {
        < 0.15f => new((int)GameItemType.Magnifier, 0),
        < 0.35f => new((int)GameItemType.Hint, 0),
        < 0.55f => new((int)GameItemType.Shuffle, 0),
        < 0.75f => new(3, LeastCoins),
        < 0.9f => new(4, MiddleCoins),
        _ => new(5, MostCoins),
    };
}
