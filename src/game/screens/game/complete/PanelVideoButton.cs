namespace Tavolin.Screens.Game;

/// <summary>The level-complete panel's video button, which either doubles the chapter's gift or offers coins.</summary>
public sealed class PanelVideoButton : Button
{
    private readonly Node groupDouble = new() { Anchor = Anchor.Fill };
    private readonly Node groupPlus = new() { Anchor = Anchor.Fill, Layout = new HorizontalLayout { Spacing = 16 } };
    private readonly Text textReward = new("", TextStyles.Label(66)) { Fit = Axes.Both };

    public PanelVideoButton() : base(Art.ButtonLargeBlue)
    {
        Width = CanvasGameText.ButtonWidth;
        Add(groupDouble, groupPlus.With(new Image(Art.IconVideo), textReward, new Image(Art.Coin) { Size = new Vector2(78) }));
    }

    public void OfferDouble(int coins)
    {
        Choose(groupDouble);
        ButtonRewardContent.Template.Instantiate(groupDouble)
            .SetRewardMode(ButtonRewardContent.RewardMode.Double)
            .SetMaxWidth(402)
            .SetFontSize(80)
            .SetRewradCount(coins);
    }

    public void OfferPlus(int coins)
    {
        Choose(groupPlus);
        textReward.Value = $"+{coins}";
    }

    private void Choose(Node group)
    {
        groupDouble.DestroyChildren();
        (groupDouble.Active, groupPlus.Active) = (group == groupDouble, group == groupPlus);
    }
}
