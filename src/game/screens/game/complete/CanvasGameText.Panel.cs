/*
 * Brings in the level-complete panel as a chain of delayed steps. SetLevelUp records whether the
 * win was new and whether a gift is owed; ShowNext then sets the texts and starts the chain:
 * plate, progress, and at last a button. A chapter's last level opens the gift box and offers
 * Collect, a daily challenge offers Claim, and other wins offer Next, with a video button beside
 * it when one is available. HideNext takes the pieces away again. The steps share levelNow,
 * isLevelUp and giftBox, so these must be set before the chain starts.
 */
namespace Tavolin.Screens.Game;

// The level-complete panel: its pieces, and the timed steps that bring them in.
public sealed partial class CanvasGameText
{
    internal const float ButtonWidth = 470;

    private const int ChapterLevels = 10;
    private const float StepTime = 0.5f;
    private const float GiftDelay = 0.25f;
    private const float GiftMoveTime = 1;
    private const float CollectDelay = 2.5f;
    private const float ClueSwapTime = 1;
    private const float ButtonsY = -490;
    private const float ProgressY = -220;
    /// <summary>
    /// Two buttons side by side stand at -270 and 270. A 470 wide button on the left then ends at
    /// -35, clear of the middle.
    /// </summary>
    private const float PairedX = 270;

    /// <summary>How far the bar, the gift and the buttons sink to clear a native ad, which is taller than the tiles.</summary>
    private const float NativeAdRoom = 90;

    /// <summary>
    /// Holds what lies below the strip, so that one change of its Y makes room for a native ad.
    /// </summary>
    private readonly Node belowStrip = new();
    private readonly CanvasAlpha canvasGameTextButton = new();
    private readonly UIAlphaNew rays = new() { fadeTime = 0.3f };
    private readonly UIAlphaNew giftFader = new();
    private readonly UIAlphaNew nextFader = new();
    private readonly Image progressFill = new(Art.ProgressFill) { FillAmount = 0, X = -30, Width = 624 };
    private readonly ImageProgress imageProgress2;
    private readonly Text textProgress = new("", TextStyles.Label(44)) { Size = new Vector2(240, 64), X = -30 };
    private readonly Node giftAnchor = new() { Position = new Vector2(335, ProgressY + 10), Alpha = 0 };
    private readonly ParticleEmitter particle1 = Sparks.Burst(30, 900);
    private readonly ParticleEmitter particle2 = Sparks.Burst(18, 420);

    private readonly Label textLevelComplete = new(TextStyles.Plate(76), 820, 104);
    private readonly PanelPiece<Image> completePlate =
        new(new Image(Art.NightPill) { Size = new Vector2(900, 126), BorderScale = 1.5f, Y = 285 });

    private readonly PanelPiece<Image> progressBar = new(new Image(Art.ProgressTrack) { Position = new Vector2(-30, ProgressY) });
    private readonly PanelPiece<DailyChallengeReward> dailyChallengeReward = new(new DailyChallengeReward { Y = ProgressY });
    private readonly Label textCollect = ButtonLabel("Collect");
    private readonly Label textClaim = ButtonLabel("Collect");
    private readonly PanelPiece<Button> buttonCollect = new(CollectButton());
    private readonly PanelPiece<Button> buttonClaim = new(CollectButton());
    private readonly PanelPiece<PanelVideoButton> buttonReward = new(new PanelVideoButton { X = PairedX });
    private readonly ButtonNext buttonNext = new() { Alpha = 0, BlocksRaycasts = false };

    private GiftBox? giftBox;
    /// <summary>
    /// The level just won, counted from 0; labels add 1 for it and 2 for the level after it.
    /// </summary>
    private int levelNow;
    private bool isLevelUp;
    private bool isReturn;

    /// <summary>Set from the win of a chapter's last level until its gift is paid or the panel is left.</summary>
    private bool isGiftOwed;

    private static bool IsDaily => Mode == GameMode.DailyChallenge;

    private static bool IsCurrentDay => control.CurrentDailyChallengeDay == control.DailyChallengeInfo.time.Day;

    private static CanvasImagesBottom Strip => CanvasImagesBottom.Instance;

    /// <summary>Says whether the level just won was the newest, and so whether its chapter's gift may fall due.</summary>
    public void SetLevelUp(bool flag)
    {
        (isLevelUp, isPaid) = (flag, false);

        // The last level's gift is given once, while the set's collect flag is up.
        var isChapterEnd = (control.GetLevel(Mode) + 1) % ChapterLevels == 0;
        // Levels count from 0, so level 9 gives 10 % 10 = 0 and ends a chapter, while level 8 does
        // not. The collect flag must be read here, before ShowTextLevelComplete lowers it.
        isGiftOwed = flag && !IsDaily && isChapterEnd
            && (!control.GetIsAllComplete(Mode) || control.GetIsAllCompleteCollect(Mode));

        // Stored with the win, so that a stop before Collect cannot lose it: the next start pays it.
        if (isGiftOwed)
            DataManager.SaveChapterGift(VideoBonus);
    }

    /// <summary>Starts the panel for the 0-based level just won.</summary>
    public void ShowNext(int level)
    {
        (levelNow, isOpen, isPaid) = (level, true, false);
        // True on the set's last level, where no next one can be offered: with 3 chapters, level
        // 29 gives 30 >= 30.
        isReturn = level + 1 >= control.GetChapter(Mode) * ChapterLevels;
        buttonNext.textNext.SetKey("Level", [$"{level + 1}"]);
        textLevelComplete.SetKey(IsDaily ? "Daily Challenge Complete" : "Level Complete", [$"{level + 1}"]);
        if (IsDaily)
            ShowDailyChallengeTips();

        if (isLevelUp)
        {
            // The bar starts where it stood before this win, and Progress moves it one level on.
            // The text already includes the win: level 12 gives 12 % 10 + 1, shown as 3/10.
            imageProgress2.SetAmount(level);
            textProgress.Value = $"{level % ChapterLevels + 1}/{ChapterLevels}";
        }

        // The chain starts half a second later and runs on from ShowTextLevelComplete.
        Invoke(nameof(ShowTextLevelComplete), StepTime, ShowTextLevelComplete);
        rays.Show();
        ShowStrip();
        // Made on each win but left unseen, since its anchor has an alpha of 0 until giftFader
        // shows it.
        CreateGiftBox();
    }

    /// <summary>Turns the Next button's label from the level just won to what follows.</summary>
    public void UpLevelButtonNext()
    {
        ControlSound.Instance.PlayLevelUp();
        buttonNext.PlayAnimation();
        if (isReturn)
            buttonNext.textNext.SetKey("Return");
        else
            buttonNext.textNext.SetKey("Level", [$"{levelNow + 2}"]);
    }

    internal static Label ButtonLabel([TextKey] string key = "") => new(key, TextStyles.Label(66), ButtonWidth - 80, 100);

    private static Button CollectButton() => new(Art.ButtonLargeGreen) { Width = ButtonWidth };

    private void BuildPanel()
    {
        // Wider than the screen and faint: a raster of its full size would be 4 MB at 540 by 960.
        var sunburst = new Image(Art.Rays) { Size = new Vector2(2000), Y = 100, ColorAlpha = 0.3f, Fineness = 0.5f };
        // Both bursts sit at -160, just above the bar, where the gift opens.
        particle1.Y = particle2.Y = ProgressY + 60;
        Add(
            new Node { Alpha = 0, SortingOrder = Layers.Board - 1 }.With(rays, sunburst),
            completePlate.Node.With(textLevelComplete),
            belowStrip);
        belowStrip.Add(
            progressBar.Node.With(progressFill, imageProgress2, textProgress),
            dailyChallengeReward.Node,
            giftAnchor.With(giftFader),
            particle1,
            particle2,
            new Node { Y = ButtonsY }.With(
                canvasGameTextButton,
                buttonNext.With(nextFader),
                buttonCollect.Node.With(textCollect),
                buttonClaim.Node.With(textClaim),
                buttonReward.Node));

        buttonNext.Clicked += OnClickButtonNext;
        buttonCollect.Node.Clicked += OnClickButtonCollect;
        buttonClaim.Node.Clicked += OnClickButtonClaim;
        buttonReward.Node.Clicked += OnClickButtonReward;
    }

    private void ShowStrip()
    {
        // The ad must be both wanted and loaded; otherwise the congratulation tiles take the strip
        // and nothing sinks.
        var showsAd = ControlAds.Instance.IsNeedNative && ControlAds.Instance.IsNativeAdLoaded();
        belowStrip.Y = showsAd ? -NativeAdRoom : 0;
        if (showsAd)
            Strip.ShowNativeAd();
        else
            Strip.ShowCongratsQuads();
        Strip.ShowImageBottom();
    }

    private void ShowDailyChallengeTips()
    {
        var clue = control.GetTips()[control.GetLevel(Mode)];
        // The clue is swapped while its text is invisible, between one second of fading out and
        // one of fading in.
        textGameTipsText.Sequence()
            .Append(textGameTipsText.TweenAlpha(0, ClueSwapTime))
            .AppendCallback(() => textGameTipsText.SetClue(clue))
            .Append(textGameTipsText.TweenAlpha(1, ClueSwapTime));
    }

    private void CreateGiftBox()
    {
        // Removes the box of an earlier win and cancels its delayed removal, which would otherwise
        // destroy the new box.
        DestroyGiftBox();
        giftBox = giftAnchor.Add(new GiftBox()).SetScale(0.55f).SetType(1).SetParticle(true).SetContent(new RewardWin());
        giftBox.ToIdle(1, 1, 1);
    }

    private void DestroyGiftBox()
    {
        CancelInvoke(nameof(DestroyGiftBox));
        giftBox?.Destroy();
        giftBox = null;
    }

    private void ShowTextLevelComplete()
    {
        completePlate.Show();

        // The last level of the set stays the newest one, but fills its chapter's bar only once.
        var showsProgress = IsDaily || isLevelUp;
        if (!IsDaily && isLevelUp && control.GetIsAllComplete(Mode))
        {
            showsProgress = control.GetIsAllCompleteCollect(Mode);
            // Lowered as soon as it is used, so a later win of the same level goes straight to
            // Next.
            if (showsProgress)
                control.SetIsAllCompleteCollect(Mode, false);
        }

        if (showsProgress)
            Invoke(nameof(ShowProgress), StepTime, ShowProgress);
        else
            Invoke(nameof(ShowButtonNext), StepTime, ShowButtonNext);
    }

    private void ShowProgress()
    {
        if (!IsDaily)
        {
            progressBar.Show();
            giftFader.Show();
        }
        else if (IsCurrentDay)
        {
            dailyChallengeReward.Show();
        }

        Invoke(nameof(Progress), StepTime, Progress);
    }

    private void Progress()
    {
        if (IsDaily)
        {
            // A daily challenge has no chapter bar to fill, so it goes straight to its button.
            Invoke(nameof(ShowButtonCollect), 0, ShowButtonCollect);
            return;
        }

        ControlSound.Instance.PlayLevelProgress();
        imageProgress2.SetTarget(levelNow + 1);
        // Short of a chapter's end there is no gift: level 8 gives 9 % 10 = 9 and goes to Next,
        // level 9 gives 0 and goes on to the gift.
        if ((levelNow + 1) % ChapterLevels != 0)
        {
            ShowButtonNext();
            return;
        }

        Invoke(nameof(PlayGiftAnimation), GiftDelay, PlayGiftAnimation);
        // Timed to the gift: it moves off after two waits of 0.25 seconds, travels for 1, grows
        // for 0.5 and opens for 0.5, which makes 2.5. A change to any of these times needs a
        // matching change here.
        Invoke(nameof(ShowButtonCollect), CollectDelay, ShowButtonCollect);
    }

    private void ShowButtonNext()
    {
        nextFader.Show();
        buttonNext.Display();

        // With a video on offer, Next moves left to make room and stops nudging, so it does not
        // compete with the video button.
        var offersVideo = control.CheckAds() && !ControlAds.Instance.IsNeedNative && control.IsRewardLoaded();
        (buttonNext.X, buttonNext.EnableTips) = (offersVideo ? -PairedX : 0, !offersVideo);
        if (offersVideo)
            SetRewardMode(RewardMode.PlusBonus);
    }

    private void PlayGiftAnimation()
    {
        progressBar.FadeOut();
        Invoke(nameof(PlayGiftAnimationNow), GiftDelay, PlayGiftAnimationNow);
    }

    private void PlayGiftAnimationNow()
    {
        // The box may have been destroyed during the wait.
        if (giftBox is not null)
            PlayGiftBoxAnimation(giftBox);
    }

    private void PlayGiftBoxAnimation(GiftBox gift)
    {
        gift.SetParticle(false);
        // The callbacks are set before the move starts and form a chain: the move's end starts the
        // growing, and its end opens the gift with the sparks.
        gift.OnMoveComplete(() => gift.DoScale(1, StepTime));
        gift.OnScaleComplete(() =>
        {
            gift.ToShowGift(200, StepTime);
            particle1.Play();
            particle2.Play();
        });
        // Goes sideways to the middle of the screen, keeping the anchor's height.
        gift.ToMove(giftAnchor.WorldPosition with { X = 0 }, GiftMoveTime);
    }

    private void ShowButtonCollect()
    {
        // Next shares this place in the row and must not take taps meant for Collect or Claim.
        buttonNext.BlocksRaycasts = false;
        if (IsDaily)
        {
            buttonClaim.Show();
            return;
        }

        // The gift's video depends just on a loaded ad, without the further tests that Next makes.
        var offersVideo = control.IsRewardLoaded();
        buttonCollect.Show();
        buttonCollect.Node.X = offersVideo ? -PairedX : 0;
        if (offersVideo)
            SetRewardMode(RewardMode.DoubleGift);
    }

    private void HideButtons()
    {
        buttonCollect.Hide();
        buttonReward.Hide();
    }

    private void HideNext()
    {
        rays.Hide();
        progressBar.Hide();
        giftFader.Hide();
        nextFader.Hide();
        buttonNext.Disappear();
        completePlate.Hide();
        Strip.HideCongratsQuads();
        Strip.HideNativeAd();
        Strip.HideImageBottom();
        // The box stays for LeaveTime so that it can fade with the panel instead of vanishing at
        // once.
        if (giftBox is not null)
            Invoke(nameof(DestroyGiftBox), LeaveTime, DestroyGiftBox);
    }
}
