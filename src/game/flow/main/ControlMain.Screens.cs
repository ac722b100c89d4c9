using Tavolin.Configure;
using static Tavolin.Flow.ControlCanvasState;

namespace Tavolin.Flow;

// The home screen, and the screens that are pushed over it or over a level.
public sealed partial class ControlMain
{
    public void BeforeFirstDisplayCanvasMain()
    {
        canvasMain.Init();
        canvasButtonShop.Init();
        canvasButtonBack.Init();
        controlSound.PlayMusicMain();
    }

    public void DisplayCanvasMain(bool needCheckUpdate)
    {
        if (needCheckUpdate)
            CheckAppUpdate();
        CheckBanner();
        CheckDailyChallengeInfo();
        CheckBibleEnable();

        if (CanvasState is Game or Loading)
            canvasMain.Display();
        else
            canvasMain.DisplayWithoutAnimation();

        // A screen may ask for the home screen while it is still leaving the stack, which then restores the saved state.
        TrySetCanvasState(Main);
        GameModeInfo = GameMode.Normal;
        canvasMain.SetLevel(GetUnlock(GameMode.Normal));

        canvasButtonBack.Disappear();
        canvasButtonShop.Display();
        canvasButtonShop.SetGroupInteractable(true);
        HideLevelLayers();

        if (isFirst)
            StartFirstLevel();

        if (needCheckUpdate && UpdateType != AppUpdateType.None)
            ShowAppUpdate();
        else
            CheckDailyReward();
    }

    public void HideMain() => canvasMain.HideCanvasImmediate();

    /// <summary>Brings the level back after a stacked screen has hidden it.</summary>
    public void ShowCanvasGame()
    {
        // A level is also on screen, though no longer started, after its last word.
        if (!controlGame.IsStart() && BaseState != Game)
            return;

        TrySetCanvasState(Game);
        if (!isShowNext)
        {
            canvasGameButton.gameCanvas.ShowContent();
            canvasButtonBack.Display();
        }

        canvasButtonShop.Display();
        canvasGameText.Display();
        canvasQuad.Display();
        canvasImagesBottom.Display();
    }

    public void HideAllCanvas()
    {
        canvasMain.Disappear();
        canvasButtonBack.Disappear();
        canvasButtonShop.Disappear();
        HideLevelLayers();
    }

    public void HideCanvasGame()
    {
        canvasMain.Disappear();
        canvasGameButton.gameCanvas.HideContent();
        canvasQuad.Disappear();
        canvasButtonBack.Display();
    }

    public void ShowCanvasShop()
    {
        if (!UseControlCanvas || PopBoxItemVideo.isShow)
        {
            HideAllCanvas();
            DisplayShellButtons();
        }

        canvasShop.StateSave = CanvasState;
        controlCanvas.ShowCanvas(canvasShop.gameCanvas);
    }

    public void ShowCanvasLevel()
    {
        // Also over a box: a word's meaning may be open at the moment the last level's panel is left.
        HideAllCanvas();
        canvasButtonBack.Display();
        controlCanvas.ShowCanvas(canvasLevel.gameCanvas);
    }

    public void ShowCanvasTheme()
    {
        HideAllCanvas();
        DisplayShellButtons();
        controlCanvas.ShowCanvas(CanvasTheme.Instance.gameCanvas);
    }

    private static void DisplayShellButtons()
    {
        canvasButtonBack.Display();
        canvasButtonShop.Display();
    }

    private static void HideLevelLayers()
    {
        canvasGameTips.Disappear();
        canvasGameButton.gameCanvas.HideContent();
        canvasQuad.Disappear();
        canvasImagesBottom.Disappear();
        canvasGameText.Disappear();
    }

    // Neither of the other modes has word lists, so the home screen does not offer them.

    private static void CheckDailyChallengeInfo() => canvasMain.SetButtonDailyEnable(false);

    private static void CheckBibleEnable() => canvasMain.SetButtonBibleEnable(false);

    /// <summary>A new player goes straight into level 1, and gets the first daily gift tomorrow.</summary>
    private void StartFirstLevel()
    {
        isFirst = false;
        DataManager.SaveDailyRewardTime(Clock.Now);
        HideMain();
        SetLevel(GameMode.Normal, 0);
        previousState = Main;
        StartNormal();
    }
}
