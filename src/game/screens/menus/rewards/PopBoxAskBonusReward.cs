/*
 * Lets the player collect a bonus-word reward as it is or ask for a video to triple it; the paying
 * is done elsewhere. The constructor makes two empty buttons, Awake gives them their handlers and
 * Start fills in the amount from ContrastStrategy. Collect starts the burst on the game canvas,
 * and Triple requests a video marked BonusCollect.
 */
namespace Tavolin.Screens.Menus;

/// <summary>Offers the coins of a full bonus meter as they are, or tripled for a video. The bonus button pays either.</summary>
public sealed class PopBoxAskBonusReward : MenuBox
{
    /// <summary>
    /// After the 80-wide video icon and the gap of 10, this leaves 164 for the word.
    /// </summary>
    private const float TripleLabelWidth = 254;

    private readonly PopBoxTextNormal message = new();
    private readonly Text count = new("", TextStyles.Heading(76)) { Size = new Vector2(220, 100), X = 140, BestFit = true };
    private readonly ButtonNormal collect;
    private readonly ButtonNormal triple;

    public PopBoxAskBonusReward()
    {
        titleKey = "Bonus Words";
        Add(new Illustration(new Node().With(new Image(Art.CoinsSome) { X = -90 }, count)), MessageSlot().With(message));
        collect = Add(new ButtonSlot(-PairX)).Grow().Add(new ButtonNormal());
        triple = Add(new ButtonSlot(PairX)).Grow().Add(new ButtonNormal());
    }

    public static Template<PopBoxAskBonusReward> Template { get; } =
        Templates.PopBox<PopBoxAskBonusReward>(PopBoxEnum.AskBonusReward);

    public void OnClickButtonCollect()
    {
        // Both handlers check this and then close, so once one choice is made, a press on either
        // button during closing has no effect.
        if (!IsOpen)
            return;

        Close();
        CanvasGameButton.Instance.PlayAnimationBonusBurst();
    }

    public void OnClickButtonTriple()
    {
        if (!IsOpen)
            return;

        Close();
        ControlMain.Instance.ShowRewardVideo(RewardRequestSource.BonusCollect);
    }

    protected override void Awake() => InitButtons();

    protected override void Start() => GenerateUI();

    private void InitButtons()
    {
        collect.SetTextKey("Collect").SetOnClick(OnClickButtonCollect);
        triple.SetSpriteType(ButtonNormal.Secondary).SetOnClick(OnClickButtonTriple);
    }

    private void GenerateUI()
    {
        // Read once, so the message, the count and the button are given the same number. It is the
        // amount before tripling.
        var reward = ContrastStrategy.GetNowBonusReward();
        triple.SetContent(new ButtonRewardContent()
            .SetRewardMode(ButtonRewardContent.RewardMode.Triple).SetMaxWidth(TripleLabelWidth).SetRewradCount(reward));
        message.SetTextKey("Congratulations, you get {0} free coins!", [$"{reward}"]);
        count.Value = $"× {reward}";
    }
}
