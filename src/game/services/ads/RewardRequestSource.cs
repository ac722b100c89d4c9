namespace Tavolin.Services;

/// <summary>The place that asked for a rewarded video.</summary>
public enum RewardRequestSource
{
    FreeCoinsClaim,
    GameReward,
    CheckinReward,
    GameTextReward1,
    GameTextReward2,
    GameAskMean,
    BonusCollect,
    ItemVideoBoost2,
    ItemVideoBoost3,
}
