namespace Tavolin.Screens.Menus;

public sealed partial class ButtonRewardContent
{
    /// <summary>How a rewarded-video button is drawn. The number is stored in the install's A/B record.</summary>
    public enum RewardStyle
    {
        Old = 0,
        New = 1,
    }
}
