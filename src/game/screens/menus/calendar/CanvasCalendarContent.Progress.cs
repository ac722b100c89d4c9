/*
 * Shows the month's star count as a bar with up to three coin markers, and pays a marker out when
 * the count reaches it. GenerateCollectProgress sets bar, text and markers at once from
 * collectInfo, one star short after a completed challenge. PlayAnimationCollect then adds that
 * star: the text pulses, the bar moves, and OnProgressComplete launches the coins and turns the
 * controls back on. Bar and markers both go through CalculateProgress, so they share one scale.
 */
namespace Tavolin.Screens.Menus;

public sealed partial class CanvasCalendarContent
{
    /// <summary>The reward step that asks for a star on every day, however long the month is.</summary>
    private const int WholeMonth = 31;
    private const int MarkerCount = 3;
    private const float PulseTime = 0.25f;

    private readonly Node rectProgress = new(640, 76) { X = 80, Y = 22 };
    private readonly Node rectCoinSpawner = new();
    private readonly RewardMarker[] rectCollectRewards = [.. Enumerable.Range(0, MarkerCount).Select(_ => new RewardMarker())];
    private readonly ProgressBar progressBar = ProgressBar.Template.Instantiate();

    public Text textProgress { get; } =
        new("", TextStyles.Plate(44)) { Size = new Vector2(150, 60), X = -360, Y = -58, BestFit = true };

    /// <summary>
    /// Zip stops at the shorter side: a reward beyond the third gets no marker, and a marker
    /// without a reward stays inactive, as it was built.
    /// </summary>
    private IEnumerable<(RewardMarker Marker, MonthCollectReward Reward)> Steps =>
        rectCollectRewards.Zip(GameConfig.Current.game.dailyChallengeCollectReward);

    public static int CalculateCollectedCount(MonthCollectInfo info) => info.infos.Count(day => day.starCollected);

    /// <summary>
    /// The extra 1 above and below gives the first star a visible share yet still ends at 1: in a
    /// month of 30 days, 0 stars give 0, 1 gives 2/31 and 30 give 31/31.
    /// </summary>
    public static float CalculateProgress(int count, MonthCollectInfo info) =>
        count == 0 ? 0 : (count + 1f) / (info.infos.Length + 1);

    public void SetTextProgress(int collect, int days) => textProgress.Value = $"{collect}/{days}";

    public void GenerateCollectProgress()
    {
        // The star of a challenge that has just been completed is still to fly in.
        var collect = CalculateCollectedCount(collectInfo) - (requestSource == CanlendarRequestSource.ChallengeComplete ? 1 : 0);
        progressBar.SetProgress(CalculateProgress(collect, collectInfo));
        SetTextProgress(collect, collectInfo.infos.Length);

        foreach (var (marker, reward) in Steps)
        {
            marker.X = CalculateProgress(StarsFor(reward), collectInfo) * rectProgress.Width;
            marker.Amount.Value = Number(reward.rewardCoin);
            // After a challenge that brings the 7th star, collect is 6, so the marker at 7 stays
            // visible until OnProgressComplete fades it.
            marker.Active = collect < StarsFor(reward);
        }
    }

    public void PlayAnimationCollect()
    {
        var count = CalculateCollectedCount(collectInfo);
        SetTextProgress(count, collectInfo.infos.Length);
        progressBar.SetOnProgressComplete(OnProgressComplete);
        textProgress.TweenScales([1.5f, 1], PulseTime)
            .OnComplete(() => progressBar.ToProgress(CalculateProgress(count, collectInfo)));
    }

    public void OnProgressComplete()
    {
        var count = CalculateCollectedCount(collectInfo);
        // Equality, not "at least", keeps steps passed earlier from paying again.
        foreach (var (marker, reward) in Steps.Where(step => StarsFor(step.Reward) == count))
        {
            // BonusGold launches from this node, so it has to move to the marker first.
            rectCoinSpawner.WorldPosition = marker.ImageGold.WorldPosition;
            BonusGold(reward.rewardCoin);
            marker.TweenAlpha(0, PulseTime);
        }

        if (!ContrastStrategy.IsNewUser())
            groupButton.Show();
        CanvasButtonBack.Instance.Display();
        ControlInput.EscapeEnable = true;
    }

    public void BonusGold(int count) => CoinSpawner.Launch(count, rectCoinSpawner.WorldPosition);

    private int StarsFor(MonthCollectReward reward) =>
        reward.collectStar == WholeMonth ? collectInfo.infos.Length : reward.collectStar;

    private Box BuildProgress()
    {
        rectProgress.With(progressBar).With(rectCollectRewards);
        return new Box(Palette.Night.WithAlpha(0.7f)) { Size = new Vector2(960, 200), Y = -446, CornerRadius = 48 }
            .With(new Image(Art.Star) { Size = new Vector2(104), X = -360, Y = 26 }, textProgress, rectProgress);
    }
}
