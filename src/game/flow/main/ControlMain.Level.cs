using static Tavolin.Flow.ControlCanvasState;

namespace Tavolin.Flow;

// The way into a level: its clue, its board, its tutorial, and the moment it may be played.
public sealed partial class ControlMain
{
    /// <summary>Raised with the mode and its level, like the other two.</summary>
    public event Action<GameMode, int>? OnGameStart;

    public event Action<GameMode, int>? OnGameStop;

    public event Action<GameMode, int>? OnGameWin;

    private int CurrentLevel => GetLevel(GameModeInfo);

    private bool IsNewestLevel => CurrentLevel == GetUnlock(GameModeInfo);

    public void StartNormal()
    {
        GameModeInfo = GameMode.Normal;
        if (IsNewestLevel)
            GuideStrategy.CheckGuideRemoveWord(GameModeInfo, CurrentLevel);
        DisplayCanvasGameTips();
    }

    public void StartBible()
    {
        GameModeInfo = GameMode.Bible;
        DisplayCanvasGameTips();
    }

    /// <summary>No daily challenges are packaged, so the player stays where they are.</summary>
    public void StartDailyChallenge(int day) => Log.Warning($"There are no word lists for the daily challenge of day {day}.");

    /// <summary>What the clue screen says before the mode's current level. The Bible mode has no such screen.</summary>
    public string? GetClue(GameMode mode) => mode switch
    {
        GameMode.Normal => levelDatas.tips[GetLevel(mode)],
        GameMode.DailyChallenge => Translate("Daily Challenge"),
        _ => null,
    };

    /// <summary>Shows the clue while the board is generated.</summary>
    public void DisplayCanvasGameTips()
    {
        // Only the Normal mode has word lists.
        var wordLists = GameModeInfo == GameMode.Normal ? levelDatas.levelWords.ElementAtOrDefault(CurrentLevel) : null;
        if (wordLists is not { Count: > 0 })
        {
            Log.Warning($"There are no word lists for level {CurrentLevel + 1} of the {GetGameModeName(GameModeInfo)}.");
            DisplayCanvasMain(needCheckUpdate: false);
            return;
        }

        canvasButtonShop.SetGroupInteractable(false);
        CheckBanner();
        controlAds.IsNeedNative = CheckNativeAds(GameModeInfo);
        controlSound.PlayTips();
        TrySetCanvasState(Other);
        canvasMain.Disappear();
        DisplayShellButtons();
        if (GetClue(GameModeInfo) is { } clue)
            canvasGameTips.Display(clue);
        canvasGameText.Disappear();
        canvasImagesBottom.Display();
        controlGame.GamePreInit(wordLists);
    }

    /// <summary>The board is ready: the game screen takes the clue's place.</summary>
    public void DisplayCanvasGame()
    {
        TrySetCanvasState(Game);
        canvasMain.Disappear();
        DisplayShellButtons();
        canvasGameTips.Disappear();
        canvasQuad.Display();
        canvasImagesBottom.Display();
        controlGame.GameStart();
        if (GameModeInfo != GameMode.Bible)
            canvasGameText.SetText(CurrentLevel, levelDatas.tips[CurrentLevel]);
    }

    /// <summary>The board has appeared: play may begin.</summary>
    public void ShowGameUI()
    {
        if (GameModeInfo == GameMode.DailyChallenge || IsNewestLevel)
        {
            GuideStrategy.CheckGuideLevel(GameModeInfo, CurrentLevel, ShowGuide);
            RateStrategy.CheckRate(GameModeInfo, CurrentLevel, ShowRate);
        }

        DisplayCanvasGameText();
        SetGameStart();
    }

    public void DisplayCanvasGameText()
    {
        canvasButtonShop.SetGroupInteractable(true);
        canvasGameText.Display();
    }

    public void SetGameStart()
    {
        canvasGameButton.gameCanvas.ShowContent();
        canvasButtonBack.Display();
        controlGame.SetGameStart();
        OnGameStart?.Invoke(GameModeInfo, CurrentLevel);
    }

    public void SetGameStop() => OnGameStop?.Invoke(GameModeInfo, CurrentLevel);

    public void SetGameWin() => OnGameWin?.Invoke(GameModeInfo, CurrentLevel);

    /// <summary>Shows the steps that open a level. The others are shown by the widgets that they are about.</summary>
    public void ShowGuide(GuideType type)
    {
        switch (type)
        {
            case GuideType.RemoveWord:
                ShowGuideRemoveWord(force: false);
                break;
            case GuideType.LevelClues:
                ShowGuideLevelClues();
                break;
            case GuideType.DailyChallengeCategory:
                ShowGuideDailyChallenge();
                break;
            case GuideType.HintIce:
                ShowGuideHintIce();
                break;
        }
    }

    /// <summary>
    /// While an update is due the step waits for its box to go, which brings the step itself when the board is already there.
    /// </summary>
    public void ShowGuideRemoveWord(bool force)
    {
        var isUpdatePending = UpdateType != Configure.AppUpdateType.None && !isUpdateAnswered;
        if ((force || !isUpdatePending) && controlGame.GetGuideTransform() is [{ } board])
            CanvasGuide.Instance.AddGuide(GuideType.RemoveWord, [board], Layers.Guide, canPlay: true);
    }

    public void ShowGuideLevelClues() => PointAtClue(GuideType.LevelClues);

    public void ShowGuideDailyChallenge() => PointAtClue(GuideType.DailyChallengeCategory);

    public void ShowGuideHintIce() => CanvasPopBox.Instance.ShowPopBox(PopBoxEnum.GuideIce);

    public void ShowRate()
    {
        if (!FileManager.ExistsFile(FileManager.Files.rate, LanguageId.English))
            CanvasPopBox.Instance.ShowPopBox(PopBoxEnum.Rate);
    }

    private static void PointAtClue(GuideType step) =>
        CanvasGuide.Instance.AddGuide(step, [canvasGameText.textGameTipsText], Layers.Guide, canPlay: false);
}
