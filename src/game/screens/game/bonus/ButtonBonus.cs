/*
 * Draws the bonus meter and decides when its goal is paid. Start draws the current counts and
 * subscribes to the game and the ads; from then on each count change passes through SetBonusWords,
 * which updates totalCount and isFull. A full meter bursts by itself except for new users, who get
 * a pulse as a reminder and collect with a click. A click on a full meter first offers a reward
 * video if one is loaded, and a finished video comes back through RewardVideoCompleteHandler to
 * pay triple.
 */
namespace Tavolin.Screens.Game;

/// <summary>The bonus-words button: shows the meter, opens the list, and pays the reward when the goal is reached.</summary>
public sealed partial class ButtonBonus : BonusDial
{
    private const float FadeTime = 0.25f;
    private const float CheckInterval = 5;

    private ControlAds? ads;
    private int totalCount;
    private bool isFull;
    private bool isTriple;

    public ButtonBonus()
    {
        var window = new Node(144, 144) { ClipsChildren = true, ClipRadius = 72 };
        Add(imageBonus, imageLight, window.With(lightSweep), particle);
        Clicked += OnClick;
    }

    public int Limit => ContrastStrategy.GetNowBonusWordNeed();

    private static ControlGame Game => ControlGame.Instance;

    public void InitBonusCount() => SetBonusWords(Game.GetBonusCountCurrent(), Game.GetBonusCountTotal(), isPlay: false);

    /// <summary>Shows the words found in this level as the number, and those counted towards the goal as the ring.</summary>
    public void SetBonusWords(int countCurrent, int countTotal, bool isPlay)
    {
        totalCount = countTotal;
        // The divisor is at least 1, so a limit of 0 cannot divide by zero, and the ring stops at
        // full: 3 of 5 gives 0.6, 7 of 5 gives 1.
        var fill = Math.Min((float)countTotal / Math.Max(1, Limit), 1);
        isFull = fill >= 1;
        imageStar.Active = fill > 0;

        // An earlier fill still running would otherwise go on moving the ring and write its older
        // number at the end.
        progress.KillTweens();
        if (isPlay)
            progress.TweenFill(fill, FadeTime).OnComplete(() => count.Value = $"{countCurrent}");
        else
            (count.Value, progress.FillAmount) = ($"{countCurrent}", fill);
    }

    public void BonusCountChangeHandler(int countCurrent, int countTotal)
    {
        SetBonusWords(countCurrent, countTotal, isPlay: true);
        // Relies on SetBonusWords having just stored totalCount. The isCollecting test stops a
        // burst from starting another while it collects.
        if (!ContrastStrategy.IsNewUser() && !isCollecting && totalCount >= Limit)
            PlayAnimationBonusBurst();
    }

    public void BonusFoundHandler(string bonusWord) => CheckBonusGuide(isFoundHandler: true);

    /// <summary>Touches no screen state, so the ad library may call it from its own thread.</summary>
    public void RewardVideoCompleteHandler(RewardRequestSource source, bool finish)
    {
        if (source != RewardRequestSource.BonusCollect || !finish)
            return;

        ads?.AddAction(() =>
        {
            // Set right before the burst, which reads and clears it.
            isTriple = true;
            PlayAnimationBonusBurst();
        });
    }

    public void OnClick()
    {
        ControlSound.Instance.PlayClick();

        // First, because ending a step closes the top screen, which must not be the reward box.
        CanvasGuide.Instance.QuitGuide();

        if (!CheckBonusFull())
            Game.ShowCanvasBonus();
        else if (ControlMain.Instance.IsRewardLoaded())
            CanvasPopBox.Instance.ShowPopBox(PopBoxEnum.AskBonusReward, null);
        else
            PlayAnimationBonusBurst();
    }

    public void Show()
    {
        Interactable = false;
        // An animation may have begun during the fade; the button then stays locked until
        // OnAnimationComplete.
        this.TweenAlpha(1, FadeTime).OnComplete(() => Interactable = !isPlaying);
    }

    public void Hide()
    {
        Interactable = false;
        this.TweenAlpha(0, FadeTime);
    }

    public void CheckShowEnable()
    {
        Active = Game.IsNew;
        CheckBonusGuide(isFoundHandler: false);
    }

    public void CheckBonusGuide(bool isFoundHandler) =>
        GuideStrategy.CheckGuideBonus(ControlMain.Instance.GameModeInfo, Game.IsNew, isFoundHandler, Guide);

    public bool CheckBonusFull() => isFull;

    public IEnumerator<Wait> CheckBonus()
    {
        while (true)
        {
            yield return Wait.Seconds(CheckInterval);
            // New users get no automatic burst, so the full meter calls for a click every five
            // seconds.
            if (ContrastStrategy.IsNewUser() && totalCount >= Limit)
                PlayAnimationBonusFull();
        }
    }

    protected override void Start()
    {
        InitBonusCount();
        Game.OnBonusFound += BonusFoundHandler;
        Game.OnBonusCountChange += BonusCountChangeHandler;
        ads = ControlAds.Instance;
        ads.OnRewardComplete += RewardVideoCompleteHandler;
        StartRoutine(CheckBonus());
        CheckShowEnable();
    }

    protected override void OnDestroy()
    {
        // Coins still waiting in a cut-off burst are paid here, as their launch will no longer
        // come.
        CreditUnpaidGold();
        ControlGame.Existing?.OnBonusFound -= BonusFoundHandler;
        ControlGame.Existing?.OnBonusCountChange -= BonusCountChangeHandler;
        ads?.OnRewardComplete -= RewardVideoCompleteHandler;
    }

    private void Guide(GuideType step)
    {
        if (step != GuideType.BonusButton || !Game.IsStart())
            return;

        (Active, Alpha) = (true, 0);
        Show();
        CanvasGuide.Instance.AddGuide(step, [this], null, canPlay: false);
    }
}
