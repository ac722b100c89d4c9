using Tavolin.Configure;
using static Tavolin.Flow.ControlCanvasState;

namespace Tavolin.Flow;

// The home screen, and the screens that are pushed over it or over a level.
public sealed partial class ControlMain
{
    public void BeforeFirstDisplayCanvasMain()
    {
        CanvasMain.Instance.Init();
        CanvasButtonShop.Instance.Init();
        CanvasButtonBack.Instance.Init();
        ControlSound.Instance.PlayMusicMain();
    }

    public void DisplayCanvasMain(bool needCheckUpdate)
    {
        if (needCheckUpdate)
            CheckAppUpdate();
        CheckBanner();
        CheckDailyChallengeInfo();
        CheckBibleEnable();

        if (CanvasState is Game or Loading)
            CanvasMain.Instance.Display();
        else
            CanvasMain.Instance.DisplayWithoutAnimation();

        // A screen may ask for the home screen while it is still leaving the stack, which then restores the saved state.
        TrySetCanvasState(Main);
        GameModeInfo = GameMode.Normal;
        CanvasMain.Instance.SetLevel(GetUnlock(GameMode.Normal));

        CanvasButtonBack.Instance.Disappear();
        CanvasButtonShop.Instance.Display();
        CanvasButtonShop.Instance.SetGroupInteractable(true);
        HideLevelLayers();

        if (isFirst)
            StartFirstLevel();

        if (needCheckUpdate && UpdateType != AppUpdateType.None)
            ShowAppUpdate();
        else
            CheckDailyReward();
    }

    public void HideMain() => CanvasMain.Instance.HideCanvasImmediate();

    /// <summary>Brings the level back after a stacked screen has hidden it.</summary>
    public void ShowCanvasGame()
    {
        // A level is also on screen, though no longer started, after its last word.
        if (!controlGame.IsStart() && BaseState != Game)
            return;

        TrySetCanvasState(Game);
        if (!isShowNext)
        {
            CanvasGameButton.Instance.gameCanvas.ShowContent();
            CanvasButtonBack.Instance.Display();
        }

        CanvasButtonShop.Instance.Display();
        CanvasGameText.Instance.Display();
        CanvasQuad.Instance.Display();
        CanvasImagesBottom.Instance.Display();
    }

    public void HideAllCanvas()
    {
        CanvasMain.Instance.Disappear();
        CanvasButtonBack.Instance.Disappear();
        CanvasButtonShop.Instance.Disappear();
        HideLevelLayers();
    }

    public void HideCanvasGame()
    {
        CanvasMain.Instance.Disappear();
        CanvasGameButton.Instance.gameCanvas.HideContent();
        CanvasQuad.Instance.Disappear();
        CanvasButtonBack.Instance.Display();
    }

    public void ShowCanvasShop()
    {
        if (!UseControlCanvas || PopBoxItemVideo.isShow)
        {
            HideAllCanvas();
            DisplayShellButtons();
        }

        CanvasShop.Instance.StateSave = CanvasState;
        ControlCanvas.Instance.ShowCanvas(CanvasShop.Instance.gameCanvas);
    }

    public void ShowCanvasLevel()
    {
        // Also over a box: a word's meaning may be open at the moment the last level's panel is left.
        HideAllCanvas();
        CanvasButtonBack.Instance.Display();
        ControlCanvas.Instance.ShowCanvas(CanvasLevel.Instance.gameCanvas);
    }

    public void ShowCanvasTheme()
    {
        HideAllCanvas();
        DisplayShellButtons();
        ControlCanvas.Instance.ShowCanvas(CanvasTheme.Instance.gameCanvas);
    }

    private static void DisplayShellButtons()
    {
        CanvasButtonBack.Instance.Display();
        CanvasButtonShop.Instance.Display();
    }

    private static void HideLevelLayers()
    {
        CanvasGameTips.Instance.Disappear();
        CanvasGameButton.Instance.gameCanvas.HideContent();
        CanvasQuad.Instance.Disappear();
        CanvasImagesBottom.Instance.Disappear();
        CanvasGameText.Instance.Disappear();
    }

    // Neither of the other modes has word lists, so the home screen does not offer them.

    private static void CheckDailyChallengeInfo() => CanvasMain.Instance.SetButtonDailyEnable(false);

    private static void CheckBibleEnable() => CanvasMain.Instance.SetButtonBibleEnable(false);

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
