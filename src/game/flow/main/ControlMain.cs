using static Tavolin.Flow.ControlCanvasState;

namespace Tavolin.Flow;

/// <summary>The flow controller: which screen shows, and the progress, coins and duties that all screens share.</summary>
public sealed partial class ControlMain : Singleton<ControlMain>
{
    private ControlCanvasState canvasState;
    private ControlCanvasState previousState = Main;
    private PreloadData? preloadData;
    private bool isFirst;

    public ControlCanvasState CanvasState => canvasState;

    /// <summary>The state to return to when the last stacked screen closes.</summary>
    public ControlCanvasState canvasStateSave { get; private set; }

    /// <summary>Whether the screen stack holds a screen.</summary>
    public bool UseControlCanvas { get; private set; }

    /// <summary>The mode of the level being started or played. The running game's files follow it.</summary>
    public GameMode GameModeInfo
    {
        get => GameSlot.Current.Mode;
        set => GameSlot.Current.Mode = value;
    }

    /// <summary>True from a level's win until the level-complete panel is left.</summary>
    public bool isShowNext { get; set; }

    public bool isShowBonusWord { get; private set; }

    /// <summary>The state of what lies under the stacked screens, if there are any.</summary>
    private ControlCanvasState BaseState => UseControlCanvas ? canvasStateSave : CanvasState;

    /// <summary>Sets where Back leads when no screen is stacked.</summary>
    public void SetPreviousState(ControlCanvasState state) => previousState = state;

    public void SetIsShowNext(bool flag) => isShowNext = flag;

    public void SetIsShowBonusWord(bool flag) => isShowBonusWord = flag;

    /// <summary>For the screen stack: a screen has been pushed.</summary>
    public void EnterControlCanvas() =>
        (canvasStateSave, canvasState, UseControlCanvas) = (BaseState, ControlCanvasState.ControlCanvas, true);

    /// <summary>For the screen stack: its last screen has left.</summary>
    public void QuitControlCanvas() => (canvasState, UseControlCanvas) = (BaseState, false);

    /// <summary>Enters the state now, or when the last stacked screen has closed.</summary>
    public void TrySetCanvasState(ControlCanvasState state)
    {
        if (state == ControlCanvasState.ControlCanvas || !UseControlCanvas)
            canvasState = state;
        else
            canvasStateSave = state;
    }

    /// <summary>What the Back button does, and the escape key unless it has something better to do.</summary>
    public void CanvasBack()
    {
        if (UseControlCanvas)
        {
            controlCanvas.CanvasBack();
            return;
        }

        controlSound.PlayPageEscape();
        if (previousState == Game)
        {
            ShowCanvasGame();
            previousState = Main;
        }
        else if (previousState == Main)
        {
            LeaveLevel();
        }
    }

    public void EscapeHandler()
    {
        if (CanvasState == Loading)
            return;

        if (CanvasState == Main)
        {
            LogManager.Log("Application Quit.");
            Stage.Current.QuitRequested = true;
        }
        else if (isShowNext)
        {
            EscapeWonLevel();
        }
        else
        {
            if (isShowBonusWord)
                canvasBonusWord.Hide();
            else
                CanvasBack();
            controlGame.ClearInvoke();
        }
    }

    public void PlaySoundClick() => controlSound.PlayClick();

    public void PlayParticle() => controlParticle.Play();

    public void StopParticle() => controlParticle.Stop();

    protected override void Awake()
    {
        Stage.Current.TargetFrameRate = GameConfig.Current.general.fps;
        ControlInput.MultiTouchEnabled = GameConfig.Current.general.multiTouch;
        ControlInput.OnEscape += EscapeHandler;
        LocalizationInit();
        preloadData = CanvasLoading.Instance.PreloadData;
        levelDatas = preloadData?.LevelDatas ?? levelDatas;
    }

    protected override void Start()
    {
        var loaded = preloadData ?? throw new InvalidOperationException("The game scene is entered through the loading scene.");
        preloadData = null;

        ControlLocalization.Instance.OnLanguageChange += LanguageChangeHandler;
        InitLoadData();
        ConfigOnline = loaded.ConfigOnline;
        isFirst = loaded.IsFirst;
        if (isFirst)
            FlurryAnalyticsManager.LogPageGame();
        ShowGold(DataManager.LoadGold());
        PayChapterGift();
        DailyChallengeInfo = loaded.ChallengeInfo;
        CanvasCalendar.Instance.CheckMonthCollectInfo(DailyChallengeInfo);
        canvasBackground.Display();
    }

    protected override void OnDestroy()
    {
        ControlInput.OnEscape -= EscapeHandler;
        ControlLocalization.Existing?.OnLanguageChange -= LanguageChangeHandler;
    }

    private void EscapeWonLevel()
    {
        if (UseControlCanvas)
        {
            CanvasBack();
        }
        else if (canvasGameText.GetButtonNextEnable())
        {
            canvasGameText.PressButtonNext();
            controlGame.ClearInvoke();
        }
    }

    private void LeaveLevel()
    {
        var wasDailyChallenge = controlGame.IsStart() && GameModeInfo == GameMode.DailyChallenge;
        controlGame.GameStop();
        if (!wasDailyChallenge)
        {
            DisplayCanvasMain(needCheckUpdate: false);
            return;
        }

        EnableShowCheckin = false;
        DisplayCanvasMain(needCheckUpdate: false);
        CanvasCalendar.Instance.ShowCanvasCalendar(CanlendarRequestSource.ChallengeStop);
        EnableShowCheckin = true;
    }
}
