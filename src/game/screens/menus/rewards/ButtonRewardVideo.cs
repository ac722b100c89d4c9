/*
 * Shows, hides and pays for the video button by way of flags. Ad callbacks set action to ask for
 * work, flag for the wanted visibility and isPlay for a coin flight that is owed; the next Update
 * clears action, launches the flight and starts the fade. CheckReward skips this path and sets the
 * visibility at once. Quitting and destruction launch an owed flight directly, since no further
 * Update can be counted on.
 */
namespace Tavolin.Screens.Menus;

/// <summary>Keeps the game screen's video button visible while a video is ready, and pays for a watched one.</summary>
public sealed class ButtonRewardVideo : Behaviour
{
    private bool action;
    private bool flag;
    private bool isPlay;

    public void CheckReward()
    {
        flag = ControlAds.Instance.IsRewardLoaded();
        // A fade still running would overwrite the alpha set below.
        Node.KillTweens(TweenKind.Alpha);
        (Node.Alpha, Node.Interactable, Node.BlocksRaycasts) = (flag ? 1 : 0, flag, flag);
    }

    public void OnRewardSuccess() => Display();

    public void Display() => (action, flag) = (true, true);

    public void Disappear() => (action, flag) = (true, false);

    /// <summary>
    /// Leaves flag alone, so the Update that pays also fades towards the visibility last asked for.
    /// </summary>
    public void Play() => (action, isPlay) = (true, true);

    public void OnRewardComplete(RewardRequestSource source, bool isFinished)
    {
        // Videos requested elsewhere earn nothing here, but they still reach the check below,
        // because they too can use up the loaded video.
        if (source == RewardRequestSource.GameReward && isFinished)
            Play();
        if (Stage.Current.HasQuit)
            PayPendingFlight();
        else if (!ControlMain.Instance.IsRewardLoaded())
            Disappear();
    }

    public void Show() => Fade(isShown: true);

    public void Hide() => Fade(isShown: false);

    public void PlayAnimationGold() => CoinSpawner.Launch(GameConfig.Current.ads.rewardVideoBonus, Node.WorldPosition);

    protected override void Start()
    {
        CheckReward();
        ControlAds.Instance.OnRewardSuccess += OnRewardSuccess;
        ControlAds.Instance.OnRewardComplete += OnRewardComplete;
    }

    /// <summary>
    /// Zero while work is waiting and infinity otherwise, in step with the early return in Update.
    /// </summary>
    protected override float UntilFrameWork => action ? 0 : float.PositiveInfinity;

    protected override void Update()
    {
        if (!action)
            return;

        // Cleared before the work, so a request raised during it is kept for a later frame.
        action = false;
        PayPendingFlight();
        if (flag)
            Show();
        else
            Hide();
    }

    protected override void OnApplicationQuit() => PayPendingFlight();

    protected override void OnDestroy()
    {
        PayPendingFlight();
        // Goes through Existing with a null check, because the ads object may be gone before this
        // one.
        ControlAds.Existing?.OnRewardSuccess -= OnRewardSuccess;
        ControlAds.Existing?.OnRewardComplete -= OnRewardComplete;
    }

    private void PayPendingFlight()
    {
        if (!isPlay)
            return;

        // Cleared before the launch, so that Update, quitting and destruction together pay one
        // flight once.
        isPlay = false;
        PlayAnimationGold();
    }

    private void Fade(bool isShown)
    {
        (Node.Interactable, Node.BlocksRaycasts) = (isShown, isShown);
        Node.FadeTo(isShown ? 1 : 0);
    }
}
