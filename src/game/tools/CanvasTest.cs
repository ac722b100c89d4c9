using System.Globalization;

namespace Tavolin.Tools;

/// <summary>
/// The testers' panel: frame rate, message log and short cuts through the game. A click on the handle at the top shows or
/// hides it all; a swipe from there flips the log (to the right) or the buttons (to the left).
/// </summary>
public sealed partial class CanvasTest : Node
{
    private const int GoldGift = 1000;
    private const float FpsWindow = 1;

    private float frame;
    private float time;

    public static Template<CanvasTest> Template { get; } =
        new("Prefabs/Pre_CanvasTest", () => new CanvasTest { testShow = true, testButtonShow = true });

    public bool testShow { get; set; }

    public bool testPlaneShow { get; set; }

    public bool testButtonShow { get; set; }

    private static ControlMain Main => ControlMain.Instance;

    private static ControlGame Game => ControlGame.Instance;

    public static void OnClickButtonGold() => Main.Bonus(GoldGift);

    public static void OnClickButtonNext()
    {
        // Once the level is won, the win sequence counts it and moves on.
        if (Main.GameModeInfo == GameMode.DailyChallenge || !Game.IsStart())
            return;

        Game.GameStop();
        Game.GameLevelUp();
        Game.GameNext();
        CanvasGameButton.Instance.gameCanvas.HideContent();
    }

    public static void OnClickButtonHint() => Game.HintRemove();

    /// <summary>There is no short cut to a bonus word, so its button is greyed out.</summary>
    public static void OnClickButtonBonus() { }

    public static void OnClickButtonSkip() => Game.SkipLevel();

    public static void OnEndEditInputFieldNormal(string value) => UnlockLevel(value, GameMode.Normal);

    public static void OnEndEditInputFieldBible(string value) => UnlockLevel(value, GameMode.Bible);

    /// <summary>Unlocks and selects the level of that number. Any other text is ignored.</summary>
    public static void UnlockLevel(string value, GameMode mode)
    {
        var limit = Main.GetChapter(mode) * GameConfig.Current.general.chapterLevelCount;
        if (!int.TryParse(value, CultureInfo.InvariantCulture, out var number) || number < 1 || number > limit)
            return;

        Main.SetUnlock(mode, number - 1);
        Main.SetLevel(mode, number - 1);
        Main.DisplayCanvasMain(false);
    }

    public void Init()
    {
        buttonTest1.Clicked += OnClickButtonGold;
        buttonTest2.Clicked += OnClickButtonNext;
        buttonTest3.Clicked += OnClickButtonHint;
        buttonTest4.Clicked += OnClickButtonBonus;
        buttonTest5.Clicked += OnClickButtonGold;
        buttonTest6.Clicked += OnClickButtonSkip;
        dragTestPlane.onEndDrag += OnEndDragPlane;
        dragTestPlane.onClick += OnClickDragPlane;
        inputFieldTest1.EditEnded += OnEndEditInputFieldNormal;
        inputFieldTest2.EditEnded += OnEndEditInputFieldBible;

        rectMain.SetParent(CanvasMain.Instance);
        rectGame.SetParent(CanvasGameButton.Instance);
        UpdateLogText();
        UpdateTestPlane();
        (buttonTest4.Interactable, buttonTest4.Alpha) = (false, 0.55f);
    }

    public void UpdateLogText() => textLog.Value = LogManager.GetMessageText();

    public void UpdateTestPlane()
    {
        rectMain.Active = rectGame.Active = imageFps.Active = testShow && testButtonShow;
        groupLog.Active = testShow && testPlaneShow;
    }

    public void OnEndDragPlane(Vector2 delta)
    {
        if (delta.X > 0)
            testPlaneShow = !testPlaneShow;
        else
            testButtonShow = !testButtonShow;
        UpdateTestPlane();
    }

    public void OnClickDragPlane()
    {
        testShow = !testShow;
        if (!testPlaneShow && !testButtonShow)
            testShow = testPlaneShow = testButtonShow = true;
        UpdateTestPlane();
    }

    public IEnumerator<Wait> WaitButtonTest3(float seconds) => this.WaitAndDo(seconds, () => buttonTest3.Interactable = true);

    protected override void Start()
    {
        LogManager.OnValueChange += UpdateLogText;
        Init();
    }

    protected override void Update()
    {
        frame++;
        time += Clock.DeltaTime;
        if (time <= FpsWindow)
            return;

        textFps.Value = (frame / time).ToString("N2", CultureInfo.InvariantCulture);
        frame = time = 0;
    }

    protected override void OnDestroy() => LogManager.OnValueChange -= UpdateLogText;
}
