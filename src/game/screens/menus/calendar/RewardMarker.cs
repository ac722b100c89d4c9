namespace Tavolin.Screens.Menus;

/// <summary>The coins that wait at one point of the month's progress bar.</summary>
public sealed class RewardMarker : Node
{
    public RewardMarker()
    {
        (Anchor, Active) = (Anchor.Left, false);
        Add(ImageGold, Amount);
    }

    public Image ImageGold { get; } = new(Art.Coin);

    public Text Amount { get; } = new("", TextStyles.Label(38)) { Y = -70 };
}
