namespace Tavolin.Screens.Menus;

/// <summary>What lies in a daily gift: an item or coins, before a turning light.</summary>
public sealed class RewardCheckin : Node
{
    private const float TurnTime = 16;

    private readonly Image imageLight = new(Art.Rays) { Size = new Vector2(380), Color = Palette.Gold, Fineness = 0.5f };
    private readonly Node rewardContent = new(190, 160);

    public RewardCheckin() =>
        Add(imageLight, new Image(Art.Glow) { Size = new Vector2(300), Color = Palette.Gold.WithAlpha(0.6f), Fineness = 0.5f }, rewardContent);

    /// <summary>Shows a row of the reward table: 0 to 2 are the items, and the rest ever more coins.</summary>
    public RewardCheckin SetReward(int rewardMode)
    {
        Node icon = rewardMode <= (int)GameItemType.Shuffle
            ? rewardContent.Add(new ButtonGameItem()).SetItemType((GameItemType)Math.Max(rewardMode, 0)).SetInteractable(false)
            : rewardContent.Add(new Image(rewardMode switch { 3 => Art.CoinsFew, 4 => Art.CoinsSome, _ => Art.CoinsMany }));
        icon.Scale = icon.Width > icon.Height ? rewardContent.Width / icon.Width : rewardContent.Height / icon.Height;
        return this;
    }

    public RewardCheckin DoRotateLight()
    {
        imageLight.KillTweens();
        imageLight.TweenRotation(imageLight.Rotation + 360, TurnTime, beyond360: true)
            .SetEase(Ease.Linear).SetLoops(Tween.Forever);
        return this;
    }

    protected override void Start() => DoRotateLight();
}
