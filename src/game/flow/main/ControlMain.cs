using System.Text.Json.Nodes;
using Tavolin.Configure;

namespace Tavolin.Flow;

/// <summary>The flow controller: which screen shows, and the progress, coins and duties that all screens share.</summary>
public sealed partial class ControlMain : Singleton<ControlMain>
{
    public event Action<GameMode, int>? OnGameStart;

    public event Action<GameMode, int>? OnGameStop;

    public event Action<GameMode, int>? OnGameWin;

    public ControlCanvasState CanvasState { get; private set; }

    /// <summary>The state to return to when the last stacked screen closes.</summary>
    public ControlCanvasState canvasStateSave { get; private set; }

    /// <summary>Whether the screen stack holds a screen.</summary>
    public bool UseControlCanvas { get; private set; }

    public GameMode GameModeInfo { get; private set; }

    public bool isShowNext { get; set; }

    public bool isShowBonusWord { get; private set; }

    public int gold { get; private set; }

    public JsonObject? ConfigOnline { get; private set; }

    public AppUpdateType UpdateType { get; private set; }

    public DailyChallengeInfo DailyChallengeInfo { get; private set; } = new();

    public int CurrentDailyChallengeDay { get; set; }

    public int CurrentDailyChallengeLevel { get; set; }

    public bool EnableShowCheckin { get; set; } = true;

    public static string GetGameModeName(GameMode mode) => mode.ToString();

    /// <summary>For the screen stack: a screen has been pushed.</summary>
    public void EnterControlCanvas()
    {
        if (CanvasState != ControlCanvasState.ControlCanvas)
            canvasStateSave = CanvasState;
        (CanvasState, UseControlCanvas) = (ControlCanvasState.ControlCanvas, true);
    }

    /// <summary>For the screen stack: its last screen has left.</summary>
    public void QuitControlCanvas() => (CanvasState, UseControlCanvas) = (canvasStateSave, false);

    public void TrySetCanvasState(ControlCanvasState state) { }
    public void SetPreviousState(ControlCanvasState state) { }
    public void SetIsShowNext(bool flag) => isShowNext = flag;
    public void SetIsShowBonusWord(bool flag) => isShowBonusWord = flag;
    public void BeforeFirstDisplayCanvasMain() { }
    public void DisplayCanvasMain(bool needCheckUpdate) { }
    public void HideMain() { }
    public void StartNormal() { }
    public void StartBible() { }
    public void StartDailyChallenge(int day) { }
    public void DisplayCanvasGameTips() { }
    public void DisplayCanvasGame() { }
    public void ShowGameUI() { }
    public void DisplayCanvasGameText() { }
    public void SetGameStart() => OnGameStart?.Invoke(GameModeInfo, 0);
    public void SetGameStop() => OnGameStop?.Invoke(GameModeInfo, 0);
    public void SetGameWin() => OnGameWin?.Invoke(GameModeInfo, 0);
    public void ShowCanvasGame() { }
    public void HideAllCanvas() { }
    public void HideCanvasGame() { }
    public void ShowCanvasShop() { }
    public void ShowCanvasLevel() { }
    public void ShowCanvasTheme() { }
    public void CanvasBack() { }
    public void EscapeHandler() { }
    public void ShowGuide(GuideType type) { }
    public void ShowGuideRemoveWord(bool force) { }
    public void ShowGuideLevelClues() { }
    public void ShowGuideDailyChallenge() { }
    public void ShowGuideHintIce() { }
    public void ShowRate() { }
    public void PlaySoundClick() { }
    public void PlayParticle() { }
    public void StopParticle() { }
    public int GetLevel(GameMode mode) => 0;
    public void SetLevel(GameMode mode, int level) { }
    public int GetUnlock(GameMode mode) => 0;
    public void SetUnlock(GameMode mode, int unlock) { }
    public bool GetIsAllComplete(GameMode mode) => false;
    public void SetIsAllComplete(GameMode mode, bool flag) { }
    public bool GetIsAllCompleteCollect(GameMode mode) => false;
    public void SetIsAllCompleteCollect(GameMode mode, bool flag) { }
    public int GetChapter(GameMode mode) => 0;
    public bool LevelCheck() => true;
    public void ResetLevel() { }
    public void ChallengeCompleted() { }
    public int GetGold() => gold;
    public void Pay(int i) { }
    public void Bonus(int i) { }
    public bool CheckAds() => false;
    public void CheckBanner() { }
    public bool CheckNativeAds(GameMode mode) => false;
    public bool IsInterstitialLoadedAndEnable() => false;
    public bool IsRewardLoaded() => false;
    public void CancelInterstitial() { }
    public void CheckDailyReward() { }
    public void CheckAppUpdate() { }
    public void CheckAppUpdateQuit() { }
    public List<string> GetTips() => [];
    public bool CompareListBonusWord(string word) => false;
    public WordMean GetWordMean(string word) => new(word, []);
}
