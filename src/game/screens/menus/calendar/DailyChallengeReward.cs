namespace Tavolin.Screens.Menus;

/// <summary>The three items that a daily challenge pays, side by side.</summary>
public sealed class DailyChallengeReward : Node;
