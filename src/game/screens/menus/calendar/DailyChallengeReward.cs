namespace Tavolin.Screens.Menus;

/// <summary>The three items that a daily challenge pays, side by side.</summary>
public sealed class DailyChallengeReward : Node
{
    private const float Pitch = 220;

    protected override void Start()
    {
        GameItemType[] types = [GameItemType.Magnifier, GameItemType.Hint, GameItemType.Shuffle];
        foreach (var (place, type) in types.Index())
            Add(new ButtonGameItem { X = (place - 1) * Pitch }).SetItemType(type).SetInteractable(false);
    }
}
