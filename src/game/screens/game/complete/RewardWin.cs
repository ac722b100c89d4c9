namespace Tavolin.Screens.Game;

/// <summary>What a chapter's gift box holds: a pile of coins and their number.</summary>
public sealed class RewardWin : Node
{
    private readonly Label textGold = new(TextStyles.Plate(56), 160, 76);

    public RewardWin() : base(300, 240)
    {
        Add(
            new Image(Art.Glow) { Size = new Vector2(520), Color = Palette.Gold.WithAlpha(0.7f), Fineness = 0.5f },
            new Image(Art.CoinsSome),
            new Image(Art.NightPill) { Width = 190, Y = -150 }.With(textGold));
        SetGold(GameConfig.Current.ads.rewardVideoBonus);
    }

    /// <summary>Shows the coins that the gift pays, which a watched video doubles.</summary>
    public RewardWin SetGold(int gold)
    {
        textGold.Value = $"+{gold}";
        return this;
    }
}
