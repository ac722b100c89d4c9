/*
 * Runs the home screen: its entrance after loading, its showing and hiding, and the way from each
 * button to a game mode or another screen. Start waits for one turn of the loading spinner,
 * removes the loading screen and hands over to ControlMain. Init places the logo and slides in the
 * buttons at the edges, while Display brings in the middle ones. The screen is hidden in two ways,
 * by its own Alpha and by canvasAlpha, and Display touches only the second. Clicks go through
 * ControlMain, CanvasPopBox or CanvasCalendar.
 */
namespace Tavolin.Screens.Menus;

/// <summary>The home screen.</summary>
public sealed class CanvasMain : Singleton<CanvasMain>
{
    private const float SlideTime = 0.5f;
    private const float PopInterval = 0.2f;

    private readonly CanvasAlpha canvasAlpha = new();

    /// <summary>Rises above the banner. Its buttons keep their own places, so a slide and the banner never clash.</summary>
    private readonly Node bottomRow = new() { Anchor = Anchor.Fill };

    /// <summary>
    /// Counted from 0. SetLevel writes it together with the button's label, so StartNormal starts
    /// the level that the button shows.
    /// </summary>
    private int levelUnlock;

    /// <summary>
    /// The screen starts transparent and lets clicks through; Init makes it visible.
    /// </summary>
    public CanvasMain()
    {
        (Anchor, SortingOrder, Alpha, BlocksRaycasts) = (Anchor.Fill, Layers.Home, 0, false);
        // Turns the inset into a step right and down from the top left corner.
        rectSettings.Position = RoundButton.CornerInset * new Vector2(1, -1);
        Add(canvasAlpha, logoAnimation, startAndDaily, buttonBible, rectSettings, bottomRow);
        bottomRow.Add(buttonAppAd, rectTheme, rectLevels);

        (buttonAppAd.Anchor, buttonAppAd.Position) = (Anchor.BottomLeft, new Vector2(140, 370));
        startAndDaily.buttonStart.Clicked += OnClickButtonStart;
        startAndDaily.buttonDaily.Clicked += OnClickButtonDaily;
        buttonBible.Clicked += OnClickButtonBible;
        rectSettings.Clicked += OnClickButtonSetting;
        rectLevels.Clicked += OnClickButtonLevel;
        rectTheme.Clicked += OnClickButtonTheme;
    }

    public LogoAnimation logoAnimation { get; } = new() { Y = 420, Scale = 1 / LogoAnimation.ArtScale };

    public StartAndDaily startAndDaily { get; } = new() { Y = -380 };

    public ButtonBible buttonBible { get; } = new() { Y = 30 };

    public ButtonAppAd buttonAppAd { get; } = new();

    public RoundButton rectSettings { get; } = new(Art.IconSettings, RoundButton.CornerSize) { Anchor = Anchor.TopLeft };

    public RoundButton rectTheme { get; } = new(Art.IconPalette) { Anchor = Anchor.BottomLeft, Position = new Vector2(140, 170) };

    public RoundButton rectLevels { get; } = new(Art.IconList) { Anchor = Anchor.BottomRight, Position = new Vector2(-140, 170) };

    private static ControlMain controlMain => ControlMain.Instance;

    /// <summary>Takes over from the loading screen: the logo glides to its place and the buttons slide in.</summary>
    public void Init()
    {
        // Reads the loading screen's logo, so CanvasLoading.Instance must still be there when Init
        // is called.
        InitLogo();
        PlayButtonShowAnimation();
        Alpha = 1;
    }

    /// <summary>
    /// Pops the middle buttons in one after the other through a routine, where
    /// DisplayWithoutAnimation shows them directly.
    /// </summary>
    public void Display()
    {
        canvasAlpha.Display();
        StartRoutine(DisplayButton());
        buttonAppAd.Show();
        logoAnimation.PlayJump();
    }

    public void DisplayWithoutAnimation()
    {
        canvasAlpha.Display();
        startAndDaily.Show();
        buttonBible.Show();
        buttonAppAd.Show();
        logoAnimation.PlayJump();
    }

    public void Disappear()
    {
        canvasAlpha.Disappear();
        startAndDaily.Hide();
        buttonBible.Hide();
        buttonAppAd.Hide();
    }

    /// <summary>
    /// Clears the screen's own Alpha as well, which Display does not restore; Init sets it back to
    /// 1.
    /// </summary>
    public void HideCanvasImmediate()
    {
        Alpha = 0;
        canvasAlpha.Disappear();
    }

    /// <summary>Sets the level, counted from 0, that the play button shows and starts.</summary>
    public void SetLevel(int level)
    {
        levelUnlock = level;
        startAndDaily.SetLevel(level);
    }

    public void SetButtonDailyEnable(bool flag) => startAndDaily.SetButtonDailyEnable(flag);

    public void SetButtonBibleEnable(bool flag) => buttonBible.Active = flag;

    public void RefreshLocalizations() => startAndDaily.RefreshLocalization();

    public void OnClickButtonStart()
    {
        FlurryAnalyticsManager.LogTapNormal();
        StartNormal();
    }

    /// <summary>Starts the newest level, or opens the level list when that lies beyond the language's set.</summary>
    public void StartNormal()
    {
        // Recorded before either way out, so both the level and the level list have Main as the
        // previous state.
        controlMain.SetPreviousState(ControlCanvasState.Main);
        if (controlMain.LevelCheck())
        {
            // The level has to be chosen before StartNormal of ControlMain runs.
            controlMain.SetLevel(GameMode.Normal, levelUnlock);
            controlMain.StartNormal();
        }
        else
        {
            controlMain.ResetLevel();
            controlMain.ShowCanvasLevel();
        }
    }

    public void OnClickButtonBible()
    {
        FlurryAnalyticsManager.LogTapBible();
        controlMain.SetPreviousState(ControlCanvasState.Main);
        controlMain.StartBible();
    }

    /// <summary>
    /// A challenge that is already completed leads to the calendar instead of being played again.
    /// Otherwise the day of the month of the challenge's own date picks the one to start.
    /// </summary>
    public void OnClickButtonDaily()
    {
        FlurryAnalyticsManager.LogTapChallenge();
        if (controlMain.DailyChallengeInfo.isCompleted)
        {
            CanvasCalendar.Instance.ShowCanvasCalendar(CanlendarRequestSource.Main);
            return;
        }

        controlMain.SetPreviousState(ControlCanvasState.Main);
        controlMain.StartDailyChallenge(controlMain.DailyChallengeInfo.time.Day);
    }

    public void OnClickButtonSetting() => CanvasPopBox.Instance.ShowPopBox(PopBoxEnum.Settings);

    public void OnClickButtonLevel() => controlMain.ShowCanvasLevel();

    public void OnClickButtonTheme() => controlMain.ShowCanvasTheme();

    protected override void Start()
    {
        // Both handlers are removed again in OnDestroy; keep the two in step, or a destroyed
        // screen would still be called.
        ControlAds.Instance.OnBannerVisibility += OnBannerVisibility;
        ControlAds.Instance.OnBannerInvisibility += OnBannerInvisibility;
        StartRoutine(LoadingAnimation());
    }

    protected override void OnDestroy()
    {
        // Uses Existing with a null check, since the ads control may be gone before this screen
        // is.
        ControlAds.Existing?.OnBannerVisibility -= OnBannerVisibility;
        ControlAds.Existing?.OnBannerInvisibility -= OnBannerInvisibility;
    }

    /// <summary>Slides a button in from beyond its edge, along x (0) or y (1).</summary>
    private static void ButtonShow(Node button, int dimension)
    {
        // The resting place is read from the button itself, so call this only while the button is
        // at rest; in the middle of a slide it would take a passing point for the end.
        var end = button.Position;
        // Mirrors the position across the edge the button is anchored to: the theme button rests
        // at x 140 and starts at -140, and the level button rests at y 170 and starts at -170.
        button.SetAnchorPosValue(-end[dimension], dimension);
        button.TweenPosition(end, SlideTime);
    }

    /// <summary>
    /// Lets one frame pass, stops the watch of the scene change, and then has the spinner turn
    /// once.
    /// </summary>
    private static IEnumerator<Wait> LoadingAnimation()
    {
        yield return Wait.Frame;
        TestUtility.StopWatch(ControlLoading.SceneChangeWatch, "Wait Time: {0}");
        var loading = CanvasLoading.Instance;
        loading.DoLoadingAnimation().OnComplete(() =>
        {
            // The loading screen survives scene changes, so it has to be removed explicitly before
            // the home screen is displayed.
            loading.Destroy();
            controlMain.BeforeFirstDisplayCanvasMain();
            controlMain.DisplayCanvasMain(needCheckUpdate: true);
        });
    }

    private void InitLogo()
    {
        var loadingLogo = CanvasLoading.Instance.rectLogo;
        // Starts the logo where the loading screen shows it, so the change of screens is not seen
        // as a jump.
        logoAnimation.Init(loadingLogo.Position, loadingLogo.Scale);
        logoAnimation.PlayAnimation();
    }

    private void PlayButtonShowAnimation()
    {
        ButtonShow(rectSettings, 0);
        ButtonShow(rectLevels, 1);
        ButtonShow(rectTheme, 0);
        ButtonShow(buttonAppAd, 0);
    }

    private IEnumerator<Wait> DisplayButton()
    {
        // Both are shrunk before the first wait, or they would show at full size until their turn.
        // The first pops after 0.2 seconds, the second after 0.4.
        startAndDaily.Scale = buttonBible.Scale = Motions.Tiny;
        yield return Wait.Seconds(PopInterval);
        startAndDaily.Pop();
        yield return Wait.Seconds(PopInterval);
        buttonBible.Pop();
    }

    /// <summary>
    /// Adds to the present offset, so each showing must be matched by a hiding with the same
    /// height: up 150 and down 150 brings the row back to 0.
    /// </summary>
    private void OnBannerVisibility(float height) => bottomRow.Y += height;

    private void OnBannerInvisibility(float height) => bottomRow.Y -= height;
}
