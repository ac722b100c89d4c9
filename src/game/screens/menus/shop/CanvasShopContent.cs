/*
 * Lays out the coin shop's scrolling column of four tiles under a title and animates its opening.
 * CanvasShop creates it and calls Init, which makes room for the banner, spreads the piled tiles
 * apart and starts the routine of shines and hops. The texts and amounts are read once, in
 * CreateItems, while the object is built. Layout and motion share layoutGroup, whose padding and
 * spacing hold the resting values that the spread returns to.
 */
using static Tavolin.Screens.Menus.MenuParts;

namespace Tavolin.Screens.Menus;

/// <summary>The coin shop while it is open: one tile for each way to earn coins.</summary>
public sealed class CanvasShopContent : Node
{
    private const float Piled = -500;
    private const float SweepInterval = 0.2f;

    private readonly ScrollView scrollView = new() { Anchor = Anchor.Fill, Top = HeaderHeight };
    private readonly VerticalLayout layoutGroup = new() { Alignment = Alignment.Top, Padding = new Padding(0, 30), Spacing = 26 };
    private readonly ShopItem[] shopItems = CreateItems();

    public CanvasShopContent()
    {
        Anchor = Anchor.Fill;
        (rectScrollPlane.Layout, rectScrollPlane.Fit) = (layoutGroup, Axes.Y);
        rectScrollPlane.With(shopItems);
        Add(Title("Shop"), scrollView);
    }

    public static Template<CanvasShopContent> Template { get; } =
        Templates.CanvasContent<CanvasShopContent>(CanvasShop.preShopContentName);

    public Node rectScrollPlane => scrollView.Content;

    /// <summary>
    /// The banner's height has to go in first, because PlayAnimationShowItem copies the padding,
    /// bottom included, for the piled state it starts from.
    /// </summary>
    public void Init(float bannerOffset)
    {
        ChangeBottomOffset((int)bannerOffset);
        PlayAnimationShowItem();
        StartRoutine(PlayLightSweep());
    }

    public CanvasShopContent SetScrollPosition(Vector2 position)
    {
        rectScrollPlane.Position = position;
        return this;
    }

    /// <summary>
    /// Adds to the bottom padding instead of replacing it, so calls stack: 100 and then 50 leave it
    /// 150 higher.
    /// </summary>
    public void ChangeBottomOffset(int height) =>
        layoutGroup.Padding = layoutGroup.Padding with { Bottom = layoutGroup.Padding.Bottom + height };

    public void PlayAnimationShowItem()
    {
        var spacing = layoutGroup.Spacing;
        var piled = layoutGroup.Padding with { Top = Piled };
        Spread(rectScrollPlane, piled, share => layoutGroup.Spacing = float.Lerp(Piled, spacing, share));
    }

    /// <summary>
    /// Lets the spread finish first. A tile with one shine hops 0.2 s after it starts; with two,
    /// the second starts at 0.2 s and the hop comes at 0.4 s, together with the next tile's first
    /// shine.
    /// </summary>
    public IEnumerator<Wait> PlayLightSweep()
    {
        yield return Wait.Seconds(SpreadTime);
        foreach (var item in shopItems)
        {
            item.lightSweep.Play();
            if (item.lightSweep2 is { } second)
            {
                yield return Wait.Seconds(SweepInterval);
                second.Play();
            }

            yield return Wait.Seconds(SweepInterval);
            item.PlayAnimation();
        }
    }

    public void DestroySelf() => Destroy();

    private static ShopItem[] CreateItems()
    {
        var bonus = $"+{GameConfig.Current.ads.rewardVideoBonus}";
        var goal = Number(DataManager.LoadBonusNeedCount());
        var gift = $"{CheckinDraw.LeastCoins}–{CheckinDraw.MostCoins}";
        return
        [
            new ShopVideoItem(bonus),
            new ShopItem(Art.Gifts[0].Closed, "Daily Gift", Translate("Shop Daily Gift"), gift),
            new ShopItem(Art.CoinsSome, "Shop Chapter", Translate("Shop Chapter Body"), bonus),
            new ShopItem(Art.CoinsFew, "Bonus Words", Translate("Shop Bonus Words", goal), $"+{DataManager.LoadBonusGold()}"),
        ];
    }
}
