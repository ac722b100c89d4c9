/*
 * Runs a bar and a spoken-out count side by side for the same number of seconds, both started on
 * waking. When the count ends on a card that is not closing, the reward is granted and a continue
 * button takes the countdown's place. IsFinished lets a handler of Closed tell an earned reward
 * from an early exit.
 */
namespace Tavolin.Services;

/// <summary>The rewarded video: a tip with a countdown. Closed before the countdown ends, it earns nothing.</summary>
public sealed class VideoCard : TipCard
{
    public const int Seconds = 5;

    private const float PopTime = 0.3f;

    private readonly Action grantReward;
    private readonly Node countdown = new();
    private readonly Image fill = new(Art.ProgressFillGold) { FillMode = FillMode.Horizontal, FillAmount = 0 };
    private readonly Text caption = new("", TextStyles.Label(50)) { Y = 72, Size = new Vector2(860, 70), BestFit = true };

    public VideoCard(PlayingTip tip, Action grantReward) : base(tip)
    {
        this.grantReward = grantReward;
        Footer.Add(caption, countdown.With(
            new Image(Art.ProgressTrack) { Y = -24 }.With(fill),
            new Image(Art.IconGift) { Position = new Vector2(415, -20), Color = Palette.Gold },
            new Label("Video Warning", TextStyles.Plate(34), 900, 50) { Y = -116 }));
    }

    public bool IsFinished { get; private set; }

    protected override void Awake()
    {
        base.Awake();
        // Linear, so that the bar keeps pace with the seconds that CountDown counts from 5 to 1.
        fill.TweenFill(1, Seconds).SetEase(Ease.Linear);
        StartRoutine(CountDown());
    }

    private IEnumerator<Wait> CountDown()
    {
        for (var left = Seconds; left > 0; left--)
        {
            caption.Value = Translate("Video Countdown", Number(left));
            yield return Wait.Seconds(1);
        }

        // The card lives on through its closing fade, so the count can run out after the player
        // has already left; that must not pay.
        if (IsClosing)
            yield break;

        // Set before the callback, so code run by grantReward already sees the card as finished.
        IsFinished = true;
        grantReward();
        (countdown.Active, caption.Value) = (false, Translate("Video Finished"));
        var button = Footer.Add(CreateContinueButton());
        (button.Y, button.Scale) = (-76, 0.6f);
        button.TweenScale(1, PopTime).SetEase(Ease.OutBack);
    }
}
