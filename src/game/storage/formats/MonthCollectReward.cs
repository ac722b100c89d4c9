namespace Tavolin.Storage;

/// <summary>One reward step of the month's star collection.</summary>
public sealed class MonthCollectReward
{
    /// <summary>The stars needed; 31 stands for the whole month, whatever its length.</summary>
    public int collectStar;
    public int rewardCoin;
}
