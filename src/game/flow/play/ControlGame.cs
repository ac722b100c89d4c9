namespace Tavolin.Flow;

/// <summary>Runs one level, from the generation of its board to the win.</summary>
public sealed partial class ControlGame : Singleton<ControlGame>
{
    private const float GenerateBudget = 1.5f;
    private const float ClueTime = 2;
    private const float ShowUiDelay = 0.25f;
    private const int PooledCoins = 5;
    private const int PooledItemAnimations = 10;

    private readonly GoldCoin preGoldCoin = new();
    private readonly ItemAnimation preItemAnimation = new();
    private GameCore? game;
    private List<List<WordData>>? wordDatas;
    private LetterArea? letterArea;
    private Routine? preInitWait;
    private Routine? showUiWait;

    public ControlGame()
    {
        Anchor = Anchor.Fill;
        Add(canvasAnimation1, canvasAnimation2);
    }

    /// <summary>The layer of the praise.</summary>
    public Node canvasAnimation1 { get; } = new() { Anchor = Anchor.Fill, SortingOrder = Layers.Celebration };

    /// <summary>The layer of flying letters and coins, and of item effects.</summary>
    public Node canvasAnimation2 { get; } = new() { Anchor = Anchor.Fill, SortingOrder = Layers.Flights };

    /// <summary>What the tutorial last allowed. Its dimmer is what keeps the player off the board.</summary>
    public bool CanPlay { get; set; } = true;

    public bool EnablePlayInControlCanvas { get; set; }

    /// <summary>Whether the level is being played for the first time. Only then do bonus words count.</summary>
    public bool IsNew { get; private set; }

    /// <summary>Whether the player can finish words.</summary>
    public bool isStart { get; set; }

    private static ControlMain control => ControlMain.Instance;

    private static ControlSound controlSound => ControlSound.Instance;

    private static CanvasGameText canvasGameText => CanvasGameText.Instance;

    private static CanvasButtonBack canvasButtonBack => CanvasButtonBack.Instance;

    private static CanvasButtonShop canvasButtonShop => CanvasButtonShop.Instance;

    private static CanvasGameButton canvasGameButton => CanvasGameButton.Instance;

    private static CanvasImagesBottom canvasImagesBottom => CanvasImagesBottom.Instance;

    private static GameMode Mode => control.GameModeInfo;

    private static int Level => control.GetLevel(Mode);

    private static LanguageId Language => LocalizationManager.Instance.Language;

    private static EngineContext Engine =>
        new(Chance.Random, Stage.Current.Host.Workers.BudgetClock, Stage.Current.Host.Workers.Run);

    public static void CalculateWidthAndHeight(List<WordData> list, bool addSize, out int width, out int height) =>
        width = height = list.Select(word => word.content.Length).DefaultIfEmpty().Max() + (addSize ? 1 : 0);

    /// <summary>Lays the level out on a worker while its clue shows, and then asks for the game screen.</summary>
    public void GamePreInit(List<List<WordData>> list)
    {
        wordDatas = list;
        game = new GameCore(Level, list);

        // Each generation has a mark of its own, so one that was abandoned cannot end the wait of a later level.
        var isPreInitComplete = false;
        game.BeginGenerate(Engine, GenerateBudget, () => Volatile.Write(ref isPreInitComplete, true));
        preInitWait?.Stop();
        preInitWait = StartRoutine(WaitPreInit(() => Volatile.Read(ref isPreInitComplete)));
    }

    /// <summary>Resumes the saved game of this level, or else sets the generated board up.</summary>
    public void GameStart()
    {
        if (game is null)
            return;

        (successFlag, isWin) = (false, false);
        IsNew = Mode == GameMode.DailyChallenge || (!control.GetIsAllComplete(Mode) && Level == control.GetUnlock(Mode));
        goldQuadList = DataManager.LoadGoldQuadPoint();
        boughtMeanWords = DataManager.LoadAskMeans(Language, Mode);
        if (LoadSavedGame() is { } gameSave)
        {
            GameRecover(gameSave);
            return;
        }

        DataManager.SaveListBonusWords(listBonusWords, isClear: true);
        LoadBonusMeter();
        if (LevelPresetStrategy.TryGetLevelPreset(Language, Mode, Level, false, out var preset))
        {
            game = preset;
            game.gameLevel = Level;
            LevelPresetStrategy.UseLevel(Language, Mode, Level);
        }

        game.Trim();
        game.CheckTips(Engine);
        CreateViews(game);
        GameSave();
    }

    /// <summary>Ends the level wherever it stands; one that is in play is saved first.</summary>
    public void GameStop()
    {
        if (isStart && !isWin)
            GameSave();

        isStart = false;
        game?.Dispose();
        game = null;
        HideLetterArea();
        canvasGameText.ClearCompleteText();
        canvasGameText.HideSelectText();
        showUiWait?.Stop();
        preInitWait?.Stop();
        ClearInvoke();
        control.SetGameStop();
    }

    /// <summary>Starts the following level, or opens the level list after the last one.</summary>
    public void GameNext()
    {
        control.isShowNext = false;
        canvasButtonShop.SetInteractable(true);
        if (IsLastLevel)
        {
            control.ShowCanvasLevel();
            return;
        }

        control.SetLevel(Mode, Level + 1);
        StartNextGame(Mode);
    }

    public bool IsStart() => isStart;

    public void SetGameStart() => isStart = true;

    /// <summary>Brings the game's widgets in after a moment.</summary>
    public void ShowGameUI() => showUiWait = StartRoutine(WaitShowGameUI());

    protected override void Start()
    {
        StartRoutine(FillPools());
        OnWordVaild += CheckImageGreat;
    }

    protected override void OnApplicationQuit() => game?.Dispose();

    protected override void OnDestroy() => game?.Dispose();

    private IEnumerator<Wait> FillPools()
    {
        yield return Wait.For(ObjectPoolManager.Instance.IncrementObject(preGoldCoin, PooledCoins));
        yield return Wait.For(ObjectPoolManager.Instance.IncrementObject(preItemAnimation, PooledItemAnimations));
    }

    private static IEnumerator<Wait> WaitPreInit(Func<bool> isPreInitComplete)
    {
        yield return Wait.Seconds(ClueTime);
        yield return Wait.Until(isPreInitComplete);
        control.DisplayCanvasGame();
    }

    private static IEnumerator<Wait> WaitShowGameUI()
    {
        yield return Wait.Seconds(ShowUiDelay);
        control.ShowGameUI();
    }

    private static void StartNextGame(GameMode mode)
    {
        if (mode == GameMode.Bible)
            control.StartBible();
        else
            control.StartNormal();
    }

    private void CreateViews(GameCore game)
    {
        SetGameText(game);
        CreateLetterArea(game);
    }

    private void SetGameText(GameCore game)
    {
        if (Mode != GameMode.Bible)
            canvasGameText.CreateLetterTextArea(game.Clone(), wordDatas ?? []);
    }

    private void CreateLetterArea(GameCore game)
    {
        var area = letterArea = canvasImagesBottom.Add(new LetterArea());
        area.Initialize(game.subLevelStack);
        area.Show(WhileShown(area, () =>
        {
            control.ShowGameUI();
            canvasGameText.ShowLetterTextArea();
        }));
    }

    /// <summary>A board's animations run on while it fades away, and must not act on whatever has replaced it.</summary>
    private static Action WhileShown(LetterArea area, Action action) => () =>
    {
        if (!area.IsStartHide)
            action();
    };

    private void HideLetterArea()
    {
        letterArea?.Hide();
        letterArea = null;
    }
}
