namespace Tavolin.Tests;

/// <summary>
/// The numbers of the economy, read where the game states them, so that a test follows a change of a price, a gift or a
/// goal instead of repeating the old number.
/// </summary>
internal static class Economy
{
    public static int InitialGold => Shipped.Config.game.initialGold;

    public static int InitialItem => Shipped.Config.game.initialItem;

    /// <summary>The base of every rewarded video.</summary>
    public static int Video => Shipped.Config.ads.rewardVideoBonus;

    /// <summary>What the video beside Next pays in place of the chapter gift.</summary>
    public static int VideoBesideNext => Video + CanvasGameText.PlusBonusExtra;

    public static int FirstGoal => ContrastStrategy.GetInitialBonusWordNeed();

    public static int FirstReward => ContrastStrategy.GetInitialBonusReward();

    public static int SecondGoal => ContrastStrategy.CalculateBonusWordNeed(FirstGoal);

    public static int SecondReward => ContrastStrategy.CalculateBonusReward(FirstReward);

    public static int MeaningPrice => PopBoxAskMean.price;

    /// <summary>What a five-star rating pays, once.</summary>
    public static int RateReward => PopBoxRate.FiveStarReward;

    public static int PriceOf(GameItemType type) => Shipped.Config.game.PriceOf(type);
}
