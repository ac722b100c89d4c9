/*
 * Leads the daily gift from the pick to the payment. Init draws one reward and puts it in all the
 * boxes, so the choice does not change the gift. A pick starts a chain of GiftBox callbacks, move,
 * grow and open, that ends by showing the texts and buttons. Collecting, a finished video and
 * PayWhatIsOwed all pay through GetReward, where isPaid lets just the first call through.
 * isFinishVideo decides whether that payment is doubled.
 */
namespace Tavolin.Screens.Menus;

/// <summary>The daily gift: the player picks one of three boxes, and collects what it holds or doubles it with a video.</summary>
public sealed class PopBoxCheckin : VideoOfferBox
{
    private const int GiftCount = 3;
    private const float GiftPitch = 258;
    private const float GiftScale = 0.92f;
    private const float StepTime = 0.5f;
    private const float OpenedY = 35;
    private const float OpenedScale = 1.4f;
    private const float RiseHeight = 200;
    /// <summary>
    /// Added to the width of the collect button when no video is ready and it stands alone.
    /// </summary>
    private const float SoloWidening = 86;
    private const float collectX = -PairX;
    private const float rewardX = PairX;

    private readonly Node rectPick = new(740, 90) { Y = 160 };
    private readonly Node rectCongratulations = new(740, 80) { Y = 208, Alpha = 0 };
    private readonly Node rectCollect = HiddenButtonSlot();
    private readonly Node rectReward = HiddenButtonSlot();
    private readonly Node groupRewardCount = new() { Y = -124, Alpha = 0, Layout = new HorizontalLayout { Spacing = 12 } };
    private readonly Text textCount = new("", TextStyles.Label(68)) { Fit = Axes.Both, AlignByGeometry = true };
    private readonly Image imageGold = new(Art.Coin) { Size = new Vector2(68), Active = false };
    private readonly ButtonNormal buttonCollect = new();
    private readonly ButtonNormal buttonReward = new();
    /// <summary>
    /// Runs parallel to gifts: the button at an index holds the gift at the same index.
    /// </summary>
    private readonly List<Button> buttonGifts = [];
    private readonly List<GiftBox> gifts = [];
    private readonly ParticleEmitter[] particleSystems = [Burst(Art.Confetti, Art.Streamer), Burst(Art.Sparkle)];
    private bool isPicked;
    private bool isFinishVideo;
    private bool isPaid;

    public PopBoxCheckin()
    {
        titleKey = "Daily Gift";
        var night = new Box(Palette.Night) { Anchor = Anchor.Fill, Insets = new Padding(24, 104, 24, 24), CornerRadius = 44 };
        Add(night.With(new Image(Art.Glow) { Size = new Vector2(820, 600), Color = Palette.Blue.WithAlpha(0.55f), Fineness = 0.5f }));
        foreach (var index in Enumerable.Range(0, GiftCount))
        {
            // GiftCount / 2 is an integer division giving 1, so the boxes stand at X -258, 0 and
            // 258.
            var position = new Vector2((index - GiftCount / 2) * GiftPitch, -80);
            buttonGifts.Add(Add(new Button { Size = new Vector2(250, 300), Position = position }));
            buttonGifts[index].Clicked += () => OnClickButtonGift(index);
        }

        Add(rectPick, rectCongratulations, groupRewardCount.With(imageGold, textCount));
        Add(rectCollect.With(buttonCollect), rectReward.With(buttonReward), particleSystems);
    }

    public static Template<PopBoxCheckin> Template { get; } = Templates.PopBox<PopBoxCheckin>(PopBoxEnum.Checkin);

    /// <summary>What every one of the gifts holds.</summary>
    public CheckinDraw Reward { get; private set; }

    public static void PlayAnimationGold(int count) => CoinSpawner.Launch(count);

    public override void Init(object? data)
    {
        // The draw has to come first, because GenerateUI copies its type and count into the
        // previews and the video button.
        RandomReward();
        GenerateUI();
    }

    public void OnClickButtonGift(int index)
    {
        // The first pick stands; a tap that arrives after it is ignored.
        if (isPicked)
            return;

        isPicked = true;
        ControlSound.Instance.PlayClick();
        foreach (var gift in gifts)
        {
            gift.SetParticle(false);
            // The others keep their full size and just fade out.
            if (gift != gifts[index])
                gift.ToHide(1, StepTime);
        }

        // Until it has settled, the gift passes in front of the others and its content rises in front of the title.
        gifts[index].SortingOrder = LayerOrder + 1;
        // ToMove takes a world position, so the offset in canvas units is scaled first: at a
        // canvas scale of 0.5, 35 becomes 17.5.
        gifts[index].ToMove(new Vector2(0, OpenedY * PlatformUtility.CanvasScale), StepTime)
            .OnMoveComplete(() => ToShowGift(index));
        rectPick.FadeTo(0);
        SetButtonGiftsEnable(false);
    }

    public void OnClickButtonCollect()
    {
        Close();
        // Reads the flag at the moment of the press, so a video that has finished already doubles
        // the gift even if the waiting routine has not yet resumed.
        GetReward(isDouble: isFinishVideo);
        buttonCollect.Interactable = false;
    }

    public void OnClickButtonReward()
    {
        ControlMain.Instance.ShowRewardVideo(RewardRequestSource.CheckinReward);
        // Allows one video request. The collect button stays usable, so a player who leaves the
        // video early can still take the single gift.
        buttonReward.Interactable = false;
        StartRoutine(CheckRewardComplete());
    }

    public override void OnRewardComplete(RewardRequestSource source, bool isFinished) =>
        RewardCompleteHandler(source, isFinished);

    /// <summary>
    /// Once set, the flag stays set; a later result from another source or an unfinished video
    /// cannot clear it.
    /// </summary>
    public void RewardCompleteHandler(RewardRequestSource source, bool isFinished) =>
        isFinishVideo |= source == RewardRequestSource.CheckinReward && isFinished;

    /// <summary>Pays the gift, the first time it is called.</summary>
    public void GetReward(bool isDouble)
    {
        if (isPaid)
            return;

        isPaid = true;
        // One item becomes two, and 100 coins become 200.
        var count = Reward.Count * (isDouble ? 2 : 1);
        if (Reward.IsItem)
            DataManager.AddItemCount((GameItemType)Reward.rewardType, count);
        else
            PlayAnimationGold(count);
    }

    // Closing the box declines the gift, but closing the game on a picked one does not.
    protected override void PayWhatIsOwed()
    {
        // A finished video is owed even after the box has closed. A pick without one counts just
        // while the box is open, and pays the single gift.
        if (isFinishVideo || (isPicked && IsOpen))
            GetReward(isDouble: isFinishVideo);
    }

    private static Node HiddenButtonSlot() => new(ButtonSlot.PairWidth, 160) { Y = -256, Active = false, Alpha = 0 };

    private static ParticleEmitter Burst(params Sprite[] sprites) => new(sprites)
    {
        Y = OpenedY,
        Colors = [Palette.Gold, Palette.Green, Palette.Blue, Color.White],
        Count = 26,
        Lifetime = (0.9f, 1.4f),
        Speed = (500, 1100),
        Direction = (35, 145),
        ParticleSize = (22, 42),
        Spin = (-240, 240),
        Gravity = new Vector2(0, -1100),
        Drag = 1.6f,
    };

    private static void ShowGroup(Node group, bool isInteractable, bool isPop)
    {
        (group.Active, group.Interactable) = (true, false);
        // Interaction is allowed once the fade has ended, so a tap on a half-visible button does
        // nothing.
        group.FadeTo(1).OnComplete(() => group.Interactable = isInteractable);
        if (!isPop)
            return;

        // Starts almost at nothing; the easing then overshoots the full size slightly before
        // settling on it.
        group.Scale = Motions.Tiny;
        group.TweenScale(1, Motions.FadeTime).SetEase(Ease.OutBack);
    }

    /// <summary>
    /// NextSingle gives a number from 0 up to but not including 1. A draw of 0.6, for example,
    /// means type 3 with 50 coins.
    /// </summary>
    private void RandomReward() => Reward = CheckinDraw.For(Chance.Random.NextSingle());

    private void GenerateUI()
    {
        rectCongratulations.Add(new PopBoxTextNormal { Style = TextStyles.Label(54) }).SetTextKey("Congratulations!");
        rectPick.Add(new PopBoxTextNormal { Style = TextStyles.Label(54) }).SetTextKey("Pick your daily gift!");
        buttonCollect.SetTextKey("Collect").SetOnClick(OnClickButtonCollect);

        var face = new ButtonRewardContent().SetRewardMode(ButtonRewardContent.RewardMode.Double).SetRewradCount(Reward.Count);
        // The cast is made for items alone. Coin gifts have types 3 to 5, of which 4 and 5 are not
        // defined in RewardItem, and the face already defaults to Coin.
        if (Reward.IsItem)
            face.SetRewardItem((ButtonRewardContent.RewardItem)Reward.rewardType);
        buttonReward.SetContent(face).SetOnClick(OnClickButtonReward).SetSpriteType(ButtonNormal.Secondary);

        foreach (var (index, button) in buttonGifts.Index())
        {
            var preview = new RewardCheckin();
            // GiftScale applies to the whole gift and the pulse to its body, so the visible size
            // swings between 0.92 and 0.92 × 0.9 = 0.828.
            gifts.Add(button.Add(new GiftBox()).SetScale(GiftScale).SetParticle(true).SetType(index).SetContent(preview)
                .ToIdle(1, 0.9f, StepTime));
            preview.SetReward(Reward.rewardType);
        }
    }

    private void SetButtonGiftsEnable(bool enable) => buttonGifts.ForEach(button => button.Interactable = enable);

    /// <summary>
    /// Counted from the tap, the gift travels for 0.5, grows for 0.5 and opens for 0.5 before
    /// ShowButton and ShowText run, 1.5 in all.
    /// </summary>
    private void ToShowGift(int index) => gifts[index].DoScale(OpenedScale, StepTime).OnScaleComplete(() =>
    {
        gifts[index].ToShowGift(RiseHeight, StepTime).OnShowComplete(ShowButton).OnShowComplete(ShowText);
        PlayParticleSystem();
        // Waits for both halves of the opening, 2 × 0.5 = 1, before the gift gives up its raised
        // sorting order.
        this.StartWaitAndDo(2 * StepTime, () => gifts[index].SortingOrder = null);
    });

    private void PlayParticleSystem()
    {
        foreach (var effect in particleSystems)
            effect.Play();
    }

    private void ShowButton()
    {
        // Checked when the gift opens, not when the box does, so the offer reflects whether a
        // video is ready at that moment. Without one, collect keeps its initial X and is widened.
        if (ControlMain.Instance.IsRewardLoaded())
        {
            (rectCollect.X, rectReward.X) = (collectX, rewardX);
            ShowGroup(rectReward, isInteractable: true, isPop: true);
        }
        else
        {
            rectCollect.Width += SoloWidening;
        }

        ShowGroup(rectCollect, isInteractable: true, isPop: true);
    }

    private void ShowText()
    {
        // The texts just fade in and stay non-interactive.
        ShowGroup(rectCongratulations, isInteractable: false, isPop: false);
        (textCount.Value, imageGold.Active) = ($"×{Reward.Count}", !Reward.IsItem);
        ShowGroup(groupRewardCount, isInteractable: false, isPop: false);
    }

    private IEnumerator<Wait> CheckRewardComplete()
    {
        // The reward callback just sets the flag, and this routine does the closing and paying. If
        // the video is not finished it keeps waiting, and the collect button remains the way to
        // the gift.
        yield return Wait.Until(() => isFinishVideo);
        FinishVideo();
    }

    private void FinishVideo()
    {
        Close();
        // Does nothing if the collect button or PayWhatIsOwed has paid in the meantime.
        GetReward(isDouble: true);
    }
}
