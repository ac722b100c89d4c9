/*
 * Lists the level's bonus words over a dimmed screen, with a bar towards the next reward. The
 * caller adds the words and sets the progress before Show, because Show copies the target to the
 * button's ring and decides from the list whether the empty note appears. Update eases the bar to
 * targetAmount and keeps the button copy over the real one while the panel is open. Closing goes
 * through Hide, which empties the list a moment later.
 */
namespace Tavolin.Screens.Game;

/// <summary>The panel that lists the bonus words found in this level, with the way to the next reward.</summary>
public sealed class CanvasBonusWord : Singleton<CanvasBonusWord>
{
    private const float smoothTime = 0.1f;
    private const float ClearDelay = 0.2f;
    private const float ClosedScale = 0.0001f;

    private readonly CanvasAlpha fader = new();
    private readonly UIScale boxScale = new();
    private readonly Image imageBonusBox = new(Art.Panel) { Size = new Vector2(880, 960), Y = -40, CatchesPointer = true };
    private readonly ScrollView textBonusWords = new() { Size = new Vector2(780, 560), Y = 75 };
    private readonly Image imageProgress = new(Art.ProgressFillGold) { Width = 524, FillAmount = 0 };
    private readonly Label textProgress = new(TextStyles.Heading(40), 300, 56);
    private readonly Label textBonusGold = new(TextStyles.Heading(52), 130, 70) { X = 330 };
    private readonly ButtonBounsWord2 buttonBounsWord2 = new();
    private readonly List<ButtonTextWord> buttons = [];
    private readonly Node emptyNote = new();
    private float targetAmount;
    private float velocity;

    public CanvasBonusWord()
    {
        (Anchor, SortingOrder, Alpha) = (Anchor.Fill, Layers.BonusWords, 0);
        textBonusWords.Content.Fit = Axes.Y;
        textBonusWords.Content.Layout = new GridLayout
        {
            Columns = 2,
            CellSize = ButtonTextWord.CellSize,
            Spacing = new Vector2(20, 18),
            Padding = new Padding(30, 24),
            Alignment = Alignment.Top | Alignment.Left,
        };

        var title = new ThemedImage(ThemedArt.Title) { Anchor = Anchor.Top, Width = 600 };
        // Fills the screen behind the box, so a tap beside the box closes the panel; the box
        // catches the pointer to keep its own taps from getting here.
        var outside = new Button { Anchor = Anchor.Fill, MovesOnPress = false, OnClicked = CanvansClose };
        buttonBounsWord2.Clicked += CanvansClose;

        imageBonusBox.Add(
            boxScale,
            new Image(Art.Well) { Size = textBonusWords.Size + new Vector2(0, 12), Y = textBonusWords.Y },
            emptyNote.With(
                new Image(Art.Star) { Y = 190 },
                new Label("No Bonus Words", TextStyles.Body(46), 660, 230) { Y = -25, Wrap = true, Color = Palette.SoftInk }),
            textBonusWords,
            new Node { Y = -330 }.With(
                new Image(Art.ProgressTrackPaper) { Width = 540, X = -120 }.With(imageProgress, textProgress),
                new Image(Art.Coin) { X = 220 },
                textBonusGold),
            title.With(new Label("Bonus Words", TextStyles.Label(64), 520, 100)),
            new Button(Art.ButtonClose) { Anchor = Anchor.TopRight, Position = new Vector2(-26), OnClicked = CanvansClose });
        Add(fader, new Box(Palette.Night.WithAlpha(0.85f)) { Anchor = Anchor.Fill }, outside, imageBonusBox, buttonBounsWord2);
    }

    public void Show()
    {
        // Places the copy before the panel fades in, so it does not first appear somewhere else
        // and jump.
        CoverRealButton();
        buttonBounsWord2.count.Value = $"{ControlGame.Instance.GetBonusCountCurrent()}";
        // The ring takes the target at once, while the bar in the box may still be easing towards
        // it.
        buttonBounsWord2.SetAmount(targetAmount);
        emptyNote.Active = buttons.Count == 0;

        ControlMain.Instance.SetIsShowBonusWord(true);
        ControlSound.Instance.PlayPageEnter();
        fader.Display();
        boxScale.Display();
    }

    public void Hide()
    {
        ControlMain.Instance.SetIsShowBonusWord(false);
        ControlSound.Instance.PlayPageEscape();
        fader.Disappear();
        boxScale.Disappear();
        // The words stay for 0.2 seconds, so the list does not empty in view while the panel is
        // leaving.
        Invoke(nameof(ClearTextBonusWords), ClearDelay, ClearTextBonusWords);
    }

    public void CanvansClose()
    {
        ControlMain.Instance.PlaySoundClick();
        Hide();
    }

    public void AddTextBonusWords(string word)
    {
        // A clear left over from a recent Hide would remove the word being added here as well.
        CancelInvoke(nameof(ClearTextBonusWords));
        var cell = textBonusWords.Content.Add(new ButtonTextWord());
        cell.SetWord(word);
        buttons.Add(cell);
        // Shrinks the box to almost nothing, from where boxScale opens it in Show.
        imageBonusBox.Scale = ClosedScale;
    }

    public void ClearTextBonusWords()
    {
        buttons.ForEach(cell => cell.Destroy());
        buttons.Clear();
    }

    /// <summary>Scrolls the list to its top, ready to pop open.</summary>
    public void MovePlane()
    {
        // Stopped before the offset is set, or a scroll still gliding could carry the list away
        // from its top.
        textBonusWords.StopMovement();
        (textBonusWords.Offset, imageBonusBox.Scale) = (0, ClosedScale);
    }

    public void SetTextProgress(int counted, int goal)
    {
        SetTarget(counted, goal);
        textProgress.Value = $"{counted}/{goal}";
    }

    public void SetTextBonusGold(int count) => textBonusGold.Value = $"+{count}";

    /// <summary>
    /// A goal below 1 counts as 1 to avoid dividing by zero, and the bar stops at full: 3 of 12
    /// gives 0.25, and 15 of 12 gives 1 although the text reads 15/12.
    /// </summary>
    public void SetTarget(int counted, int goal) => targetAmount = Math.Min((float)counted / Math.Max(1, goal), 1);

    public void SetAmount(int counted, int goal)
    {
        SetTarget(counted, goal);
        // Skips the easing, for a bar that should already stand at its value.
        imageProgress.FillAmount = targetAmount;
    }

    /// <summary>
    /// Shifts the box by the banner's height, and OnBannerInvisibility takes it back, so the two
    /// must come in pairs with the same height.
    /// </summary>
    public void OnBannerVisibility(float height) => imageBonusBox.Y += height;

    public void OnBannerInvisibility(float height) => imageBonusBox.Y -= height;

    protected override void Start() => Add(new BannerWatcher(OnBannerVisibility, OnBannerInvisibility));

    /// <summary>
    /// Returns 0 to ask for a frame now and infinity when nothing is moving. Frames are needed
    /// while the bar is easing, or when the real button has moved under an open panel. Anything new
    /// that Update animates must be added to this condition, or it may stand still.
    /// </summary>
    protected override float UntilFrameWork =>
        imageProgress.FillAmount != targetAmount || velocity != 0
        || (BlocksRaycasts && buttonBounsWord2.WorldPosition != CanvasGameButton.Instance.GetButtonBonusTransform().WorldPosition)
            ? 0
            : float.PositiveInfinity;

    protected override void Update()
    {
        imageProgress.FillAmount = Smooth.Damp(imageProgress.FillAmount, targetAmount, ref velocity, smoothTime);
        if (BlocksRaycasts)
            CoverRealButton();
    }

    private void CoverRealButton() =>
        buttonBounsWord2.WorldPosition = CanvasGameButton.Instance.GetButtonBonusTransform().WorldPosition;
}
