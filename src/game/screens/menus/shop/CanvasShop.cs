namespace Tavolin.Screens.Menus;

/// <summary>The coin shop. It sells nothing: it shows the ways to earn coins, and offers a video on the way out.</summary>
public sealed class CanvasShop : StackedScreen<CanvasShop>
{
    public const string preShopContentName = "Pre_ShopContent";

    private CanvasShopContent? shopContent;

    public CanvasShop()
    {
        gameCanvas.OnShow += Show;
        gameCanvas.OnHideComplete += HideComplete;
        gameCanvas.OnEscape += Escape;
    }

    /// <summary>The state to return to when the shop closes.</summary>
    public ControlCanvasState StateSave { get; set; }

    /// <summary>True from the offer of free coins until the shop closes.</summary>
    public bool IsShowFressCoins { get; set; }

    public void Show()
    {
        if (shopContent is null)
        {
            shopContent = CreateContent<CanvasShopContent>(preShopContentName);
            shopContent.Init(ControlAds.Instance.ShownBannerHeight);
        }

        shopContent.SetScrollPosition(Vector2.Zero);
    }

    public void HideComplete()
    {
        shopContent?.DestroySelf();
        shopContent = null;
    }

    public void Escape()
    {
        if (!ControlMain.Instance.IsRewardLoaded() || IsShowFressCoins || PopBoxItemVideo.isShow)
            Close();
        else
            OfferFreeCoins();
    }

    /// <summary>Opens the offer over the shop. Closing that box calls <see cref="Escape"/>, which closes the shop.</summary>
    public void OfferFreeCoins()
    {
        IsShowFressCoins = true;
        gameCanvas.HideContent();
        CanvasPopBox.Instance.ShowPopBox(PopBoxEnum.FreeCoins, false);
        ControlCanvas.Instance.HideBlackBackground();
    }

    protected override void Start() => PreLoadContent(preShopContentName);

    private void Close()
    {
        IsShowFressCoins = false;
        ControlCanvas.Instance.HideCanvas();
        if (StateSave == ControlCanvasState.Main)
            ControlMain.Instance.DisplayCanvasMain(false);
        if (StateSave == ControlCanvasState.Game || PopBoxItemVideo.isShow)
            ControlMain.Instance.ShowCanvasGame();
    }
}
