/*
 * Runs one offer in two forms, which Init picks from its data: a lone watch button, or a claim
 * form with two buttons. The ads events only set flags, and the next Update acts on them. After a
 * finished video OnFinish either replaces the watch form with a new box in claim form, or frees
 * the buttons of a claim form that is already open. The coins due live in isOwed, which is cleared
 * before each payout, so claiming, hiding and quitting can all ask for payment and the coins are
 * given once.
 */
namespace Tavolin.Screens.Menus;

/// <summary>Coins for a video. After a watched one it comes back in its claim form, from which another can be watched.</summary>
public sealed class PopBoxFreeCoins : VideoOfferBox
{
    /// <summary>
    /// Holds for the claim form only; GenerateWatchVideoUI moves this slot to 0, where the button
    /// stands alone.
    /// </summary>
    private const float watchX = PairX;
    private const float claimX = -PairX;
    private const Alignment pivotWatchPopBoxAnim = Alignment.Right;
    private const Alignment pivotClaimPopBoxAnim = Alignment.Left;

    private readonly Image coins = new(Art.CoinsSome);
    private readonly PopBoxTextNormal message = new();
    private readonly ButtonSlot rectWatch = new(watchX);
    private readonly ButtonSlot rectClaim = new(claimX);
    private readonly ButtonNormal buttonWatch = new();
    private readonly ButtonNormal buttonClaim = new();
    private bool isClaim;
    /// <summary>
    /// This flag and the next two are set by event handlers and read and cleared by Update.
    /// </summary>
    private bool isFinish;
    private bool isEscape;
    private bool isRewardSuccess;
    /// <summary>
    /// While true, hiding this box also closes the shop if the shop's canvas is then on top.
    /// </summary>
    private bool isNotifyShop;

    // A video has been watched and its coins have not been given yet.
    private bool isOwed;

    public PopBoxFreeCoins()
    {
        (titleKey, sortintOrder) = ("Free Coins", Layers.RewardBox);
        Add(new Illustration(coins), MessageSlot().With(message), rectWatch.With(buttonWatch), rectClaim.With(buttonClaim));
    }

    public static Template<PopBoxFreeCoins> Template { get; } = Templates.PopBox<PopBoxFreeCoins>(PopBoxEnum.FreeCoins);

    private static int Bonus => GameConfig.Current.ads.rewardVideoBonus;

    public static void PlayAnimationGold() => CoinSpawner.Launch(Bonus);

    /// <summary>The data is true for the claim form.</summary>
    public override void Init(object? data)
    {
        isNotifyShop = true;
        // Data of true means the box before this one handed its debt over; null or anything else
        // gives the watch form with nothing owed.
        isClaim = isOwed = data is true;
        if (isClaim)
            GenerateClaimBonusUI();
        else
            GenerateWatchVideoUI();
    }

    public override void HideHandler()
    {
        PayWhatIsOwed();
        if (isNotifyShop && ControlCanvas.Instance.PeekCanvas() == CanvasShop.Instance.gameCanvas)
            CanvasShop.Instance.Escape();
    }

    public void OnClickButtonVideo()
    {
        // Blocks a second request while the video is pending. Nothing enables it again in this
        // form, since a finished video replaces the box and an unfinished one closes it.
        buttonWatch.Interactable = false;
        ControlMain.Instance.ShowRewardVideo(RewardRequestSource.FreeCoinsClaim);
    }

    public void OnClickButtonClaim()
    {
        // Paying first clears the debt, so the hide handlers that follow the closing find nothing
        // left to give.
        PayWhatIsOwed();
        SetButtonsInteractable(false);
        Close();
    }

    public void OnClickButtonWatch()
    {
        if (!isOwed)
            return;

        // The first video is paid before the next one starts, because isOwed can hold only one
        // debt. With a bonus of 20, two videos watched on one debt would bring 20 instead of 40.
        isOwed = false;
        ControlMain.Instance.Bonus(Bonus);
        SetButtonsInteractable(false);
        ControlMain.Instance.ShowRewardVideo(RewardRequestSource.FreeCoinsClaim);
    }

    public void OnRewardSuccess() => isRewardSuccess = true;

    public override void OnRewardComplete(RewardRequestSource source, bool isFinished)
    {
        if (source != RewardRequestSource.FreeCoinsClaim)
            return;

        // The debt is noted here and not in Update, so that a quit before the next step still pays
        // it.
        if (isFinished)
            isFinish = isOwed = true;
        else
            isEscape = true;
    }

    protected override void Start()
    {
        // The base subscribes to the video results; without this call OnRewardComplete would not
        // be reached.
        base.Start();
        ControlAds.Instance.OnRewardSuccess += OnRewardSuccess;
    }

    protected override void Update()
    {
        var (finished, escaped, loaded) = (isFinish, isEscape, isRewardSuccess);
        // Cleared before any reaction runs, so a flag raised during one of them survives until the
        // next Update.
        isFinish = isEscape = isRewardSuccess = false;
        if (finished)
            AfterInputPause(OnFinish);
        if (escaped)
            Close();
        if (loaded)
            OnSuccess();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        ControlAds.Existing?.OnRewardSuccess -= OnRewardSuccess;
    }

    protected override void PayWhatIsOwed()
    {
        if (!isOwed)
            return;

        isOwed = false;
        PlayAnimationGold();
    }

    /// <summary>Prepares a slot's entrance: it either turns into place about its pivot, or grows.</summary>
    private static void SetPopBoxAnimRotateEnable(ButtonSlot rectAnim, bool enable)
    {
        var entrance = rectAnim.Entrance;
        (entrance.rotate, entrance.scaleX, entrance.scaleY) = (enable, !enable, !enable);
        entrance.Initialize();
    }

    private void GenerateWatchVideoUI()
    {
        // The 20 is part of the text key; the amount passed along is Bonus, which comes from the
        // config.
        message.SetTextKey("Watch a video to get 20 free coins!", [$"{Bonus}"]);
        (rectWatch.X, rectWatch.Width, rectClaim.Active) = (0, ButtonSlot.SoloWidth, false);
        SetPopBoxAnimRotateEnable(rectWatch, false);
        buttonWatch.SetTextKey("Get It").SetOnClick(OnClickButtonVideo).SetAdEnable(true);
    }

    private void GenerateClaimBonusUI()
    {
        coins.Sprite = Art.CoinsMany;
        message.SetTextKey("Tap to claim your bonus!");
        // Without a video to watch, both buttons still stand in their places; only the video's icon waits for one.
        var isReady = ControlMain.Instance.IsRewardLoaded();
        // Only a turning entrance needs a pivot. With no video loaded the slots grow instead, so
        // theirs stays as it was.
        if (isReady)
        {
            rectWatch.SetPivotSmart(pivotWatchPopBoxAnim);
            rectClaim.SetPivotSmart(pivotClaimPopBoxAnim);
        }

        SetPopBoxAnimRotateEnable(rectWatch, isReady);
        SetPopBoxAnimRotateEnable(rectClaim, isReady);
        // Uses OnClickButtonWatch rather than OnClickButtonVideo, because coins are already due
        // here and must be paid before the next video.
        buttonWatch.SetTextKey("ClaimWatch").SetOnClick(OnClickButtonWatch).SetAdEnable(isReady);
        buttonClaim.SetTextKey("CLAIM +20", [$"{Bonus}"]).SetOnClick(OnClickButtonClaim).SetSpriteType(ButtonNormal.Secondary);
    }

    private void OnFinish()
    {
        // The player may have closed the box during the input pause, and the hide handlers then
        // see to the coins.
        if (!IsOpen)
            return;

        if (!isClaim)
        {
            // The claim form takes over both the debt and the duty to close the shop.
            isOwed = isNotifyShop = false;
            // Both flags must be down by now, or hiding this form would pay the coins and close
            // the shop, and the claim form would then pay them again.
            Close();
            CanvasPopBox.Instance.ShowPopBox(PopBoxEnum.FreeCoins, true);
            ControlCanvas.Instance.HideBlackBackground();
        }
        else if (ControlMain.Instance.IsRewardLoaded())
        {
            SetButtonsInteractable(true);
        }
        else
        {
            // No further video is loaded, so the icon goes until OnSuccess brings it back; the
            // button itself can still be pressed.
            buttonWatch.HideAd();
            SetButtonsInteractable(true);
        }
    }

    private void OnSuccess()
    {
        if (isClaim)
            buttonWatch.ShowAd();
    }

    private void SetButtonsInteractable(bool interactable) => buttonWatch.Interactable = buttonClaim.Interactable = interactable;
}
