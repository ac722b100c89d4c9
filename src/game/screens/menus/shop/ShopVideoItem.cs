/*
 * Adds a watch button and a second shine to a shop tile, and keeps both button and body text in
 * step with whether a reward video is loaded. A routine started in Awake polls that state, while a
 * tap checks it afresh and either opens the offer through CanvasShop or shows a message.
 */
namespace Tavolin.Screens.Menus;

/// <summary>The tile that leads to the free-coins offer and shows whether a video is ready.</summary>
public sealed class ShopVideoItem : ShopItem
{
    private const string NotReady = "Ad is not available now, please wait...";
    private const float ButtonRoom = 190;
    private const float CheckInterval = 0.5f;

    /// <summary>
    /// The body starts empty because FollowVideo writes it on its first pass. The height comes to
    /// 310 + 20 + 190 = 520, and the button's centre sits 386 below the top.
    /// </summary>
    public ShopVideoItem(string amount) : base(Art.CoinsMany, "Free Coins", "", amount, ButtonRoom)
    {
        var label = new Text(Translate("Watch"), TextStyles.Label(64)) { Fit = Axes.X | Axes.Y };
        var face = new Node { Anchor = Anchor.Fill, Layout = new HorizontalLayout { Spacing = 24 } };
        buttonWatch = new Button(Art.ButtonLargeBlue)
        {
            Anchor = Anchor.Top,
            Width = 700,
            Y = -FaceHeight - 76,
            OnClicked = OnClickWatch,
        };
        Add(buttonWatch.With(face.With(new Image(Art.IconVideo), label)));
        lightSweep2 = AddShine(180);
    }

    public Button buttonWatch { get; }

    protected override void Awake() => StartRoutine(FollowVideo());

    private static void OnClickWatch()
    {
        // Asked again here, since the button's look can lag behind the real state by up to
        // CheckInterval.
        if (ControlMain.Instance.IsRewardLoaded())
        {
            CanvasShop.Instance.OfferFreeCoins();
            return;
        }

        ControlMain.Instance.PlaySoundClick();
        PlatformUtility.ShowMessage(Translate(NotReady));
    }

    private IEnumerator<Wait> FollowVideo()
    {
        while (true)
        {
            var isReady = ControlMain.Instance.IsRewardLoaded();
            textBody.Value = Translate(isReady ? "Shop Video" : NotReady);
            buttonWatch.Sprite = isReady ? Art.ButtonLargeBlue : ThemedArt.Default(ThemedArt.ButtonGrey);
            yield return Wait.Seconds(CheckInterval);
        }
    }
}
