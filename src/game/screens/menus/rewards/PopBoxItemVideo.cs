/*
 * Sells one use of an item, either for a watched video or for its price. Init fixes the item, and
 * the icon, price, reward source and analytics entry all follow from it. A finished video sets
 * isOwed and queues CloseAndUseItem, which tries the item after a short input pause and closes the
 * box. If the item cannot be used, isOwed stays set and PayWhatIsOwed puts it into stock when the
 * hiding is complete.
 */
using System.Runtime.CompilerServices;

namespace Tavolin.Screens.Menus;

/// <summary>Offers a Hint or a Shuffle for a video or for its price.</summary>
public sealed class PopBoxItemVideo : VideoOfferBox
{
    private const int MessageSize = 56;

    /// <summary>
    /// The StrongBox is a changeable cell: isShow writes to its content, while the field itself
    /// stays readonly.
    /// </summary>
    private static readonly RunLocal<StrongBox<bool>> Shown = new(() => new StrongBox<bool>());

    private readonly Node message = MessageSlot();
    private readonly ButtonSlot video = new(-PairX);
    private readonly ButtonSlot pay = new(PairX);
    private GameItemType itemType;

    // A video has been watched and its item has not been used yet.
    private bool isOwed;

    public PopBoxItemVideo() => titleKey = "Need Help";

    public static Template<PopBoxItemVideo> Template { get; } = Templates.PopBox<PopBoxItemVideo>(PopBoxEnum.ItemVideo);

    /// <summary>Whether such a box is open.</summary>
    public static bool isShow { get => Shown.Value.Value; private set => Shown.Value.Value = value; }

    private FlurryAnalyticsManager.Props Props => FlurryAnalyticsManager.propsDict[itemType];

    /// <summary>The data is the <see cref="GameItemType"/> on offer.</summary>
    public override void Init(object? data)
    {
        // Null or data of another type falls back to Hint. This has to come before GenerateUI and
        // the log call, which both read itemType.
        itemType = data as GameItemType? ?? GameItemType.Hint;
        GenerateUI();
        isShow = true;
        FlurryAnalyticsManager.LogButtonTestTapShow(Props);
    }

    public override void HideHandler() => isShow = false;

    /// <summary>The price of a Hint or a Shuffle; the box is never offered for a Magnifier, which has none here.</summary>
    public int GetItemPrice() => itemType == GameItemType.Magnifier ? 0 : GameConfig.Current.game.PriceOf(itemType);

    public RewardRequestSource GetRewardRequestSource() =>
        itemType == GameItemType.Shuffle ? RewardRequestSource.ItemVideoBoost3 : RewardRequestSource.ItemVideoBoost2;

    public void OnClickButtonVideo()
    {
        // Without a loaded video the box stays open and only a message appears; the tap is logged
        // either way.
        if (ControlAds.Instance.IsRewardLoaded())
            ControlMain.Instance.ShowRewardVideo(GetRewardRequestSource());
        else
            PlatformUtility.ShowMessage(Translate("Ad is not available now, please wait..."));
        FlurryAnalyticsManager.LogButtonTestTapVideo(Props);
    }

    public void OnClickButtonPay()
    {
        // While an earned item waits to be used, paying is refused, so the player is not charged
        // for a second one. A failed payment leaves the box open.
        if (!isOwed && TryUseItem(free: false))
            Close();
        FlurryAnalyticsManager.LogButtonTestTapCoin(Props);
    }

    public override void OnRewardComplete(RewardRequestSource source, bool isFinished)
    {
        if (source is not (RewardRequestSource.ItemVideoBoost2 or RewardRequestSource.ItemVideoBoost3) || !isFinished)
            return;

        // Set before the action is queued, because CloseAndUseItem does nothing unless an item is
        // owed.
        isOwed = true;
        ControlAds.Instance.AddAction(CloseAndUseItem);
    }

    // An item that was earned and could not be used goes into stock.
    protected override void PayWhatIsOwed()
    {
        if (!isOwed)
            return;

        // Cleared first, so a second call on the way out adds nothing more to the stock.
        isOwed = false;
        DataManager.AddItemCount(itemType, 1);
    }

    private void GenerateUI()
    {
        var icon = itemType == GameItemType.Shuffle ? Art.IconShuffle : Art.IconHint;
        Add(Illustration.OfTiles("A", icon, "?"), message, video, pay);
        message.Add(new PopBoxTextNormal()).SetTextKey("Use SHUFFLE to rearrange the tiles")
            .SetTextSize(MessageSize, bestFit: true, 1, MessageSize);
        var preVideoContent = ButtonFace.Of("", Art.IconVideo, Translate("FREE"));
        var prePayContent = ButtonFace.Of($"{GetItemPrice()}", Art.Coin, "");
        video.Grow().AddButton(OnClickButtonVideo).SetSpriteType(ButtonNormal.Secondary).SetContent(preVideoContent);
        pay.Grow().AddButton(OnClickButtonPay).SetContent(prePayContent);
    }

    private void CloseAndUseItem()
    {
        if (!isOwed)
            return;

        AfterInputPause(() =>
        {
            // Checked again because the box may have closed during the pause, with the item
            // already put into stock.
            if (!isOwed || !IsOpen)
                return;

            // A Hint that is used leaves nothing owed. If TryPayHint returns false, isOwed stays
            // true and the closing adds one Hint to the stock.
            isOwed = !TryUseItem(free: true);
            Close();
        });
    }

    /// <summary>
    /// Any other item type gives false, so it is neither used nor paid for here.
    /// </summary>
    private bool TryUseItem(bool free) => itemType switch
    {
        GameItemType.Hint => ControlGame.Instance.TryPayHint(free),
        GameItemType.Shuffle => ControlGame.Instance.TryPayShuffle(free),
        _ => false,
    };
}
