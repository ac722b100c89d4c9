namespace Tavolin.Screens.Game;

// What the level-complete panel's buttons do. One panel pays once and is left once, however its events fall together.
public sealed partial class CanvasGameText
{
    /// <summary>What the video beside Next pays on top of the base reward.</summary>
    public const int PlusBonusExtra = 10;
    private const float LeaveTime = 1;
    private const float EnterNextDelay = 0.1f;
    private const float StarFlightDelay = 0.5f;

    private static readonly string[] TimedSteps =
    [
        nameof(ShowTextLevelComplete), nameof(ShowProgress), nameof(ShowButtonNext), nameof(Progress), nameof(PlayGiftAnimation),
        nameof(PlayGiftAnimationNow), nameof(ShowButtonCollect), nameof(PressButtonCollect),
    ];

    private RewardMode rewardMode;
    private bool isOpen;
    private bool isPaid;

    /// <summary>Set by the ad callback and taken by the frame loop.</summary>
    private bool isFinishReward;

    private enum RewardMode
    {
        DoubleGift = 1,
        PlusBonus = 2,
    }

    private static int VideoBonus => GameConfig.Current.ads.rewardVideoBonus;

    public bool GetButtonNextEnable() => buttonNext is { Interactable: true, BlocksRaycasts: true };

    public void PressButtonNext()
    {
        if (!isOpen)
            return;

        (isOpen, isGiftOwed) = (false, false);
        foreach (var step in TimedSteps)
            CancelInvoke(step);

        controlGame.GameStop();
        HideButtons();
        HideNext();
        control.StopParticle();
        Invoke(nameof(EnterNext), EnterNextDelay, EnterNext);
    }

    public void OnClickButtonReward()
    {
        if (!isOpen || isPaid)
            return;

        control.PlaySoundClick();
        buttonReward.Dim();
        control.ShowRewardVideo(
            rewardMode == RewardMode.DoubleGift ? RewardRequestSource.GameTextReward1 : RewardRequestSource.GameTextReward2);
    }

    public void OnClickButtonClaim()
    {
        if (!isOpen)
            return;

        (isOpen, isPaid) = (false, true);
        control.PlaySoundClick();
        buttonClaim.Hide();
        if (IsCurrentDay)
        {
            dailyChallengeReward.Hide();
            DataManager.AddItemCount(GameItemType.Hint, 1);
            DataManager.AddItemCount(GameItemType.Magnifier, 1);
        }

        canvasGameTextButton.Node.BlocksRaycasts = false;
        PlayAnimationStarCollect();
    }

    protected override void Start()
    {
        Add(new BannerWatcher(OnBannerVisibility, OnBannerInvisibility));
        ControlAds.Instance.OnRewardComplete += RewardCompleteHandler;
    }

    protected override float UntilFrameWork => Volatile.Read(ref isFinishReward) ? 0 : float.PositiveInfinity;

    protected override void Update() => TakeFinishedReward();

    protected override void OnApplicationQuit()
    {
        TakeFinishedReward();
        PayOwedGift();
    }

    protected override void OnDestroy() => ControlAds.Existing?.OnRewardComplete -= RewardCompleteHandler;

    private static void EnterNext() => controlGame.GameNext();

    private void SetRewardMode(RewardMode mode)
    {
        rewardMode = mode;
        buttonReward.Show();
        if (mode == RewardMode.DoubleGift)
            buttonReward.Node.OfferDouble(VideoBonus);
        else
            buttonReward.Node.OfferPlus(VideoBonus + PlusBonusExtra);
    }

    private void OnClickButtonNext()
    {
        PressButtonNext();
        control.PlaySoundClick();
    }

    private void OnClickButtonCollect()
    {
        control.PlaySoundClick();
        CollectGift(VideoBonus);
    }

    private void RewardCompleteHandler(RewardRequestSource source, bool finish)
    {
        if (finish && source is RewardRequestSource.GameTextReward1 or RewardRequestSource.GameTextReward2)
            Volatile.Write(ref isFinishReward, true);

        // The window was closed on a finished video, and no frame will follow.
        if (Stage.Current.HasQuit)
            TakeFinishedReward();
    }

    private void TakeFinishedReward()
    {
        if (Interlocked.Exchange(ref isFinishReward, false))
            OnRewardComplete();
    }

    private void OnRewardComplete()
    {
        if (rewardMode == RewardMode.DoubleGift)
        {
            CollectGift(2 * VideoBonus);
        }
        else if (rewardMode == RewardMode.PlusBonus && !isPaid)
        {
            // A video watched to its end pays even when Next slipped in just before it started.
            isPaid = true;
            control.Bonus(VideoBonus + PlusBonusExtra);
            PressButtonNext();
        }
    }

    /// <summary>A window closed before the gift was collected still gets it, at its plain value.</summary>
    private void PayOwedGift()
    {
        if (isGiftOwed)
            CollectGift(VideoBonus);
    }

    private void CollectGift(int collectGold)
    {
        if (isPaid)
            return;

        isPaid = true;
        buttonCollect.Node.BlocksRaycasts = buttonReward.Node.BlocksRaycasts = false;
        (giftBox?.Content as RewardWin)?.SetGold(collectGold);
        DataManager.SaveChapterGift(0);
        PlayAnimationBonusWords(collectGold);
        Invoke(nameof(PressButtonCollect), LeaveTime, PressButtonCollect);
    }

    private void PlayAnimationBonusWords(int collectGold) =>
        CoinSpawner.Launch(collectGold, (giftBox?.Content ?? giftAnchor).WorldPosition);

    private void PressButtonCollect() => PressButtonNext();

    private void PlayAnimationStarCollect()
    {
        var day = DailyItem.Template.Instantiate(canvasAnimation1);
        day.CanvasPosition = dailyChallengeReward.Node.CanvasPosition - new Vector2(0, 25);
        day.SetDay(control.CurrentDailyChallengeDay).SetState(DayState.Now).SetCurrent(true, 0).PlayAnimationCollect(() =>
        {
            OpenCalendar();
            this.StartWaitAndDo(StarFlightDelay, () => FlyStar(day));
        });
    }

    private void OpenCalendar()
    {
        controlGame.GameStop();
        control.StopParticle();
        HideNext();
        control.EnableShowCheckin = false;
        control.CanvasBack();
        control.SetIsShowNext(false);
        CanvasCalendar.Instance.ShowCanvasCalendar(CanlendarRequestSource.ChallengeComplete);
        control.EnableShowCheckin = true;

        // The win took the coin counter away, and only Next would give it back.
        CanvasButtonShop.Instance.SetInteractable(true);
    }

    private static void FlyStar(DailyItem day)
    {
        var calendar = CanvasCalendar.Instance;
        day.PlayAnimationMoveToProgress(calendar.GetProgressTextPosition(), () =>
        {
            calendar.PlayAnimationCollect();
            day.DestroySelf();
        });
    }
}
