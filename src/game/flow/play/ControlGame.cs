namespace Tavolin.Flow;

/// <summary>Runs one level, from the generation of its board to the win.</summary>
public sealed partial class ControlGame : Singleton<ControlGame>
{
    public ControlGame()
    {
        Anchor = Anchor.Fill;
        Add(canvasAnimation1, canvasAnimation2);
    }

    public event Action<string>? OnWordVaild { add { } remove { } }
    public event Action<string>? OnWordInvaild { add { } remove { } }
    public event Action<string>? OnBonusFound { add { } remove { } }
    public event Action<string>? OnBonusExist { add { } remove { } }
    public event Action<int, int>? OnBonusCountChange { add { } remove { } }
    public event Action<GameItemType>? OnUseGameItem { add { } remove { } }

    public Node canvasAnimation1 { get; } = new() { Anchor = Anchor.Fill, SortingOrder = Layers.Celebration };
    public Node canvasAnimation2 { get; } = new() { Anchor = Anchor.Fill, SortingOrder = Layers.Flights };
    public bool CanPlay { get; set; } = true;
    public bool EnablePlayInControlCanvas { get; set; }
    public bool IsNew { get; private set; }
    public bool isInterClose { get; set; }
    public bool isStart { get; set; }
    public Routine? gameWinSequence { get; private set; }

    public void GamePreInit(List<List<WordData>> list) { }
    public void GameStart() { }
    public void GameSave() { }
    public void GameLevelUp() { }
    public void GameStop() { }
    public void GameNext() { }
    public bool IsStart() => isStart;
    public void SetGameStart() => isStart = true;
    public void ShowGameUI() { }
    public void ClearInvoke() { }
    public void OnInterstitialClose() => isInterClose = true;
    public GameCore? GetGameCore() => null;
    public int GetCurrentSubLevelIndex() => 0;
    public int GetRemovedCount() => 0;
    public Node?[] GetGuideTransform() => [null];
    /// <summary>The word that the tutorial traces: the configured one, or another when that cannot be traced now.</summary>
    public string GetGuideWord() => "";
    public Node[] GetLetterTransfroms() => [];
    public HashSet<int> GetWordShowLength(string word) => [];
    public void AddBoughtMeanWords(string buyWord) { }
    public bool IsBoughtWordMean(string word) => false;
    public void OnClickMagnifier() { }
    public void OnClickHint() { }
    public void OnClickShuffle() { }
    public void OnClickRewardVideo() { }
    public bool TryPayHint(bool free) => false;
    public bool TryPayShuffle(bool free) => false;
    public void HintRemove() { }
    public void SkipLevel() { }
    public void SetTextBonusCount() { }
    public void BonusCollect() { }
    public int GetBonusCountCurrent() => 0;
    public int GetBonusCountTotal() => 0;
    public int GetBonusNeedCount() => 0;
    public int GetBonusGold() => 0;
    public void ShowCanvasBonus() { }
}
